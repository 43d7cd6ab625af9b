using System.Reflection;
using NovaRaid.Desktop.Cli;
using NovaRaid.Desktop.Hosting;
using NovaRaid.Desktop.Loading;
using NovaRaid.Desktop.Logging;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Desktop;

/// <summary>The desktop program: reads the command line, then runs the game in a window or headless.</summary>
public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;

    /// <summary>The build's version: the release number and, for a build from the repository, its commit.</summary>
    public static string Version { get; } = ShortVersion(
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown");

    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        if (parsed.Error is { } error) return Usage(error);
        var options = parsed.Options!;
        if (options.Help)
        {
            Console.Out.Write(CommandLine.HelpText(Path.GetFullPath(options.DataDir ?? DataFolder.Default()), CacheFolder.Default()));
            return ExitOk;
        }
        if (options.Version)
        {
            Console.Out.WriteLine($"{CommandLine.ProgramName} {Version}");
            return ExitOk;
        }

        if (options.Screenshot is { } shot && Screenshot.CannotWrite(shot) is { } problem)
        {
            Console.Error.WriteLine(CommandLine.ErrorLine($"--screenshot cannot write {Path.GetFullPath(shot)}: {problem}"));
            return ExitFailed;
        }

        var art = new ArtSource();
        var catalogue = DesktopCatalogue.Create(options.Gallery, art.Get);
        var firstScene = StartScene.Resolve(options, catalogue, out var sceneError);
        if (sceneError is not null) return Usage(sceneError);

        var dataDir = Path.GetFullPath(options.DataDir ?? DataFolder.Default());
        using var folderLock = DataFolderLock.Take(dataDir);
        using var log = new FileLog(dataDir, Console.Error, () => DateTime.UtcNow, mayRotate: folderLock.Held);
        using var quit = QuitSignal.Listen();
        var seed = options.Seed ?? Random.Shared.Next();
        log.Info($"nova-raid {Version}: starting {catalogue.Entries[firstScene].Name} with seed {seed}");
        var cache = new AssetCache(CacheFolder.Default(), GeneratorKey.Current);
        art.Attach(cache, log);
        log.Info($"nova-raid: data folder {dataDir}; log {(log.WritesFile ? log.Path : "on the console only")}; cache {cache.Folder}");
        var store = new FileSettingsStore(dataDir, log, () => DateTime.UtcNow, WallClock.Seconds, folderLock);
        var run = new RunSettings(catalogue, firstScene, seed, store, options.Frames, log, quit, options.Autoplay, options.HouseAds);
        int exitCode;
        try
        {
            exitCode = options.Headless
                ? HeadlessRun.Run(run, options.Frames!.Value)
                : WindowHost.Run(run, options.Window, options.Screenshot, art, cache);
        }
        catch (Exception e)
        {
            log.Error($"nova-raid: stopped by an error: {e}");
            exitCode = ExitFailed;
        }
        store.Close();
        if (quit.Name is { } signal)
        {
            exitCode = quit.ExitCode;
            log.Info($"nova-raid: quit on {signal}, exit code {exitCode}");
        }
        else log.Info($"nova-raid: quit, exit code {exitCode}");
        return exitCode;
    }

    private static int Usage(string line)
    {
        Console.Error.WriteLine(line);
        return ExitUsage;
    }

    /// <summary>"1.2.3+0123456789abcdef..." becomes "1.2.3+0123456789ab".</summary>
    private static string ShortVersion(string informational)
    {
        var plus = informational.IndexOf('+');
        return plus >= 0 && informational.Length > plus + 13 ? informational[..(plus + 13)] : informational;
    }
}
