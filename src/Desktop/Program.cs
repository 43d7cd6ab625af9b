/*
 * Takes the program from its arguments to an exit code. Main answers help and version at once,
 * then checks the replay, the output files and the first scene before it takes the data folder or
 * opens the log. After that it builds the log, quit signal, cache, saves and optional tape, and
 * hands them to the headless or the window host. Closing runs in a set order at the end, and a
 * quit signal has the last word on the exit code.
 */
using System.Reflection;
using NovaRaid.Desktop.Cli;
using NovaRaid.Desktop.Hosting;
using NovaRaid.Desktop.Loading;
using NovaRaid.Desktop.Logging;
using NovaRaid.Platform.Replays;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Desktop;

/// <summary>The desktop program: reads the command line, then runs the game in a window or headless.</summary>
public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;

    /// <summary>A verified replay played differently from its recording.</summary>
    public const int ExitDiffers = 3;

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

        Replay? replay = null;
        if (options.Replay is { } replayFile)
        {
            replay = Replay.Load(replayFile, Version, out var unplayable);
            if (replay is null) return Usage(CommandLine.ErrorLine($"--replay {replayFile}: {unplayable}"));
        }
        // Tested up front, so an output path that cannot be written ends the program before any
        // play rather than after it.
        foreach (var (option, file) in new[] { ("--screenshot", options.Screenshot), ("--record", options.Record) })
        {
            if (file is null || Screenshot.CannotWrite(file) is not { } problem) continue;
            Console.Error.WriteLine(CommandLine.ErrorLine($"{option} cannot write {Path.GetFullPath(file)}: {problem}"));
            return ExitFailed;
        }

        // The catalogue gets art.Get as a delegate. It must not run before Attach below: Load
        // throws without a log, and the Lazy keeps that exception, so later calls would fail too.
        var art = new ArtSource();
        var catalogue = DesktopCatalogue.Create(options.Gallery, art.Get);
        var firstScene = replay is null ? StartScene.Resolve(options, catalogue, out var sceneError) : StartScene.Of(replay, options.Replay!, catalogue, out sceneError);
        if (sceneError is not null) return Usage(sceneError);

        var dataDir = Path.GetFullPath(options.DataDir ?? DataFolder.Default());
        // These using variables are disposed in reverse order, so the log closes its file before
        // the folder lock is let go. The lock comes first because its Held decides whether the log
        // may rotate.
        using var folderLock = DataFolderLock.Take(dataDir);
        using var log = new FileLog(dataDir, Console.Error, () => DateTime.UtcNow, mayRotate: folderLock.Held);
        using var quit = QuitSignal.Listen();
        // A replay's recorded seed wins over the option, and a random one is drawn only when
        // neither is given.
        var seed = replay?.Start.Seed ?? options.Seed ?? Random.Shared.Next();
        log.Info($"nova-raid {Version}: starting {catalogue.Entries[firstScene].Name} with seed {seed}");
        var cache = new AssetCache(CacheFolder.Default(), GeneratorKey.Current);
        art.Attach(cache, log);
        log.Info($"nova-raid: data folder {dataDir}; log {(log.WritesFile ? log.Path : "on the console only")}; cache {cache.Folder}");
        // A replay plays on the settings it was recorded with, in memory: the player's saves are neither read nor written.
        var saves = replay is null ? new FileSettingsStore(dataDir, log, () => DateTime.UtcNow, WallClock.Seconds, folderLock) : null;
        // Without a replay saves is set, which is what makes saves! hold here and in the recording
        // branch below.
        var store = (ISettingsStore?)replay?.NewStore() ?? saves!;
        RunTape? tape = null;
        int exitCode;
        try
        {
            // The replay is tested first, so no recording starts while one plays; with neither,
            // tape stays null.
            tape = replay is not null ? RunTape.Play(options.Replay!, replay, options.Verify, log)
                : options.Record is { } record ? RunTape.Record(record, new ReplayStart(Version, seed, firstScene, catalogue.Entries[firstScene].Name,
                    DateOnly.FromDateTime(DateTime.Now), options.HouseAds, saves!.Snapshot()), log) : null;
            // House cards freeze the game when they show, so a replay shows them where its recording did.
            var houseAds = replay?.Start.HouseAds ?? options.HouseAds;
            var run = new RunSettings(catalogue, firstScene, seed, store, options.Frames, log, quit, options.Autoplay, houseAds, tape);
            // Without a frame count a headless run gets int.MaxValue as its limit.
            exitCode = options.Headless
                ? HeadlessRun.Run(run, options.Frames ?? int.MaxValue)
                : WindowHost.Run(run, options.Window, options.Screenshot, art, cache);
        }
        catch (Exception e)
        {
            log.Error($"nova-raid: stopped by an error: {e}");
            // The error ends here instead of leaving Main, so the saves are still closed and the
            // exit line is still logged.
            exitCode = ExitFailed;
        }
        finally
        {
            tape?.Dispose();
        }
        // Closed by hand while the log and the folder lock, both passed to it, are still open.
        saves?.Close();
        if (quit.Name is { } signal)
        {
            // Replaces whatever the run returned, even ExitFailed.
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
        // The 13 is the plus sign and 12 characters of commit: with the plus at index 5, the first
        // 18 characters stay. A shorter suffix, or text without a plus, is returned whole.
        var plus = informational.IndexOf('+');
        return plus >= 0 && informational.Length > plus + 13 ? informational[..(plus + 13)] : informational;
    }
}
