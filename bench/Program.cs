/*
 * Picks a benchmark by the first argument, or frame when there is none, and returns its result as
 * the exit code of the process.
 */
namespace NovaRaid.Bench;

/// <summary>Benchmarks run by hand: `dotnet run -c Release --project bench -- frame|sprites|headless|startup|levels|kill-test`.</summary>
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
                // The benchmark's own name is cut off, so the callee sees only its options.
                return SpritesBenchmark.Run(args[1..]);
            case "headless":
                return HeadlessBenchmark.Run();
            case "startup":
                return StartupBenchmark.Run();
            case "levels":
                return LevelRunner.Run(args[1..]);
            case "kill-test":
                return KillTest.Run(args[1..]);
            // An unknown name gives 2, the same code LevelRunner uses for bad options.
            default:
                System.Console.Error.WriteLine($"unknown benchmark '{which}': use frame, sprites, headless, startup, levels or kill-test");
                return 2;
        }
    }
}
