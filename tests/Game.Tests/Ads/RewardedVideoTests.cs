/*
 * Follows rewarded videos from the button press to the coins, lives and log lines they leave.
 * CoinsMenu builds a menu around RewardAdCoins, while FailedWithVideo builds a failed level whose
 * panel carries RewardAd or VexoAd. A test picks the outcome through World.Videos before the show
 * and checks the effects after a world step, because a video's result arrives after the call that
 * shows it. Several tests change the scene between those two moments to see what a late result
 * does.
 */
using NovaRaid.Game.Ads;
using NovaRaid.Game.Play;
using NovaRaid.Game.Tests.Menus;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Game.Tests.Ads;

public class RewardedVideoTests
{
    /// <summary>
    /// Both texts are compared with whole log lines, so any change of wording in the components
    /// breaks these tests.
    /// </summary>
    private const string Shown = "The ad was successfully shown.";
    private const string Failed = "error: The ad failed to be shown.";

    private sealed class CoinsMenu
    {
        /// <summary>
        /// The balance is stored before the scene starts. Message is created before Video, which
        /// takes it as coinsMsg; both are set by the time the constructor returns, as Start runs
        /// the callback.
        /// </summary>
        public CoinsMenu(int balance = 0)
        {
            World.Store.SetInt(ProgressKeys.Balance, balance);
            World.On(BuildOrder.MainMenu, scene =>
            {
                Message = GameFlowWorld.Panel(scene, "Coins Message");
                Video = scene.CreateRoot("Coins Video").AddComponent(new RewardAdCoins { coinsMsg = Message });
            }).Start(BuildOrder.MainMenu);
        }

        public GameFlowWorld World { get; } = new();

        public RewardAdCoins Video { get; private set; } = null!;

        public GameObject Message { get; private set; } = null!;

        public int Balance => World.Store.GetInt(ProgressKeys.Balance);

        /// <summary>
        /// The result must be chosen before the show, and the step afterwards lets the video end
        /// and its callback run.
        /// </summary>
        public void Watch(ShowResult result)
        {
            World.Videos.Result = result;
            Video.showRewardVideoAd();
            World.Step();
        }
    }

    [Fact]
    public void The_coins_video_pays_100_every_time_it_finishes()
    {
        var menu = new CoinsMenu(5);
        // No video has been shown yet, so the game id must already have been handed over when the
        // scene started.
        Assert.Equal(GameFlowWorld.TestSettings.RewardedVideoGameId, menu.World.Videos.GameId);

        for (var i = 1; i <= 3; i++) menu.Watch(ShowResult.Finished);

        // 5 + 3 * 100 = 305: the button pays again on each finished video.
        Assert.Equal(305, menu.Balance);
        Assert.True(menu.Message.ActiveSelf);
        Assert.Equal(3, menu.World.Log.Lines.Count(l => l == Shown));
    }

    [Theory]
    [InlineData(ShowResult.Skipped, false)]
    [InlineData(ShowResult.Failed, true)]
    public void A_skipped_or_failed_coins_video_pays_nothing_and_only_a_failure_is_logged(ShowResult result, bool logged)
    {
        var menu = new CoinsMenu(5);

        menu.Watch(result);

        Assert.Equal(5, menu.Balance);
        Assert.False(menu.Message.ActiveSelf);
        Assert.Equal(logged, menu.World.Log.Lines.Contains(Failed));
        Assert.DoesNotContain(Shown, menu.World.Log.Lines);
    }

    [Fact]
    public void With_no_video_ready_the_coins_button_does_nothing()
    {
        var menu = new CoinsMenu(5);
        menu.World.Videos.Ready = false;

        // The result is set to Finished, so a missing payment can come only from no video being
        // ready.
        menu.Watch(ShowResult.Finished);

        Assert.Equal(0, menu.World.Videos.Shows);
        Assert.Equal(5, menu.Balance);
    }

    [Fact]
    public void Coins_stop_at_the_32_bit_limit()
    {
        // 100 more would pass the limit by 60, so the payment has to stop at int.MaxValue.
        var menu = new CoinsMenu(int.MaxValue - 40);

        menu.Watch(ShowResult.Finished);

        Assert.Equal(int.MaxValue, menu.Balance);
    }

    [Fact]
    public void A_coins_video_that_ends_after_the_menu_closed_still_pays_and_says_so_once()
    {
        var menu = new CoinsMenu(5);
        menu.Video.showRewardVideoAd();
        // LoadNow replaces the menu while the video is still open, so its result reaches a
        // component whose scene is gone. The payment goes to the store and needs nothing of the
        // menu: 5 + 100 = 105.
        menu.World.Engine.Scenes.LoadNow(BuildOrder.LevelSelect);

        menu.World.Step();

        Assert.Equal(105, menu.Balance);
        // The show and result lines begin with "debug: ads: ", so this prefix counts just the line
        // about the late result.
        Assert.Single(menu.World.Log.Lines, l => l.StartsWith(nameof(RewardAdCoins), StringComparison.Ordinal));
    }

    /// <summary>A failed level with a continue video on its panel: RewardAd or VexoAd.</summary>
    private static (LevelRig Rig, Action Show) FailedWithVideo(string component)
    {
        var rig = new LevelRig();
        // The two components name their show method differently, so the method is returned as an
        // Action. Any name other than RewardAd gets VexoAd.
        Action show = component == nameof(RewardAd)
            ? rig.FailedPanel.AddChild("Video").AddComponent(new RewardAd { LevelFailedFinishPanel = rig.FailedPanel }).showRewardVideoAd
            : rig.FailedPanel.AddChild("Video").AddComponent(new VexoAd { LevelFailedFinishPanel = rig.FailedPanel }).ShowRewardedAdVexo;
        rig.Fail();
        // Takes 1.5 s off the failed panel's countdown, which leaves 3.5 s and the counter at "3".
        rig.World.StepSeconds(1.5f);
        return (rig, show);
    }

