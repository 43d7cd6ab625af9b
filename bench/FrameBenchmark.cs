namespace NovaRaid.Bench;

/// <summary>The engine's whole frame in a game-like scene, stepped headless.</summary>
public static class FrameBenchmark
{
    public static int Run()
    {
        System.Console.Error.WriteLine("the frame benchmark is not built yet");
        return 1;
    }
}
