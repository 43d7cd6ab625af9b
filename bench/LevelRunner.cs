/*
 * Measures how the autopilot fares on a range of levels. Run parses the options, then either hands
 * the range to LevelSoak or calls Play once per level. Play shares only the scene catalogue
 * between levels; engine, store, log and pilot are new each time, and it refines one immutable
 * LevelResult through copies as the level goes on. Run prints each result as it comes, then the
 * lines of GroupLines and a total. The exit code is 0 when every level was won, 1 when not and 2
 * on bad options.
 */
using System.Diagnostics;
using System.Globalization;
using NovaRaid.Game.Content;
using NovaRaid.Game.Direction;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Bench;

/// <summary>Plays levels headless with the autopilot, from their first frame to the level-complete panel, one line per level.</summary>
/// <remarks>
/// A level that is not won within ten minutes of play, or whose ship loses its last life, is reported with the stage
/// it was in. Each level starts from an empty store, so no coins carry over and no continue can be bought.
/// </remarks>
public static class LevelRunner
{
    /// <summary>
    /// Counted in simulated frames, not real time: at 60 frames a second this is 36,000 frames.
    /// </summary>
    private const int MaxFrames = 60 * 60 * 10;

    public static int Run(string[] args)
    {
        // The flag is taken out before parsing because TryOptions reads strict name and value
        // pairs, so it may stand anywhere among them.
        var soak = args.Contains("--soak");
        if (!TryOptions(args.Where(a => a != "--soak").ToArray(), out var from, out var to, out var seed)) return 2;
        if (soak) return LevelSoak.Run(from, to, seed);
        var catalogue = GameCatalogue.Create();
        var results = new List<LevelResult>();
        var wall = Stopwatch.StartNew();
        for (var level = from; level <= to; level++)
        {
            var result = Play(catalogue, level, seed);
            results.Add(result);
            Console.WriteLine(result.Line());
        }
        wall.Stop();
        foreach (var line in GroupLines(results)) Console.WriteLine(line);
        var won = results.Count(r => r.Won);
        var simSeconds = results.Sum(r => r.Frames) / 60.0;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"levels_won={won} of {results.Count} continues={results.Sum(r => r.Continues)} sim_speed_x={simSeconds / wall.Elapsed.TotalSeconds:F0}"));
        return won == results.Count ? 0 : 1;
    }

    private static LevelResult Play(Platform.Scenes.SceneCatalogue catalogue, int level, int seed)
    {
        var log = new MemoryLog();
        var store = new MemorySettingsStore();
        var engine = new Engine(catalogue, store, new GameServices(log), new SilentAudioDevice(), seed);
        var start = Stopwatch.GetTimestamp();
        engine.Scenes.LoadNow(LevelNames.BuildIndexOf(level));
        var scene = engine.Scene;
        var director = FindDirector(scene);
        var ship = scene.FindWithTag(GameTags.Player)?.GetComponent<PlayerCollision>();
        var pilot = new Game.Autopilot.Autopilot();
        // The label is the last character of the director's concrete type name, or a dash when the
        // scene has none.
        var result = new LevelResult(level, director is null ? "-" : director.GetType().Name[^1..]);
        if (director is null || ship is null) return result with { Outcome = "no level scene" };
        var lives = ship.lives;
        var frames = 0;
        // The counter lives outside the loop so that reaching MaxFrames can be told from a break
        // afterwards.
        for (; frames < MaxFrames; frames++)
        {
            pilot.Steer(engine);
            engine.Frame(HeadlessHost.FrameTime);
            engine.EndFrame();
            // The rest of the loop reads objects of the scene it started with, so a change of
            // scene ends the run; Outcome then stays "not played" and the level counts as not won.
            if (engine.Scene != scene) break;
            // Only drops add to Hits. Going from 3 lives to 2 adds one; going back to 3 adds
            // nothing but moves the baseline, so the next drop counts again.
            if (ship.lives < lives) result = result with { Hits = result.Hits + lives - ship.lives };
            lives = ship.lives;
            // Tested before the failure panel, so a level that shows both in one frame counts as
            // won.
            if (director.end && director.levelFinishPanel is { ActiveSelf: true })
            {
                result = result with { Outcome = "won" };
                break;
            }
            if (ship.levelFailedFinish is { ActiveSelf: true })
            {
                result = result with { Outcome = $"lost in stage {director.Stage}" };
                break;
            }
        }
        if (frames == MaxFrames) result = result with { Outcome = $"not ended in stage {director.Stage}" };
        var payout = store.GetInt(ProgressKeys.CoinTotal) + store.GetInt(ProgressKeys.Balance);
        // After a break, frames is the index of the last frame played, so one is added to make it
        // a count. LivesLost is a net figure that a regained life lowers, unlike Hits. The extra
        // life is added by the "lost" prefix of Outcome, so that wording must stay in step.
        return result with
        {
            Frames = frames + 1,
            LivesLost = PlayerCollision.MaxLives - ship.lives + (result.Outcome.StartsWith("lost", StringComparison.Ordinal) ? 1 : 0),
            Score = ship.score,
            Payout = payout,
            WallMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds,
        };
    }

    private static LevelDirector? FindDirector(Platform.Scenes.Scene scene)
    {
        foreach (var o in scene.Objects)
        {
            if (o.GetComponent<LevelDirector>() is { } director) return director;
        }
        return null;
    }

    private static IEnumerable<string> GroupLines(List<LevelResult> results)
    {
        // Integer division puts levels 1 to 10 under key 0 and 11 to 20 under key 1. A run from 5
        // to 12 therefore prints groups 5-10 and 11-12.
        foreach (var group in results.GroupBy(r => (r.Level - 1) / 10))
        {
            var first = group.Min(r => r.Level);
            var last = group.Max(r => r.Level);
            yield return string.Create(CultureInfo.InvariantCulture,
                $"group={first}-{last} won={group.Count(r => r.Won)} of {group.Count()} lives_lost={group.Sum(r => r.LivesLost)} hits={group.Sum(r => r.Hits)} minutes_per_level={group.Average(r => r.Frames) / 3600.0:F1}");
        }
    }

    private static bool TryOptions(string[] args, out int from, out int to, out int seed)
    {
        from = 1;
        to = LevelNames.Count;
        seed = 1;
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : string.Empty;
            var ok = args[i] switch
            {
                "--from" => int.TryParse(value, out from),
                "--to" => int.TryParse(value, out to),
                "--seed" => int.TryParse(value, out seed),
                _ => false,
            };
            // Checked after every option against the values so far. The defaults span the widest
            // range, so a valid pair passes in either order. A missing value was read as an empty
            // string, which fails to parse.
            if (!ok || from < 1 || to > LevelNames.Count || from > to)
            {
                Console.Error.WriteLine($"levels: bad option '{args[i]}'; use [--soak] --from K --to M --seed S with 1 <= K <= M <= {LevelNames.Count}");
                return false;
            }
            // Steps over the value just read; the loop's own increment then lands on the next
            // name.
            i++;
        }
        return true;
    }

    private sealed record LevelResult(int Level, string Director)
    {
        public string Outcome { get; init; } = "not played";
        public int Frames { get; init; }
        public int Hits { get; init; }
        public int LivesLost { get; init; }
        public int Continues { get; init; }
        public int Score { get; init; }
        public int Payout { get; init; }
        public double WallMs { get; init; }

        /// <summary>
        /// Compares with the exact text that Play sets, on which the totals and the exit code
        /// depend.
        /// </summary>
        public bool Won => Outcome == "won";

        public string Line() => string.Create(CultureInfo.InvariantCulture,
            $"level={Level} director={Director} sim_s={Frames / 60.0:F1} frames={Frames} lives_lost={LivesLost} hits={Hits} continues={Continues} score={Score} payout={Payout} wall_ms={WallMs:F0} result={Outcome}");
    }
}
