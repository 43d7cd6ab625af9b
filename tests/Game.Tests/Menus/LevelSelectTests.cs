/*
 * Checks how stored progress shapes the level-select screen and where its buttons and back key
 * lead. Progress goes into the store through the rig's constructor, the screen reads it on
 * opening, and the tests compare markers, marks, locks, list position and log lines with it.
 * Markers follow the name of the last level, marks the press values, and locks and list position
 * the completion keys, so each can be tested without the others.
 */
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;

namespace NovaRaid.Game.Tests.Menus;

public class LevelSelectTests
{
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(1, true, true, true)]
    [InlineData(2, false, true, true)]
    [InlineData(3, true, false, false)]
    [InlineData(4, true, false, true)]
    [InlineData(7, true, false, true)]
    public void A_levels_press_value_picks_its_marks_and_any_value_without_a_row_leaves_the_scenes(int press, bool mark0, bool mark1, bool mark2)
    {
        // Levels 3 and 57 get the value and 56 gets none, which shows that a missing entry counts
        // as 0 and puts the marks out. Values 4 and 7 leave the on, off, on of the scene.
        var rig = new LevelSelectRig(store =>
        {
            store.SetInt(ProgressKeys.Press(3), press);
            store.SetInt(ProgressKeys.Press(57), press);
        });

        Assert.Equal([mark0, mark1, mark2], rig.MarksOf(57));
        Assert.Equal([mark0, mark1, mark2], rig.MarksOf(3));
        Assert.Equal([false, false, false], rig.MarksOf(56));
        Assert.Contains("ppp" + press, rig.World.Log.Lines);
    }

    [Theory]
    [InlineData("Level100", 100, 0)]
    [InlineData("Level98", 98, 99)]
    [InlineData("Level5", 5, 6)]
    [InlineData("Level1", 1, 2)]
    [InlineData("", 0, 0)]
    [InlineData("Level0", 0, 0)]
    [InlineData("Level101", 0, 0)]
    [InlineData("Level05", 0, 0)]
    [InlineData("level5", 0, 0)]
    [InlineData("Spare", 0, 0)]
    public void The_markers_go_dark_up_to_the_level_N_names_and_the_next_one_lights(string lastLevel, int darkTo, int lit)
    {
        var rig = new LevelSelectRig(store => store.SetString(ProgressKeys.LastLevel, lastLevel));

        for (var k = 1; k <= LevelNames.Count; k++)
        {
            // Beyond the dark range a marker keeps its scene state, which is on except for 99.
            // With "Level98", 1 to 98 are dark, 99 is lit although the scene has it off, and 100
            // stays on.
            var expected = k <= darkTo ? false : k == lit || k != 99;
            Assert.True(expected == rig.Markers[k].ActiveSelf, $"marker {k} with N = '{lastLevel}'");
        }
        Assert.Contains(lastLevel, rig.World.Log.Lines);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("29,30", "30,31")]
    [InlineData("30", "31")]
    [InlineData("1,99", "2,100")]
    [InlineData("100", "")]
    public void A_won_level_lifts_the_lock_of_the_next_and_only_that(string won, string unlocked)
    {
        var wins = Numbers(won);
        var rig = new LevelSelectRig(store =>
        {
            // Level 100 has no completion key, so its row stores nothing and no lock may open.
            foreach (var k in wins.Where(k => k <= ProgressKeys.LastCompletionLevel)) LevelSelectRig.Win(store, k);
        });

        var open = Numbers(unlocked);
        // The two sides must differ: a lock is off when its level is in the unlocked set and on
        // when it is not. The loop starts at 2 because level 1 has no lock.
        for (var k = 2; k <= LevelNames.Count; k++) Assert.True(open.Contains(k) != rig.Locks[k].ActiveSelf, $"lock of level {k} after winning {won}");
    }

    /// <summary>
    /// The list moves at wins of 20, 30, 40, 50, 60 and 70 and keeps the last position in between:
    /// 29 still gives 0.16 and 75 still gives 0.91. Below 20 it stays at 1, the top.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, null)]
    [InlineData(19, 1f, null)]
    [InlineData(20, 0.16f, "a")]
    [InlineData(29, 0.16f, "a")]
    [InlineData(30, 0.31f, "b")]
    [InlineData(40, 0.46f, null)]
    [InlineData(50, 0.61f, null)]
    [InlineData(60, 0.76f, null)]
    [InlineData(70, 0.91f, null)]
    [InlineData(75, 0.91f, null)]
    [InlineData(99, 0.91f, null)]
    public void The_list_opens_at_the_furthest_milestone_won(int wonUpTo, float position, string? line)
    {
        var rig = new LevelSelectRig(store =>
        {
            for (var k = 1; k <= wonUpTo; k++) LevelSelectRig.Win(store, k);
        });

        Assert.Equal(position, rig.List.VerticalNormalizedPosition);
        Assert.Equal(line == "a", rig.World.Log.Lines.Contains("a"));
        Assert.Equal(line == "b", rig.World.Log.Lines.Contains("b"));
    }

    [Fact]
    public void A_milestone_counts_alone_when_the_levels_before_it_were_never_won()
    {
        // Level 50 is the sole win, so the position must come from its own key and not from a run
        // of wins starting at level 1.
        var rig = new LevelSelectRig(store => LevelSelectRig.Win(store, 50));

        Assert.Equal(0.61f, rig.List.VerticalNormalizedPosition);
    }

    [Fact]
    public void Each_level_button_loads_its_level_asynchronously_behind_the_loading_screen_whatever_its_lock()
    {
        for (var level = 1; level <= LevelNames.Count; level++)
        {
            // A new rig per level has an empty store, so the levels from 2 on are still locked
            // when their buttons are called.
            var rig = new LevelSelectRig();
            typeof(LevelManager).GetMethod("Level" + level)!.Invoke(rig.Levels, null);

            Assert.True(rig.LoadingPanel.ActiveSelf);
            Assert.True(rig.Levels.loadScene);
            rig.World.Step();
            // One frame after the press the old screen must still be active; a load that switched
            // at once would fail here.
            Assert.Equal(BuildOrder.LevelSelect, rig.World.Scene.BuildIndex);
            rig.World.RunUntilScene(level + 2);
        }
    }

    [Fact]
    public void The_back_key_leaves_for_the_menu_at_once()
    {
        var rig = new LevelSelectRig();

        rig.World.PressBack();

        Assert.Equal(BuildOrder.MainMenu, rig.World.Scene.BuildIndex);

        // The same key press must work with the LevelSelectionManager as the scene's sole
        // component, without the level or lock managers.
        var alone = new GameFlowWorld().On(BuildOrder.LevelSelect, s => s.CreateRoot("Back").AddComponent(new LevelSelectionManager())).Start(BuildOrder.LevelSelect);
        alone.PressBack();
        Assert.Equal(BuildOrder.MainMenu, alone.Scene.BuildIndex);
    }

    [Fact]
    public void The_screen_opens_with_time_and_sound_running_and_traces_level_1s_press_value()
    {
        var rig = new LevelSelectRig(store => store.SetInt(ProgressKeys.Press(1), 2));
        // Stops time and mutes the sound as a paused level might leave them, so the values of 1
        // can only come from the screen opening again.
        rig.World.Engine.Clock.TimeScale = 0f;
        rig.World.Engine.Audio.Silence();

        rig.World.Engine.Scenes.Load(BuildOrder.LevelSelect);
        rig.World.Step(2);

        Assert.Equal((1f, 1f), (rig.World.TimeScale, rig.World.Volume));
        Assert.Contains("press s1 2", rig.World.Log.Lines);
    }

    /// <summary>
    /// The empty string is handled apart because Split would return one empty piece, on which
    /// int.Parse throws.
    /// </summary>
    private static HashSet<int> Numbers(string list) => list.Length == 0 ? [] : list.Split(',').Select(int.Parse).ToHashSet();
}
