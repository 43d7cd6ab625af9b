/*
 * Checks the panel that offers to continue after the last life and the final panel behind it.
 * FailedWith brings a level to the open failed panel with a chosen balance, and the tests then
 * press buttons by calling panel methods or let the countdown run. The store holds the coins, the
 * collision component the lives and the engine clock the pause, so a purchase is judged by what it
 * leaves in those three. Sixty steps make a second of countdown.
 */
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;

namespace NovaRaid.Game.Tests.Menus;

public class LevelFailedFinishTests
{
    /// <summary>
    /// The balance goes into the store before the level starts. The step after the failure gives
    /// the newly opened panel a frame to run before a test reads it.
    /// </summary>
    private static LevelRig FailedWith(int balance)
    {
        var rig = new LevelRig(configure: w => w.Store.SetInt(ProgressKeys.Balance, balance));
        rig.Fail();
        rig.World.Step();
        return rig;
    }

    /// <summary>
    /// Finds the button's method by name, so it must be public, take no arguments and match the
    /// inline data exactly; a wrong name ends in a null reference.
    /// </summary>
    private static void Press(LevelFailedFinish panel, string button) => typeof(LevelFailedFinish).GetMethod(button)!.Invoke(panel, null);

    [Theory]
    [InlineData("CoinsBtn", 50000)]
    [InlineData("CoinsBtn75", 75000)]
    [InlineData("CoinsBtn1L", 100000)]
    [InlineData("CoinsBtn125", 125000)]
    [InlineData("CoinsBtn150", 150000)]
    [InlineData("CoinsBtn175", 175000)]
    [InlineData("CoinsBtn2", 200000)]
    [InlineData("CoinsBtn225", 225000)]
    [InlineData("CoinsBtn250", 250000)]
    [InlineData("CoinsBtn3", 300000)]
    [InlineData("CoinsBtn350", 350000)]
    [InlineData("CoinsBtn4", 400000)]
    [InlineData("CoinsBtn450", 450000)]
    [InlineData("CoinsBtn5", 500000)]
    public void Each_continue_button_buys_at_exactly_its_price_and_not_a_coin_below(string button, int price)
    {
        // One coin short must change nothing: panel open, balance untouched, and the single life
        // that Fail set still there.
        var short1 = FailedWith(price - 1);
        Press(short1.Failed, button);
        Assert.True(short1.FailedPanel.ActiveSelf);
        Assert.Equal(price - 1, short1.World.Store.GetInt(ProgressKeys.Balance));
        Assert.Equal(1, short1.Collision.lives);

        // A second rig keeps the refused press from influencing the purchase; paying the exact
        // price must leave zero coins.
        var rig = FailedWith(price);
        Press(rig.Failed, button);
        Assert.False(rig.FailedPanel.ActiveSelf);
        Assert.Equal(0, rig.World.Store.GetInt(ProgressKeys.Balance));
        Assert.Equal(6, rig.Collision.lives);
        Assert.Equal(1f, rig.World.TimeScale);
    }

    [Fact]
    public void Coins_paid_in_while_the_panel_is_open_count_towards_the_continue_and_are_kept()
    {
        var rig = FailedWith(0);
        CoinPurse.Deposit(rig.World.Store, ProgressKeys.Balance, 50000);
        rig.Failed.CoinsBtn();
        Assert.False(rig.FailedPanel.ActiveSelf);
        Assert.Equal(0, rig.World.Store.GetInt(ProgressKeys.Balance));

        // The change is kept: 60000 + 100 - 50000 = 10100. A panel that remembered the balance
        // from its opening would lose the 100.
        var kept = FailedWith(60000);
        CoinPurse.Deposit(kept.World.Store, ProgressKeys.Balance, 100);
        kept.Failed.CoinsBtn();
        Assert.Equal(10100, kept.World.Store.GetInt(ProgressKeys.Balance));
    }

