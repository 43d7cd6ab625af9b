using System.Diagnostics;
using System.Globalization;
using NovaRaid.Game.Content;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Bench;

/// <summary>Plays the levels one after another in one process, as a player would, through each level's Next.</summary>
/// <remarks>
/// The autopilot presses Next on every won level (and Replay on a lost one), so scenes are loaded and left a hundred
/// times over one engine and one store. After each ten levels it prints the managed heap after a full collection
/// and the collections so far; the heap should stay flat, and no error may be logged.
/// </remarks>
public static class LevelSoak
{
    private const int MaxFramesPerLevel = 60 * 60 * 10;

    public static int Run(int from, int to, int seed)
    {
        var log = new CountingLog();
        var store = new MemorySettingsStore();
        var engine = new Engine(GameCatalogue.Create(), store, new GameServices(log), new SilentAudioDevice(), seed);
        engine.Scenes.LoadNow(LevelNames.BuildIndexOf(from));
        var pilot = new Game.Autopilot.Autopilot();
        var wall = Stopwatch.StartNew();
        long frames = 0, framesThisLevel = 0;
        var level = from;
        var replays = 0;
        var start = Heap();
        Console.WriteLine(Line($"soak start level={from} heap_kb={start / 1024}"));
        while (level <= to && framesThisLevel < MaxFramesPerLevel)
        {
            var scene = engine.Scene;
            pilot.Steer(engine);
            engine.Frame(HeadlessHost.FrameTime);
            engine.EndFrame();
            frames++;
            framesThisLevel++;
            if (engine.Scene == scene) continue;
            if (engine.Scenes.ActiveBuildIndex == scene.BuildIndex)
            {
                replays++;
                continue;
            }
            framesThisLevel = 0;
            if ((level - from + 1) % 10 == 0 || level == to)
            {
                Console.WriteLine(Line($"soak after level={level} heap_kb={Heap() / 1024} gc0={GC.CollectionCount(0)} gc1={GC.CollectionCount(1)} gc2={GC.CollectionCount(2)} errors={log.Errors}"));
            }
            level++;
        }
        var simSeconds = frames / 60.0;
        var done = level > to;
        var stuck = done ? string.Empty : $" stuck_in=Level{level}";
        Console.WriteLine(Line($"soak levels={level - from} of {to - from + 1} replays={replays} errors={log.Errors} heap_growth_kb={(Heap() - start) / 1024} sim_speed_x={simSeconds / wall.Elapsed.TotalSeconds:F0}{stuck}"));
        return done && log.Errors == 0 ? 0 : 1;
    }

    private static long Heap() => GC.GetTotalMemory(forceFullCollection: true);

    private static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>Counts errors and keeps no lines, so a long run's log costs no memory.</summary>
    private sealed class CountingLog : ILog
    {
        public int Errors { get; private set; }

        public void Info(string line)
        {
        }

        public void Error(string line)
        {
            Errors++;
            Console.Error.WriteLine("error: " + line);
        }

        public void Debug(string line)
        {
        }
    }
}
