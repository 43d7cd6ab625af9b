/*
 * Tests how the watcher moves a level from stage to stage when wave routines raise their waveEnd
 * flags. A fired row lowers its flag, advances the stage and starts the next routines, while some
 * rows also wait until no enemy is left. Tests usually build an Isolated rig, open a stage with
 * Close on the flag before it and keep the time it returns. They then compare the spawns since
 * that moment, written out by Timeline, with an expected text.
 */
using System.Globalization;
using NovaRaid.Game.Direction;
using NovaRaid.Game.Play;

namespace NovaRaid.Game.Tests.Direction;

/// <summary>The chain of watcher rows, stage by stage. Most tests hold stage 1 open and start the stage they look at by raising the flag before it.</summary>
public sealed class WatcherTests
{
    /// <summary>
    /// With startWait1 at 1000 s the first wave does not raise its own flag during a test, so the
    /// chain stays put until the test raises one. The caller's set-up runs after that and may
    /// overwrite it.
    /// </summary>
    private static DirectorRig Isolated(Type director, Action<LevelDirector>? setUp = null, int meteors = 2, int suns = 2) =>
        new(director, d =>
        {
            d.startWait1 = 1000f;
            setUp?.Invoke(d);
        }, meteors: meteors, suns: suns);

    /// <summary>
    /// Counts every copy so far, including those already destroyed, which makes it a way to tell
    /// how often a routine has run.
    /// </summary>
    private static int Count(DirectorRig rig, string template) => rig.Spawns.Count(s => s.Name == template);

    /// <summary>"seconds: copy/turn, ..." for the spawns from one moment until (before) another.</summary>
    private static string Timeline(DirectorRig rig, double since, double until = double.MaxValue) => string.Join("; ", rig.Since(since)
        .Where(s => s.Time < until - 1e-9)
        .GroupBy(s => Math.Round(s.Time - since, 2))
        .Select(g => g.Key.ToString(CultureInfo.InvariantCulture) + ": " + string.Join(", ",
            g.Select(s => s.Name + (s.Rotation == 0f ? "" : "/" + s.Rotation.ToString(CultureInfo.InvariantCulture))))));

    [Fact]
    public void The_first_check_comes_3_s_in_acts_on_flags_raised_before_and_fires_one_row_a_frame_in_chain_order()
    {
        var rig = new DirectorRig(typeof(LevelControllerB));
        rig.Step();
        // Frames are counted from here, after the first step, so the watcher's 3 s delay appears
        // as 3 * 60 = 180.
        var first = rig.Clock.FrameCount;
        rig.StepSeconds(2f);
        Assert.True(rig.Flag("waveEnd1"));
        // Raised out of turn, while stage 1 is still open, to show that the watcher does not
        // insist on the flags arriving in stage order.
        rig.Raise("waveEnd3");

        var stages = new List<(long Frame, int Stage)>();
        while (rig.Clock.FrameCount - first < 200)
        {
            rig.Step();
            // Records changes of stage only; while the list is empty, the stage to compare with is
            // 1.
            if (rig.Director.Stage != (stages.Count > 0 ? stages[^1].Stage : 1)) stages.Add((rig.Clock.FrameCount - first, rig.Director.Stage));
        }

        // Both flags are up at the first check, yet each frame fires one row: waveEnd1 opens stage
        // 2 at frame 180 and waveEnd3 opens stage 4 at 181. Stage 3 is never entered.
        Assert.Equal([(180L, 2), (181L, 4)], stages);
        Assert.False(rig.Flag("waveEnd1") || rig.Flag("waveEnd3"));
        // Stage 4's lead comes in the frame it starts.
        Assert.Equal(["powerup4", "LaserEnemy"], rig.Spawns.Where(s => s.Frame - first == 181).Select(s => s.Name));
    }

    [Theory]
    [InlineData(typeof(LevelControllerA), "waveEnd6", true)]
    [InlineData(typeof(LevelControllerB), "waveEnd8", false)]
    [InlineData(typeof(LevelControllerC), "waveEnd7", false)]
    [InlineData(typeof(LevelControllerD), "waveEnd8", false)]
    [InlineData(typeof(LevelControllerE), "waveEnd8", false)]
    [InlineData(typeof(LevelControllerF), "waveEnd8", false)]
    [InlineData(typeof(LevelControllerG), "waveEnd9", false)]
    [InlineData(typeof(LevelControllerH), "waveEnd10", false)]
    public void The_last_flag_ends_the_level_on_its_own_in_B_to_H_and_on_a_clear_field_in_A(Type director, string lastFlag, bool waitsForClearField)
    {
        var rig = new DirectorRig(director);
        rig.Step();
        // An enemy on the field separates the two kinds of last row: B to H end in spite of it,
        // while A leaves its flag raised and waits.
        rig.Enemy();
        rig.Raise(lastFlag);

        rig.StepSeconds(4f);
        Assert.Equal(!waitsForClearField, rig.Director.end);
        Assert.Equal(waitsForClearField, rig.Flag(lastFlag));

        rig.ClearField();
        // For A this is where the level ends, within 0.2 s (12 frames) of the field being cleared.
        // For the others the condition already holds.
        rig.RunUntil("the level ends", () => rig.Director.end, maxSeconds: 0.2f);
    }