    [Fact]
    public void The_countdown_shows_four_to_zero_under_a_running_game_then_the_final_panel_pauses_after_the_interstitial()
    {
        var rig = FailedWith(0);
        var shown = new List<string>();
        var frames = 0;
        // The frame count rises only while the panel is open, so it ends as the number of steps
        // taken. A countdown that hangs leaves it at 401, outside the range checked below.
        while (rig.FailedPanel.ActiveSelf && frames++ < 400)
        {
            Assert.Equal(1f, rig.World.TimeScale);
            // Notes a text only when it differs from the last one, which turns some 300 frames
            // into five entries.
            if (shown.Count == 0 || shown[^1] != rig.CounterText.Text) shown.Add(rig.CounterText.Text);
            Assert.Equal(0, rig.World.Ads.InterstitialShows);
            rig.World.Step();
        }

        Assert.Equal(["4", "3", "2", "1", "0"], shown);
        // Five digits of one second at sixty frames a second make 300 frames, with a little room
        // for the frames at either end.
        Assert.InRange(frames, 299, 302);
        Assert.True(rig.FinalPanel.ActiveSelf);
        Assert.Equal(1, rig.World.Ads.InterstitialShows);
        rig.World.Step();
        Assert.Equal(0f, rig.World.TimeScale);
    }

    [Fact]
    public void A_second_failure_reopens_the_panel_where_its_countdown_stopped()
    {
        var rig = FailedWith(120000);
        // After 2.7 of the five seconds the third digit, 2, is showing. The ten seconds played
        // after the purchase must not use up the 2.3 that remain.
        rig.World.StepSeconds(2.7f);
        rig.Failed.CoinsBtn();
        Assert.Equal("2", rig.CounterText.Text);
        rig.World.StepSeconds(10f);

        rig.Fail();
        rig.World.Step();
        Assert.Equal("2", rig.CounterText.Text);
        // A hit while it is open changes nothing either.
        rig.Fail();
        // 2.2 seconds stay just inside the remaining 2.3, and the further 0.2 goes past them. The
        // balance of 70000 is 120000 less one continue.
        rig.World.StepSeconds(2.2f);
        Assert.True(rig.FailedPanel.ActiveSelf);
        Assert.Equal("0", rig.CounterText.Text);
        Assert.Equal(70000, rig.World.Store.GetInt(ProgressKeys.Balance));
        rig.World.StepSeconds(0.2f);
        Assert.True(rig.FinalPanel.ActiveSelf);
    }

    [Fact]
    public void The_final_panel_replays_or_goes_home_each_behind_the_interstitial()
    {
        var replay = FailedWith(0);
        replay.FinalPanel.SetActive(true);
        replay.World.Step();
        var previous = replay.Built;
        var shows = replay.World.Ads.InterstitialShows;

        replay.Final.Replay();
        Assert.Equal(shows + 1, replay.World.Ads.InterstitialShows);
        replay.World.Step();
        // A replay has the same build index as the level it replaces, so only a different scene
        // object proves the reload.
        Assert.NotSame(previous, replay.World.Scene);
        Assert.Equal(LevelNames.BuildIndexOf(1), replay.World.Scene.BuildIndex);

        var home = FailedWith(0);
        home.FinalPanel.SetActive(true);
        home.World.Step();
        home.Final.Homebtn();
        Assert.Equal(1, home.World.Ads.InterstitialShows);
        home.World.Step();
        Assert.Equal(BuildOrder.MainMenu, home.World.Scene.BuildIndex);
    }

    [Fact]
    public void The_final_panel_loads_a_chosen_scene_behind_the_loading_screen_while_paused()
    {
        var rig = FailedWith(0);
        rig.FinalPanel.SetActive(true);
        rig.World.Step();

        // Index 5 is level 3, since a level's index is its number plus two. The step after it must
        // still find level 1 active, because the load runs in the background.
        rig.Final.LoadScene(5);
        Assert.True(rig.LoadingPanel.ActiveSelf);
        Assert.True(rig.Final.loadScene);
        rig.World.Step();
        Assert.Equal(LevelNames.BuildIndexOf(1), rig.World.Scene.BuildIndex);
        rig.World.RunUntilScene(5);
    }
}
