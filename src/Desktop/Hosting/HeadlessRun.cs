using NovaRaid.Game.Autopilot;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Hosting;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Runs the game without a window: a fixed 1/60 s frame, the real settings store, no sound.</summary>
internal static class HeadlessRun
{
    public static int Run(RunSettings run, int frames)
    {
        var tape = run.Tape;
        var services = DesktopServices.Create(run.Log, run.Store, windowed: false, run.HouseAds, tape?.Day);
        var engine = new Engine(run.Catalogue, run.Store, services, new SilentAudioDevice(), run.Seed);
        engine.Scenes.LoadNow(run.FirstScene);
        var pilot = run.Autoplay ? new Autopilot() : null;
        var ran = 0;
        // A quit waits for the card shown on the way out.
        while (ran < frames && !(services.Application.QuitRequested && !engine.Covered) && !run.Quit.Requested)
        {
            var step = HeadlessHost.FrameTime;
            if (tape?.Before(engine, ref step) == false) break;
            pilot?.Steer(engine);
            engine.Frame(step);
            tape?.After(engine, step);
            engine.EndFrame();
            ran++;
        }
        engine.Shutdown();
        run.Log.Info($"headless: ran {ran} frames, ended in {engine.Scenes.ActiveName}");
        return tape?.End(engine, Program.ExitOk, services.Application.QuitRequested) ?? Program.ExitOk;
    }
}
