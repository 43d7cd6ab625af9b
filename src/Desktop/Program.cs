using NovaRaid.Desktop.Art;
using NovaRaid.Desktop.Cli;
using NovaRaid.Desktop.Hosting;
using NovaRaid.Desktop.Logging;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Desktop;

/// <summary>The desktop program: reads the command line, then runs the game in a window or headless.</summary>
public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;

    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        if (parsed.Error is { } error) return Usage(error);
        var options = parsed.Options!;
        if (options.Help)
        {
            Console.Out.Write(CommandLine.HelpText());
            return ExitOk;
        }

        var art = new Lazy<ArtAtlas>(ArtAtlas.Generate);
        var catalogue = DesktopCatalogue.Create(options.Gallery, () => art.Value);
        var firstScene = StartScene.Resolve(options, catalogue, out var sceneError);
        if (sceneError is not null) return Usage(sceneError);

        var dataDir = options.DataDir ?? DataFolder.Default();
        using var log = new FileLog(dataDir, Console.Error, () => DateTime.UtcNow);
        var seed = options.Seed ?? Random.Shared.Next();
        log.Info($"nova-raid: starting {catalogue.Entries[firstScene].Name} with seed {seed}");
        var run = new RunSettings(catalogue, firstScene, seed, dataDir, options.Frames, log);
        try
        {
            return options.Headless
                ? HeadlessRun.Run(run, options.Frames!.Value)
                : WindowHost.Run(run, options.Window, options.Screenshot, () => art.Value);
        }
        catch (Exception e)
        {
            log.Error($"nova-raid: stopped by an error: {e}");
            return ExitFailed;
        }
    }

    private static int Usage(string line)
    {
        Console.Error.WriteLine(line);
        return ExitUsage;
    }
}