    [Theory]
    [InlineData(nameof(RewardAd))]
    [InlineData(nameof(VexoAd))]
    public void A_finished_continue_video_closes_the_failed_panel_with_six_lives_and_the_countdown_keeps_its_seconds(string component)
    {
        var (rig, show) = FailedWithVideo(component);

        show();
        rig.World.Step();

        Assert.False(rig.FailedPanel.ActiveSelf);
        Assert.Equal(6, rig.Collision.lives);
        Assert.Equal(1f, rig.World.TimeScale);
        Assert.Contains(Shown, rig.World.Log.Lines);
        Assert.Equal("3", rig.CounterText.Text);
        // The second failure resumes the countdown at 3.5 s: after 3.4 s the failed panel is still
        // open, and 0.2 s more, 3.6 s in all, brings the final panel. A countdown that started
        // afresh would still be running then.
        rig.Fail();
        rig.World.StepSeconds(3.4f);
        Assert.True(rig.FailedPanel.ActiveSelf);
        rig.World.StepSeconds(0.2f);
        Assert.True(rig.FinalPanel.ActiveSelf);
    }

    [Fact]
    public void The_failed_panels_countdown_stands_still_while_a_reward_break_shows_so_a_break_watched_through_still_continues()
    {
        var rig = new LevelRig(rewardBreak: new RewardBreak(new Platform.Services.MemoryLog()));
        var video = rig.FailedPanel.AddChild("Video").AddComponent(new RewardAd { LevelFailedFinishPanel = rig.FailedPanel });
        rig.Fail();
        rig.World.StepSeconds(1.5f);

        // The break outlasts the 3.5 s left, so a countdown running beneath it would open the
        // final panel before the reward came.
        video.showRewardVideoAd();
        // Longer than the 3.5 s the countdown had left.
        rig.World.StepSeconds(RewardBreak.Length + 0.1f);

        Assert.False(rig.FinalPanel.ActiveSelf);
        Assert.False(rig.FailedPanel.ActiveSelf);
        Assert.Equal(6, rig.Collision.lives);
        Assert.Equal("3", rig.CounterText.Text);
    }

    [Theory]
    [InlineData(nameof(RewardAd), ShowResult.Skipped, false)]
    [InlineData(nameof(RewardAd), ShowResult.Failed, true)]
    [InlineData(nameof(VexoAd), ShowResult.Skipped, false)]
    [InlineData(nameof(VexoAd), ShowResult.Failed, true)]
    public void A_skipped_or_failed_continue_video_grants_nothing(string component, ShowResult result, bool logged)
    {
        var (rig, show) = FailedWithVideo(component);
        rig.World.Videos.Result = result;

        show();
        rig.World.Step();

        Assert.True(rig.FailedPanel.ActiveSelf);
        // One life shows that the grant did not happen, since a finished video leaves six.
        Assert.Equal(1, rig.Collision.lives);
        Assert.Equal(logged, rig.World.Log.Lines.Contains(Failed));
    }

    [Theory]
    [InlineData(nameof(RewardAd))]
    [InlineData(nameof(VexoAd))]
    public void A_continue_video_that_ends_after_the_level_closed_is_dropped_with_one_line(string component)
    {
        var (rig, show) = FailedWithVideo(component);
        show();
        // The level is gone before the result arrives. Unlike the coins video, a continue video
        // has nothing left to revive, so its success line must be missing too.
        rig.World.Engine.Scenes.LoadNow(BuildOrder.MainMenu);

        rig.World.Step();

        Assert.Single(rig.World.Log.Lines, l => l.StartsWith(component, StringComparison.Ordinal));
        Assert.DoesNotContain(Shown, rig.World.Log.Lines);
    }

    [Theory]
    [InlineData(nameof(RewardAdCoins))]
    [InlineData(nameof(RewardAd))]
    [InlineData(nameof(VexoAd))]
    [InlineData(nameof(GameManager))]
    public void Every_rewarded_video_show_and_its_result_are_logged_at_debug_level_under_its_component(string component)
    {
        var (world, show) = Caller(component);
        world.Videos.Result = ShowResult.Skipped;

        show();
        world.Step();
        world.Videos.Ready = false;
        // Needs no step: with no video ready, the line is written during the call itself.
        show();

        var prefix = "debug: ads: " + component;
        // The order matters: show, result, then the refused second show. The extra filter on
        // "rewarded video" leaves out other debug lines the component may write under the same
        // prefix.
        Assert.Equal([$"{prefix} shows a rewarded video", $"{prefix}'s rewarded video ended: Skipped", $"{prefix} found no rewarded video ready"],
            world.Log.Lines.Where(l => l.StartsWith(prefix, StringComparison.Ordinal) && l.Contains("rewarded video", StringComparison.Ordinal)));
    }

    /// <summary>A world with the component placed and the button that shows its video.</summary>
    private static (GameFlowWorld World, Action Show) Caller(string component)
    {
        if (component == nameof(RewardAdCoins))
        {
            var menu = new CoinsMenu();
            return (menu.World, menu.Video.showRewardVideoAd);
        }
        if (component == nameof(GameManager))
        {
            var level = new LevelRig();
            return (level.World, level.Manager.showRewardVideoAd);
        }
        // Reached for RewardAd and VexoAd, the two that sit on a failed level's panel.
        var (rig, show) = FailedWithVideo(component);
        return (rig.World, show);
    }
}
