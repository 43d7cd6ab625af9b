/*
 * Checks what the level-complete panel stores when it opens and where its two buttons lead. A win
 * is played by activating the inactive panel and stepping a frame, after which the keys are read
 * from the world's store. Each rig has a fresh store, so a key found there was written by that run
 * or by the test's own setup.
 */
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;

namespace NovaRaid.Game.Tests.Menus;

public class LevelFinishPanelTests
{
    [Fact]
    public void Winning_level_k_records_its_completion_key_the_last_level_and_its_press_key_and_level_100_no_completion_key()
    {
        for (var level = 1; level <= LevelNames.Count; level++)
        {
            var rig = new LevelRig(level);
            rig.CompletePanel.SetActive(true);
            rig.World.Step();

            var store = rig.World.Store;
            Assert.Equal(LevelNames.NameOf(level), store.GetString(ProgressKeys.LastLevel));
            Assert.Equal(1, store.GetInt(ProgressKeys.Press(level)));
            for (var k = 1; k <= ProgressKeys.LastCompletionLevel; k++)
            {
                // The comparison demands the key for the level won and its absence for the others.
                // For a level above LastCompletionLevel no k matches, so no completion key may
                // exist.
                Assert.True(store.HasKey(ProgressKeys.Completion(k)) == (k == level), $"completion key {k} after winning level {level}");
            }
            // Level 1 has no level before it whose press key could be checked.
            if (level == 1) continue;
            Assert.False(store.HasKey(ProgressKeys.Press(level - 1)));
        }
    }

    [Fact]
    public void The_level_won_last_is_named_not_the_furthest_and_a_win_sets_the_press_key_back_to_one_after_rescues()
    {
        var rig = new LevelRig(3, w => w.Store.SetString(ProgressKeys.LastLevel, "Level10"));
        // Two rescues on an empty press entry bring it to 3, so the 1 expected after the win must
        // have been written by the panel.
        rig.Manager.Rescuer();
        rig.Manager.Rescuer();
        Assert.Equal(3, rig.World.Store.GetInt(ProgressKeys.Press(3)));

        rig.CompletePanel.SetActive(true);
        rig.World.Step();

        Assert.Equal("Level3", rig.World.Store.GetString(ProgressKeys.LastLevel));
        Assert.Equal(1, rig.World.Store.GetInt(ProgressKeys.Press(3)));
    }

    [Fact]
    public void A_scene_that_is_no_level_records_only_its_name()
    {
        // Index 2 is the scene named "Spare", which has no level number to build completion or
        // press keys from.
        var world = new GameFlowWorld().On(2, scene =>
        {
            scene.CreateRoot(ObjectNames.GameManager).AddComponent(new GameManager());
            scene.CreateRoot("Level Complete").AddComponent(new LevelFinishPanel());
        }).Start(2);
        world.Step();

        Assert.Equal("Spare", world.Store.GetString(ProgressKeys.LastLevel));
        for (var k = 1; k <= ProgressKeys.LastCompletionLevel; k++) Assert.False(world.Store.HasKey(ProgressKeys.Completion(k)));
        for (var k = 1; k <= LevelNames.Count; k++) Assert.False(world.Store.HasKey(ProgressKeys.Press(k)));
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(99, 102)]
    [InlineData(100, GameFlowWorld.FinishScreen)]
    public void Next_loads_the_following_scene_at_once_and_home_the_menu(int level, int next)
    {
        // A level's index is its number plus two, so the next scene has number plus three: 99
        // leads to 102, level 100, and 100 leads to 103.
        var rig = new LevelRig(level);
        rig.CompletePanel.SetActive(true);
        rig.World.Step();
        var shows = rig.World.Ads.InterstitialShows;

        rig.CompletePanel.GetComponent<LevelFinishPanel>()!.Next();
        rig.World.Step();
        Assert.Equal(next, rig.World.Scene.BuildIndex);

        var home = new LevelRig(level);
        // Called while the panel is still inactive, so going home must not depend on the panel
        // having run a frame.
        home.CompletePanel.GetComponent<LevelFinishPanel>()!.Homebtn();
        home.World.Step();
        Assert.Equal(BuildOrder.MainMenu, home.World.Scene.BuildIndex);
        Assert.Equal(shows, rig.World.Ads.InterstitialShows);
    }
}
