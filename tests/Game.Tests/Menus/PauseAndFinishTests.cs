/*
 * Checks what the pause panel's buttons and the finish screen do to the scene, the time scale and
 * the interstitial count. The pause tests start from a paused level 9, press one button and look
 * at the world, stepping it where a scene change needs further frames. The finish tests build
 * their scene through a delegate that hands the score label back to the test.
 */
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Menus;

public class PauseAndFinishTests
{
    /// <summary>
    /// The back key stops time but the panel is switched on here by hand, so the buttons are
    /// pressed in the state a player would see.
    /// </summary>
    private static LevelRig Paused()
    {
        var rig = new LevelRig(9);
        rig.World.PressBack();
        rig.PausePanelObject.SetActive(true);
        rig.World.Step();
        return rig;
    }

    [Fact]
    public void Resume_closes_the_panel_and_lets_time_run_without_an_interstitial()
    {
        var rig = Paused();

        rig.Pause.yesbtnp();

        Assert.False(rig.PausePanelObject.ActiveSelf);
        Assert.Equal(1f, rig.World.TimeScale);
        Assert.Equal(0, rig.World.Ads.InterstitialShows);
    }

    [Fact]
    public void Restart_reloads_the_level_by_its_build_index_without_an_interstitial()
    {
        var rig = Paused();
        var before = rig.Built;
        // Uses up one rescue, so the "3" read after the restart has to come from a fresh count.
        rig.Manager.Rescuer();

        rig.Pause.restartBtn();
        rig.World.Step(2);

        Assert.NotSame(before, rig.World.Scene);
        Assert.Equal(LevelNames.BuildIndexOf(9), rig.World.Scene.BuildIndex);
        Assert.Equal(1f, rig.World.TimeScale);
        Assert.Equal("3", rig.RescueText.Text);
        Assert.Equal(0, rig.World.Ads.InterstitialShows);
    }

    [Fact]
    public void Leave_shows_the_interstitial_and_loads_the_menu_behind_the_loading_screen_still_paused()
    {
        var rig = Paused();

        rig.Pause.nobtnp();

        Assert.Equal(1, rig.World.Ads.InterstitialShows);
        Assert.True(rig.LoadingPanel.ActiveSelf);
        Assert.True(rig.Pause.loadScene);
        // One frame later the old level is still loaded with time at 0, so the load must make
        // progress without game time.
        rig.World.Step();
        Assert.Equal(LevelNames.BuildIndexOf(9), rig.World.Scene.BuildIndex);
        Assert.Equal(0f, rig.World.TimeScale);
        rig.World.RunUntilScene(BuildOrder.MainMenu);
    }

    /// <summary>
    /// The label exists only once the scene is built, so the callback passes it out at that moment.
    /// </summary>
    private static Action<Scene> FinishScreen(Action<Label> shown) => scene =>
    {
        var score = scene.CreateRoot("Score").AddComponent(new Label());
        shown(score);
        scene.CreateRoot("Finish").AddComponent(new GameFinishManager { scoreText = score });
    };

    [Fact]
    public void The_finish_screen_shows_0_on_a_store_without_a_score_and_leads_to_the_menu()
    {
        Label? score = null;
        var world = new GameFlowWorld().On(GameFlowWorld.FinishScreen, FinishScreen(l => score = l)).Start(GameFlowWorld.FinishScreen);

        Assert.Equal("0", score!.Text);
        world.Find<GameFinishManager>().MainMenuBtn();
        world.Step();
        Assert.Equal(BuildOrder.MainMenu, world.Scene.BuildIndex);
    }

    [Fact]
    public void The_finish_screen_shows_the_last_score_and_ends_a_pause_with_its_silence()
    {
        Label? score = null;
        var rig = new LevelRig(100, w => w.On(GameFlowWorld.FinishScreen, FinishScreen(l => score = l)));
        rig.Collision.score = 4321;
        // This frame lets the score reach the store, where the next scene finds it after the ship
        // is gone.
        rig.World.Step();
        rig.Manager.PauseBtn();

        rig.World.Engine.Scenes.Load(GameFlowWorld.FinishScreen);
        rig.World.Step(2);

        Assert.Equal("4321", score!.Text);
        Assert.Equal((1f, 1f), (rig.World.TimeScale, rig.World.Volume));
    }
}
