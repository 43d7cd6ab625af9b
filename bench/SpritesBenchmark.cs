namespace NovaRaid.Bench;

/// <summary>Frames per second of the renderer with many sprites, next to a bare drawing loop.</summary>
public static class SpritesBenchmark
{
    public static int Run(string[] args)
    {
        System.Console.Error.WriteLine("the sprites benchmark is not built yet");
        return 1;
    }
}