    [Theory]
    [InlineData(typeof(LevelControllerF))]
    [InlineData(typeof(LevelControllerG))]
    [InlineData(typeof(LevelControllerH))]
    public void Stage_six_closes_on_waveEnd7_alone_and_a_late_waveEnd6_runs_SpawnWave8_again_once_the_field_is_clear(Type director)
    {
        var rig = Isolated(director, d =>
        {
            // The late start of SpawnWave6 lets waveEnd7 close the stage first. Without suns that
            // flag needs no more than the opening wait of 4 s.
            d.startWait6 = 10f;
            d.startWait4 = 8f;
        }, suns: 0);
        // Makes copies of Enemy6 count as enemies, so the late wave itself occupies the field and
        // holds back the row that waits for a clear one.
        rig.Hostile("Enemy6");
        var stageSix = rig.Close("waveEnd5");
        Assert.Equal(6, rig.Director.Stage);

        var stageSeven = rig.RunUntil("waveEnd7 closes stage 6", () => rig.Director.Stage == 7);
        // Four seconds of waiting and one frame of 1/60 s until the watcher acts give 4.017, which
        // rounds to 4.02.
        Assert.Equal(4.02, Math.Round(stageSeven - stageSix, 2));
        // Stage 6 has closed before its own wave came out. The single powerup5 marks the first run
        // of SpawnWave8.
        Assert.Equal(0, Count(rig, "Enemy6"));
        Assert.Equal(1, Count(rig, "powerup5"));
        Assert.False(rig.Flag("waveEnd6") || rig.Flag("waveEnd7"));

        rig.RunUntil("SpawnWave6 raises its flag late", () => rig.Flag("waveEnd6"));
        rig.StepSeconds(1f);
        // A second later the flag is still up and powerup5 has not come again, because the Enemy6
        // copy is alive.
        Assert.True(rig.Flag("waveEnd6"));
        Assert.Equal(1, Count(rig, "powerup5"));

        rig.ClearField();
        rig.RunUntil("the row fires again", () => !rig.Flag("waveEnd6"), maxSeconds: 0.2f);
        // The stage number stays at 7 although the row fired a second time; the second powerup5 is
        // what gives the repeat away.
        Assert.Equal(7, rig.Director.Stage);
        Assert.Equal(2, Count(rig, "powerup5"));
    }

    [Theory]
    [InlineData(typeof(LevelControllerF))]
    [InlineData(typeof(LevelControllerH))]
    public void Stage_six_closes_on_waveEnd6_only_once_the_field_is_clear(Type director)
    {
        // A wait of 2 s brings waveEnd6 before waveEnd7, so this time the stage depends on the row
        // that needs a clear field.
        var rig = Isolated(director, d => d.startWait6 = 2f);
        rig.Hostile("Enemy6");
        rig.Close("waveEnd5");

        rig.RunUntil("SpawnWave6 raises its flag", () => rig.Flag("waveEnd6"));
        rig.StepSeconds(1f);
        Assert.Equal(6, rig.Director.Stage);

        rig.ClearField();
        rig.RunUntil("stage 7 starts", () => rig.Director.Stage == 7, maxSeconds: 0.2f);
        Assert.False(rig.Flag("waveEnd6") || rig.Flag("waveEnd7"));
    }

