/*
 * Checks the main menu: its wiring and layout, the quit, more games and daily reward dialogs, the
 * back key, the loading screen, coin payouts and short notices. xUnit builds a new instance for
 * each test, so each starts from a fresh ScreenWorld with the seeded coins. Tests mostly act
 * through taps and read results from widgets, the store and the ad, link and share services the
 * world provides. Some results need a further step before they show, and the date is changed
 * through the world's Today.
 */
using NovaRaid.Game.Ads;
using NovaRaid.Game.Content;
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Screens;

public class MainMenuScreenTests
{
    // 40 to spend and 60 from payouts: the menu shows 100.
    private readonly ScreenWorld _world = new(BuildOrder.MainMenu, store =>
    {
        store.SetInt(ProgressKeys.Balance, 40);
        store.SetInt(ProgressKeys.CoinTotal, 60);
    });

    /// <summary>
    /// The total as the player reads it, so a payout that reached the store but not the label
    /// fails.
    /// </summary>
    private string Shown => _world.Menu.Coins.Amount.Text;

    [Fact]
    public void The_build_order_opens_on_the_menu_and_its_second_scene_is_the_level_select()
    {
        // A host on the whole game catalogue, with no scene named, shows which scene the build
        // order opens first. Each scene is recognised by its manager component.
        var host = new HeadlessHost(GameCatalogue.Create());
        host.Step();
        Assert.Single(host.Scene.Objects, o => o.GetComponent<MainMenuManager>() is not null);

        host.Engine.Scenes.Load(BuildOrder.LevelSelect);
        host.Step(2);
        Assert.Single(host.Scene.Objects, o => o.GetComponent<LevelManager>() is not null);
    }

    [Fact]
    public void Every_reference_the_menus_behaviours_read_is_set_and_the_overlays_start_hidden()
    {
        var menu = _world.Menu;

        // MyRewardVideoAd is named as the reference allowed to be unset; any other one reported on
        // the menu object fails the test.
        Assert.All(menu.Menu.GameObject.Components, c => Assert.Empty(Wiring.Unset(c, nameof(RewardAdCoins.MyRewardVideoAd))));
        Assert.Empty(Wiring.Unset(menu.DailyPanel.Behaviour));
        Assert.Empty(Wiring.Unset(menu.Loading.Root.GetComponent<LoadProgressBar>()!));
        Assert.Equal(_world.Calendar.Days, menu.DailyPanel.Days.Length);
        Assert.True(menu.Rewards.IsActiveAndEnabled);
        Assert.DoesNotContain(_world.Scene.Objects, o => o.GetComponent<QuitPanelOpener>() is not null);
        Assert.All([menu.QuitPanel.Root, menu.MoreGamesPanel.Root, menu.DailyPanel.Root, menu.Loading.Root, menu.CoinsMsg.GameObject, menu.LinkCopied.GameObject],
            o => Assert.False(o.ActiveSelf, o.Name));
        Assert.Equal("100", Shown);
    }

    [Fact]
    public void The_controls_sit_on_the_screen_clear_of_each_other_and_the_dialogs_hold_what_they_show()
    {
        var menu = _world.Menu;
        // The notices show over the menu without hiding any of it.
        Widget[] controls = [menu.Title, menu.Coins.Icon, menu.Coins.Amount, menu.MoreCoins, menu.Daily, menu.Play, menu.Rate, menu.MoreGames, menu.Share, menu.Quit,
            menu.CoinsMsg.GameObject.GetComponent<Image>()!, menu.LinkCopied.GameObject.GetComponent<Image>()!];
        Layout.Inside(Layout.Screen, controls);
        Layout.Apart(controls);

        // The dialogs are opened by direct calls, because an open dialog keeps taps from reaching
        // the menu buttons that would open the others.
        menu.DailyPanel.Behaviour.Open();
        menu.Menu.QuitBtn();
        menu.Menu.moreGamesPanelBtn();
        _world.Step();
        foreach (var dialog in new[] { menu.QuitPanel, menu.MoreGamesPanel })
        {
            Layout.Inside(dialog.Panel.Panel.Rect, dialog.Panel.Title!, dialog.Message, dialog.Yes, dialog.No);
            Layout.Apart(dialog.Panel.Title!, dialog.Message, dialog.Yes, dialog.No);
        }
        var daily = menu.DailyPanel;
        // The day plates are included, so a day that overlaps its neighbour or the buttons fails
        // as well.
        Widget[] days = [daily.Panel.Title!, daily.Status, daily.Claim, daily.Close, .. daily.Days.Select(d => d.Plate)];
        Layout.Inside(daily.Panel.Panel.Rect, days);
        Layout.Apart(days);
    }

