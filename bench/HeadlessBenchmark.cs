using System.Diagnostics;
using System.Globalization;
using NovaRaid.Game.Content;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Bench;

/// <summary>The test range played headless for thirty minutes of game time, in this process, as fast as it goes.</summary>
/// <remarks>
/// The first three minutes (a level's length) are reported on their own: that is where a fresh process pays for
/// its compilation, and what a level runner pays for every level. The store is in memory, so the figure is the
/// simulation's and not the disk's.
/// </remarks>
public static class HeadlessBenchmark
{
    private const int Frames = 108_000;
    private const int FirstThreeMinutes = 3 * 60 * 60;

    public static int Run()
    {
        var clock = Stopwatch.StartNew();
        var engine = new Engine(GameCatalogue.Create(), new MemorySettingsStore(), new GameServices(new MemoryLog()), new SilentAudioDevice(), 7);
        engine.Scenes.LoadNow(BuildOrder.TestRange);
        var firstThreeMinutes = TimeSpan.Zero;
        for (var i = 0; i < Frames; i++)
        {
            engine.Frame(HeadlessHost.FrameTime);
            engine.EndFrame();
            if (i + 1 == FirstThreeMinutes) firstThreeMinutes = clock.Elapsed;
        }
        var wall = clock.Elapsed;
        var played = Frames * (double)HeadlessHost.FrameTime;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"sim_speed_x={played / wall.TotalSeconds:F0} frames={Frames} wall_ms={wall.TotalMilliseconds:F0} first_3min_speed_x={FirstThreeMinutes * (double)HeadlessHost.FrameTime / firstThreeMinutes.TotalSeconds:F0}"));
        return 0;
    }
}