    [Fact]
    public void D_splits_its_sixth_trio_and_brings_its_boss_on_behind_the_entrance_panel_and_a_change_of_music()
    {
        var rig = Isolated(typeof(LevelControllerD));
        var stageSix = rig.Close("waveEnd5");
        Assert.Equal("0: powerup5, LaserEnemy", Timeline(rig, stageSix));

        // Well before Enemy6 appears at 6 s: the lead spawns are out, but the music and the boss
        // panel must not have changed yet.
        rig.StepSeconds(3f);
        Assert.Equal(6, rig.Director.Stage);
        Assert.False(rig.Flag("waveEnd6"));
        Assert.True(rig.Sounds[0].IsPlaying);
        Assert.False(rig.BossPanel.ActiveSelf);

        var stageSeven = rig.RunUntil("stage 7 starts", () => rig.Director.Stage == 7);
        // Stage 7 starts its lead spawn in the very frame that closes stage 6. Timeline leaves out
        // spawns at the closing moment, so powerup1 shows up under stage 7 alone.
        Assert.Equal("0: powerup5, LaserEnemy; 6: Enemy6", Timeline(rig, stageSix, stageSeven));
        Assert.Equal("0: powerup1", Timeline(rig, stageSeven));
        Assert.True(rig.BossPanel.ActiveSelf);
        Assert.False(rig.Sounds[0].IsPlaying);
        Assert.True(rig.Sounds[1].IsPlaying);

        var stageEight = rig.RunUntil("stage 8 starts", () => rig.Director.Stage == 8);
        Assert.Equal("0: powerup1; 7: powerup2, Enemy7, LaserEnemy, powerup4", Timeline(rig, stageSeven, stageEight));
        rig.RunUntil("the level ends", () => rig.Director.end);
        // The boss music still plays in the frame that sets end and is stopped by the next one.
        Assert.True(rig.Sounds[1].IsPlaying);
        rig.Step();
        Assert.False(rig.Sounds[1].IsPlaying);
    }

    [Fact]
    public void E_plays_its_meteor_and_sun_stage_twice_each_time_from_the_first_meteor_and_sun()
    {
        var rig = Isolated(typeof(LevelControllerE), suns: 1);
        rig.Close("waveEnd2");
        rig.RunUntil("stage 8 starts", () => rig.Director.Stage == 8, maxSeconds: 120f);

        // Lists one stage's meteors and suns in spawn order and leaves out times, lasers and
        // powerups, so that two stages can be compared by their streams alone.
        string Streams(int stage) => string.Join(" ", rig.Spawns
            .Where(s => s.Stage == stage && (s.Name.StartsWith("meteors", StringComparison.Ordinal) || s.Name.StartsWith("suns", StringComparison.Ordinal)))
            .Select(s => s.Name + (s.Rotation == 0f ? "" : "/" + s.Rotation.ToString(CultureInfo.InvariantCulture))));
        // A turn of -26 belongs to the stream from pos6 and 26 to the one from pos6a. Stage 7 must
        // start again at meteors0 and suns0, not go on from where stage 3 stopped.
        Assert.Equal("meteors0/-26 meteors0/26 suns0 meteors1/-26 meteors1/26", Streams(3));
        Assert.Equal(Streams(3), Streams(7));
    }

    [Fact]
    public void H_ends_at_4_plus_16n_s_into_stage_9_with_Enemy8_still_alive_and_no_stream_from_pos6()
    {
        var rig = Isolated(typeof(LevelControllerH), suns: 1);
        // Makes Enemy8 a real enemy, to show that the last row does not wait for it.
        rig.Hostile("Enemy8");
        var stageNine = rig.Close("waveEnd9");
        Assert.Empty(rig.Since(stageNine));

        var raised = rig.RunUntil("SpawnmeteorSunb raises waveEnd10", () => rig.Flag("waveEnd10"));
        // With one sun, 4 + 16 * 1 = 20 s; a second sun would make it 36.
        Assert.Equal(20.0, Math.Round(raised - stageNine, 2));
        // No entry has the turn -26, which a stream from pos6 would carry.
        Assert.Equal("4: meteors0/26, suns0; 4.5: meteors1/26; 6: Enemy8, LaserEnemy, powerup4", Timeline(rig, stageNine));
        rig.Step();
        Assert.True(rig.Director.end);
        Assert.NotNull(rig.Host.Scene.FindWithTag(GameTags.Enemy));
    }

    [Fact]
    public void A_streams_its_right_meteors_from_a_new_point_each_and_its_left_ones_from_one_point_in_step()
    {
        var rig = Isolated(typeof(LevelControllerA), meteors: 5);
        rig.Close("waveEnd5");
        // Five meteors from each side make ten.
        rig.RunUntil("ten meteors are out", () => rig.Spawns.Count(s => s.Name.StartsWith("meteors", StringComparison.Ordinal)) == 10);

        var right = rig.Spawns.Where(s => s.Rotation == -26f).ToList();
        var left = rig.Spawns.Where(s => s.Rotation == 26f).ToList();
        // Five different points show that pos6 is read anew for each meteor, while the left stream
        // keeps to the one pos6a.
        Assert.Equal(5, right.Select(s => s.Point).Distinct().Count());
        Assert.All(right, s => Assert.Equal(SpawnPoints.SideX, s.Point.X));
        Assert.Equal([rig.Director.pos6a], left.Select(s => s.Point).Distinct());
        // Equal frame numbers, pair by pair, mean that the two streams run in step.
        Assert.Equal(right.Select(s => s.Frame), left.Select(s => s.Frame));
    }
}