    [Fact]
    public void One_back_key_press_toggles_the_quit_panel_once_without_an_interstitial()
    {
        // Odd presses open the panel and even ones close it. If one press were handled twice, the
        // panel would end up closed again and the first round would fail.
        for (var press = 1; press <= 4; press++)
        {
            _world.PressBack();
            Assert.Equal(press % 2 == 1, _world.Menu.QuitPanel.Root.ActiveSelf);
        }

        // The back key opens the panel without an ad, unlike the Quit button.
        Assert.Equal(0, _world.Ads.InterstitialShows);
    }

    [Fact]
    public void The_quit_panel_answers_through_its_buttons_after_the_interstitial()
    {
        var menu = _world.Menu;
        _world.Tap(menu.Quit);
        _world.Tap(menu.QuitPanel.No);
        Assert.False(menu.QuitPanel.Root.ActiveSelf);
        // A whole round of Quit and No costs one interstitial, and the round with Yes below brings
        // the count to two.
        Assert.Equal(1, _world.Ads.InterstitialShows);

        _world.Tap(menu.Quit);
        _world.Tap(menu.QuitPanel.Yes);
        Assert.Equal(2, _world.Ads.InterstitialShows);
        Assert.True(_world.Services.Application.QuitRequested);
    }

    [Fact]
    public void More_games_asks_first_and_opens_the_link_on_yes()
    {
        var menu = _world.Menu;
        _world.Tap(menu.MoreGames);
        Assert.True(menu.MoreGamesPanel.Root.ActiveSelf);
        // No link may open before the player confirms. The recording opener lists the links it was
        // asked to open.
        Assert.Empty(((RecordingLinkOpener)_world.Services.Links).Opened);

        _world.Tap(menu.MoreGamesPanel.Yes);
        // No must add nothing: the list below still holds just the one link from Yes.
        _world.Tap(menu.MoreGamesPanel.No);

        Assert.Equal([_world.Services.Settings.MoreGamesLink], ((RecordingLinkOpener)_world.Services.Links).Opened);
        Assert.False(menu.MoreGamesPanel.Root.ActiveSelf);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("more games")]
    [InlineData("daily")]
    public void An_open_dialog_keeps_the_menu_under_it_from_being_pressed(string dialog)
    {
        var menu = _world.Menu;
        // The position is taken now and tapped later as a bare point on the screen, so the press
        // lands on whatever lies on top there.
        var play = menu.Play.Rect.Centre;
        _world.Tap(dialog switch { "quit" => menu.Quit, "more games" => menu.MoreGames, _ => menu.Daily });

        _world.Host.Tap(play);
        // A press that got through would start a load, and these frames give it time to show.
        _world.Step(5);

        Assert.False(menu.Loading.Root.ActiveSelf);
        Assert.Equal(BuildOrder.MainMenu, _world.Scene.BuildIndex);
    }

    [Fact]
    public void Play_shows_the_loading_screen_whose_bar_follows_the_load_into_the_level_select()
    {
        var menu = _world.Menu;
        _world.Tap(menu.Play);
        Assert.True(menu.Loading.Root.ActiveSelf);

        var bar = menu.Loading.Bar!;
        var seen = new List<float>();
        // The limit of ten samples ends the loop if the load never finishes; the scene check after
        // it then fails instead of the test hanging.
        while (_world.Scene.BuildIndex == BuildOrder.MainMenu && seen.Count < 10)
        {
            // The bar must already match the progress of the same frame, not lag one behind.
            Assert.Equal(menu.Menu.LoadProgress, bar.Value);
            seen.Add(bar.Value);
            _world.Step();
        }

        Assert.Equal(BuildOrder.LevelSelect, _world.Scene.BuildIndex);
        // The sorted values equal the recorded ones only if the bar never went back. A bar that
        // stood still would pass this too, so the next check asks for real growth.
        Assert.Equal(seen.Order(), seen);
        Assert.True(seen[^1] > seen[0]);
    }

