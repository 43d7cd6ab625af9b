using System.Diagnostics;
using System.Globalization;
using NovaRaid.Desktop.Audio;
using NovaRaid.Desktop.Cli;
using NovaRaid.Desktop.Loading;
using NovaRaid.Desktop.Native;
using NovaRaid.Desktop.Rendering;
using NovaRaid.Desktop.Sound;
using NovaRaid.Game.Autopilot;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Services;
using Raylib_cs;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Runs the game in a resizable portrait window: the engine's frame, then drawing, then the frame's end.</summary>
/// <remarks>
/// Real frame time drives the game, clamped so that a stall (a dragged window) does not leap the game ahead;
/// a run with a frame count steps a fixed 1/60 s instead, so its screenshot is the same on every machine.
/// </remarks>
internal static class WindowHost
{
    public const string Title = "Nova Raid";

    /// <summary>Longest frame the game is told about, in seconds.</summary>
    public const float LongestFrame = 0.1f;

    /// <param name="size">The size asked for on the command line; null takes the default, shrunk to fit a small screen.</param>
    public static int Run(RunSettings run, WindowSize? size, string? screenshot, ArtSource art, AssetCache cache)
    {
        if (!HasDisplay())
        {
            run.Log.Error("window: no display to open a window on (DISPLAY is not set); --headless runs without one");
            return Program.ExitFailed;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        // A scripted run (a frame count) keeps to its own size, so its screenshot is the same everywhere.
        var remembered = size is null && run.Frames is null ? WindowPlacement.Read(run.Store) : null;
        var asked = size ?? remembered?.Size ?? WindowSize.Default;
        Raylib.InitWindow(asked.Width, asked.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            run.Log.Error("window: could not open a window; is there a display? (--headless runs without one)");
            return Program.ExitFailed;
        }
        try
        {
            // The screen's size is known only once the window system runs, so the check waits for the window.
            var monitor = Raylib.GetCurrentMonitor();
            var screen = new WindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            if (!asked.FitsIn(screen))
            {
                if (size is not null)
                {
                    run.Log.Error($"window: --window {asked} is larger than the screen ({screen}); give one that fits");
                    return Program.ExitUsage;
                }
                var fitted = asked.ShrunkToFit(screen);
                Raylib.SetWindowSize(fitted.Width, fitted.Height);
            }
            else remembered?.Restore(screen);
            run.Log.Info($"window: {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()} on a {screen} screen, {GlInfo.Describe()}");
            return Loop(run, screenshot, art, cache);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>Raylib crashes inside InitWindow when the windowing system cannot start, so that is checked first.</summary>
    private static bool HasDisplay() =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>The frame time the game sees: real time, but never more than <see cref="LongestFrame"/>; a time that is no time (0, NaN) is one fixed step.</summary>
    public static float Clamp(float seconds) => !(seconds > 0f) ? HeadlessHost.FrameTime : MathF.Min(seconds, LongestFrame);

    /// <summary>Shows the loading screen at once, makes the art and sounds on workers meanwhile, then plays.</summary>
    private static int Loop(RunSettings run, string? screenshot, ArtSource art, AssetCache cache)
    {
        var log = run.Log;
        Raylib.SetWindowMinSize(WindowSize.Smallest, WindowSize.Smallest * 16 / 9);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        ButtonEvents.Install(log);
        LoadingScreen.Draw(0f, null);
        log.Info($"window: first frame {SinceStart()} after the process started");

        var artReady = Task.Run(art.Get);
        using var text = TextPainter.Load(log);
        var soundProgress = new LoadProgress();
        var device = RaylibSoundOutput.OpenDevice(log);
        try
        {
            var soundsReady = device
                ? Task.Run<IReadOnlyDictionary<string, SoundClip>?>(() => Sounds(cache, soundProgress, log))
                : Task.FromResult<IReadOnlyDictionary<string, SoundClip>?>(null);
            while (!artReady.IsCompleted || !soundsReady.IsCompleted)
            {
                if (Raylib.WindowShouldClose() || run.Quit.Requested)
                {
                    log.Info("window: closed while loading");
                    return screenshot is null ? Program.ExitOk : Program.ExitFailed;
                }
                var fraction = device ? 0.85f * art.Progress.Fraction + 0.15f * soundProgress.Fraction : art.Progress.Fraction;
                LoadingScreen.Draw(fraction, text);
                ButtonEvents.Discard();
            }
            using var atlas = AtlasTextures.Upload(artReady.GetAwaiter().GetResult(), log);
            using ISoundOutput sound = soundsReady.GetAwaiter().GetResult() is { } clips ? RaylibSoundOutput.Create(clips, log) : new SilentSoundOutput();
            // The output closes the device from here on.
            device = false;
            return Play(run, screenshot, atlas, text, sound);
        }
        finally
        {
            if (device) Raylib.CloseAudioDevice();
        }
    }

    private static IReadOnlyDictionary<string, SoundClip> Sounds(AssetCache cache, LoadProgress progress, ILog log) =>
        CachedAsset.Get(cache, SoundPayload.Kind, () => SoundCatalogue.Generate(progress), SoundPayload.Encode, SoundPayload.Decode, progress, log,
            static clips => $"{clips.Count} clips");

    private static int Play(RunSettings run, string? screenshot, AtlasTextures atlas, TextPainter text, ISoundOutput sound)
    {
        var log = run.Log;
        var renderer = new SceneRenderer(atlas, text, log);
        var overlay = new FrameOverlay();
        var adScreens = new AdScreens(atlas, text);
        var tape = run.Tape;
        var services = DesktopServices.Create(log, run.Store, windowed: tape is not { Replays: true }, run.HouseAds, tape?.Day);
        var engine = new Engine(run.Catalogue, run.Store, services, sound, run.Seed);
        engine.Scenes.LoadNow(run.FirstScene);

        var pilot = run.Autoplay ? new Autopilot() : null;
        var placement = WindowPlacement.Now(default);
        var frames = 0;
        var shot = screenshot is null;
        // A quit waits for the card shown on the way out.
        while (!Raylib.WindowShouldClose() && !(services.Application.QuitRequested && !engine.Covered) && !run.Quit.Requested &&
               (run.Frames is not { } limit || frames < limit))
        {
            if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
            if (Raylib.IsKeyPressed(KeyboardKey.F3)) overlay.Toggle();
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var step = run.Frames is null ? Clamp(Raylib.GetFrameTime()) : HeadlessHost.FrameTime;
            if (tape is { Replays: true }) ButtonEvents.Discard();
            else WindowInput.Feed(engine.Input, box, pointer: pilot is null);
            if (tape?.Before(engine, ref step) == false) break;
            pilot?.Steer(engine);
            engine.Frame(step);
            tape?.After(engine, step);
            sound.Update();

            Premultiplied.BeginDrawing();
            renderer.Draw(engine.Scene, box);
            adScreens.Draw(services.Overlays, box);
            overlay.Draw(text, box.WindowWidth, Raylib.GetFPS(), Raylib.GetFrameTime(), engine.Scene.Objects.Count);
            frames++;
            if (!shot && frames == run.Frames) shot = Screenshot.Save(screenshot!, log);
            Raylib.EndDrawing();
            if (frames == 1) log.Info($"window: first play frame {SinceStart()} after the process started");
            engine.EndFrame();
            placement = WindowPlacement.Now(placement);
        }
        if (run.Frames is null) placement.Write(run.Store);
        if (!shot) shot = SaveFinalFrame(engine, renderer, screenshot!, log);
        engine.Shutdown();
        log.Info($"window: closed after {frames} frames in {engine.Scenes.ActiveName}");
        var exitCode = shot ? Program.ExitOk : Program.ExitFailed;
        return tape?.End(engine, exitCode, services.Application.QuitRequested) ?? exitCode;
    }

    private static string SinceStart() =>
        string.Create(CultureInfo.InvariantCulture, $"{(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s");

    /// <summary>A run that ended by closing or quitting draws its scene once more for the screenshot.</summary>
    private static bool SaveFinalFrame(Engine engine, SceneRenderer renderer, string screenshot, ILog log)
    {
        Premultiplied.BeginDrawing();
        renderer.Draw(engine.Scene, Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var saved = Screenshot.Save(screenshot, log);
        Raylib.EndDrawing();
        return saved;
    }
}
