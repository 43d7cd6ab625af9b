namespace NovaRaid.Bench;

/// <summary>Benchmarks run by hand: `dotnet run -c Release --project bench -- frame|sprites|startup|levels|kill-test`.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var which = args.Length > 0 ? args[0] : "frame";
        switch (which)
        {
            case "frame":
                return FrameBenchmark.Run();
            case "sprites":
                return SpritesBenchmark.Run(args[1..]);
            case "startup":
                return StartupBenchmark.Run();
            case "kill-test":
                return KillTest.Run(args[1..]);
            case "levels":
                return LevelRunner.Run(args[1..]);
            default:
                System.Console.Error.WriteLine($"unknown benchmark '{which}': use frame, sprites, startup, levels or kill-test");
                return 2;
        }
    }
}