    [Fact]
    public void Claiming_the_daily_reward_pays_once_a_date_and_the_total_shows_it_at_once()
    {
        var menu = _world.Menu;
        var daily = menu.DailyPanel;
        _world.Tap(menu.Daily);
        Assert.True(daily.Root.ActiveSelf);
        Assert.True(daily.Days[0].Today.GameObject.ActiveSelf);
        Assert.Equal(DailyRewardCalendar.Rewards.Select(r => r.ToString(System.Globalization.CultureInfo.InvariantCulture)), daily.Days.Select(d => d.Amount.Text));

        Assert.True(menu.DailyReady.GameObject.ActiveInHierarchy);
        _world.Tap(daily.Claim);
        // The first day pays 100 on top of the 100 at the start. The second tap on the same date
        // must leave the total alone.
        Assert.Equal("200", Shown);
        Assert.False(menu.DailyReady.GameObject.ActiveSelf);
        _world.Tap(daily.Claim);
        Assert.Equal("200", Shown);
        Assert.False(daily.Claim.Interactable);
        Assert.NotEqual(daily.Behaviour.captionColor, daily.Behaviour.claimCaption!.Color);
        Assert.Equal(DailyRewardPanel.WaitText, daily.Status.Text);
        Assert.True(daily.Days[0].Claimed.GameObject.ActiveSelf);

        // The panel stays open while the date changes, so one step has to be enough for it to
        // offer the second day.
        _world.Today = _world.Today.AddDays(1);
        _world.Step();
        Assert.True(daily.Days[1].Today.GameObject.ActiveSelf);
        Assert.True(menu.DailyReady.GameObject.ActiveSelf);
        _world.Tap(daily.Claim);
        // The second day pays 150, which takes the total from 200 to 350.
        Assert.Equal("350", Shown);

        // A clock turned back offers nothing.
        _world.Today = _world.Today.AddDays(-1);
        _world.Tap(daily.Claim);
        Assert.Equal("350", Shown);
        // Rewards go to the balance: 40 + 100 + 150 = 290. The coin total keeps its 60, and the
        // two add up to the 350 shown.
        Assert.Equal(290, _world.Store.GetInt(ProgressKeys.Balance));
        Assert.Equal(60, _world.Store.GetInt(ProgressKeys.CoinTotal));

        _world.Tap(daily.Close);
        Assert.False(daily.Root.ActiveSelf);
    }

    /// <summary>
    /// The menu starts at 100, so a finished video gives 200 and the other results leave the total
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData(ShowResult.Finished, "200")]
    [InlineData(ShowResult.Skipped, "100")]
    [InlineData(ShowResult.Failed, "100")]
    public void The_coins_video_pays_a_hundred_only_when_watched_to_the_end_and_says_so_for_a_moment(ShowResult result, string shown)
    {
        // The result has to be set before the tap, since the tap starts the video that reports it.
        _world.Videos.Result = result;

        _world.Tap(_world.Menu.MoreCoins);
        // The result comes back after the frame's hooks, so the total shows it in the next frame.
        _world.Step();

        Assert.Equal(shown, Shown);
        Assert.Equal(result == ShowResult.Finished, _world.Menu.CoinsMsg.GameObject.ActiveSelf);
        // Runs a little past the notice's time, so it must be gone whether or not it was shown.
        _world.StepSeconds(_world.Menu.CoinsMsg.shownFor + 0.1f);
        Assert.False(_world.Menu.CoinsMsg.GameObject.ActiveSelf);
    }

    [Fact]
    public void Share_hands_over_the_link_and_says_it_is_copied_for_a_moment_from_the_last_press()
    {
        var notice = _world.Menu.LinkCopied;
        _world.Tap(_world.Menu.Share);
        Assert.Equal([(MainMenuManager.ShareTitle, _world.Services.Settings.ShareLink)], _world.Share.Shared);
        Assert.True(notice.GameObject.ActiveSelf);

        // In units of shownFor, the second press comes at 0.6. At 1.2 the first press alone would
        // have run out, but the second is only 0.6 old, so the notice must still show. Another 0.5
        // makes that 1.1, and it must be gone.
        _world.StepSeconds(notice.shownFor * 0.6f);
        _world.Tap(_world.Menu.Share);
        _world.StepSeconds(notice.shownFor * 0.6f);
        Assert.True(notice.GameObject.ActiveSelf);
        _world.StepSeconds(notice.shownFor * 0.5f);
        Assert.False(notice.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steady_frame_of_the_menu_allocates_nothing(bool dailyPanelOpen)
    {
        // With the panel open, its own work in each frame is measured along with the menu's.
        if (dailyPanelOpen) _world.Tap(_world.Menu.Daily);

        Assert.Equal(0, _world.AllocatedOverSteadyFrames());
    }
}
