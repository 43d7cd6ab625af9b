/*
 * Checks the main menu: the coin total, the quit and more-games panels, the outgoing links and the
 * way to level select. The nested Menu builds the scene and keeps references to the parts of the
 * latest build. Tests put coins in the store before the start, call the manager's button methods
 * or press the back key, then read panels, log and scripted services.
 */
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Menus;

public class MainMenuTests
{
    private sealed class Menu
    {
        /// <summary>
        /// The configure action fills the store before the scene starts, since the label's text is
        /// worked out when the menu opens.
        /// </summary>
        public Menu(Action<GameFlowWorld>? configure = null, bool openerOnTheSamePanel = false)
        {
            configure?.Invoke(World);
            World.On(BuildOrder.MainMenu, scene => Build(scene, openerOnTheSamePanel)).Start(BuildOrder.MainMenu);
        }

        public GameFlowWorld World { get; } = new();

        public MainMenuManager Manager { get; private set; } = null!;

        public Label Coins { get; private set; } = null!;

        public GameObject QuitPanel { get; private set; } = null!;

        public GameObject MoreGamesPanel { get; private set; } = null!;

        public GameObject LoadingPanel { get; private set; } = null!;

        // The menu as the scene builder must place it: the manager answers the back key for its quit panel, and an
        // opener, if any, holds a panel of its own.
        private void Build(Scene scene, bool openerOnTheSamePanel)
        {
            // Panels and label come first because the manager takes them as fields when it is
            // created.
            QuitPanel = GameFlowWorld.Panel(scene, "Quit");
            MoreGamesPanel = GameFlowWorld.Panel(scene, "More Games");
            LoadingPanel = GameFlowWorld.Panel(scene, "Loading");
            Coins = scene.CreateRoot("Coins").AddComponent(new Label());
            Manager = scene.CreateRoot("Menu").AddComponent(new MainMenuManager
            {
                HCText = Coins,
                QuitPanel = QuitPanel,
                MoreGamesPanel = MoreGamesPanel,
                loadingPanel = LoadingPanel,
            });
            if (openerOnTheSamePanel) scene.CreateRoot("Back Key").AddComponent(new QuitPanelOpener { QuitPanel = QuitPanel });
        }
    }

    [Fact]
    public void An_empty_store_shows_no_coins()
    {
        var menu = new Menu();

        Assert.Equal("0", menu.Coins.Text);
        // Comparing the whole filtered list also checks the order and that neither line is logged
        // twice.
        Assert.Equal(["a0", "b0"], menu.World.Log.Lines.Where(l => l.StartsWith('a') || l.StartsWith('b')));
    }

    [Fact]
    public void Every_opening_shows_the_same_total_and_leaves_both_entries_as_they_were()
    {
        var menu = new Menu(w =>
        {
            w.Store.SetInt(ProgressKeys.Balance, 700);
            w.Store.SetInt(ProgressKeys.CoinTotal, 55);
        });

        // The label is the sum of two entries, 700 + 55 = 755. A menu that wrote the sum back to
        // the balance would show 810 at the second opening, which the ten rounds would catch.
        for (var i = 0; i < 10; i++)
        {
            // A reload runs Build again, so Coins is the new scene's label and not the one read in
            // the round before.
            Assert.Equal("755", menu.Coins.Text);
            menu.World.Engine.Scenes.Load(BuildOrder.MainMenu);
            menu.World.Step(2);
        }

        Assert.Equal(700, menu.World.Store.GetInt(ProgressKeys.Balance));
        Assert.Equal(55, menu.World.Store.GetInt(ProgressKeys.CoinTotal));
    }

    /// <summary>
    /// The first row reaches the limit exactly. The second would pass it by one and, with plain int
    /// addition, wrap round to a negative number; the label must stay at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 5, 5, int.MaxValue)]
    [InlineData(int.MaxValue - 5, 6, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void The_total_stops_at_the_32_bit_limit(int balance, int total, int shown)
    {
        var menu = new Menu(w =>
        {
            w.Store.SetInt(ProgressKeys.Balance, balance);
            w.Store.SetInt(ProgressKeys.CoinTotal, total);
        });

        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), menu.Coins.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_back_key_press_toggles_the_quit_panel_once_without_an_interstitial(bool openerOnTheSamePanel)
    {
        // With an opener on the same panel, two components answer one key press. If both toggled,
        // the panel would open and close in the same frame and look untouched.
        var menu = new Menu(openerOnTheSamePanel: openerOnTheSamePanel);

        menu.World.PressBack();
        Assert.True(menu.QuitPanel.ActiveSelf);
        menu.World.PressBack();
        Assert.False(menu.QuitPanel.ActiveSelf);

        Assert.Equal(0, menu.World.Ads.InterstitialShows);
    }

    [Fact]
    public void An_opener_alone_toggles_its_own_panel()
    {
        // Declared outside the builder so that the test can reach the panel that is created while
        // the scene loads.
        GameObject? panel = null;
        var world = new GameFlowWorld().On(BuildOrder.MainMenu, scene =>
        {
            panel = GameFlowWorld.Panel(scene, "Quit");
            scene.CreateRoot("Back Key").AddComponent(new QuitPanelOpener { QuitPanel = panel });
        }).Start(BuildOrder.MainMenu);

        world.PressBack();
        Assert.True(panel!.ActiveSelf);
        world.PressBack();
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void The_quit_button_only_opens_and_the_panels_answers_show_the_interstitial_first()
    {
        var menu = new Menu();

        // The second call shows that the button opens and does not toggle, unlike the back key.
        menu.Manager.QuitBtn();
        menu.Manager.QuitBtn();
        Assert.True(menu.QuitPanel.ActiveSelf);

        menu.Manager.noBtn();
        Assert.False(menu.QuitPanel.ActiveSelf);
        // The counts run on through the test: the refusal brings the first interstitial and the
        // acceptance the second, while opening the panel adds none.
        Assert.Equal(1, menu.World.Ads.InterstitialShows);
        Assert.False(menu.World.Application.QuitRequested);

        menu.Manager.QuitBtn();
        menu.Manager.yesBtn();
        Assert.Equal(2, menu.World.Ads.InterstitialShows);
        Assert.True(menu.World.Application.QuitRequested);
    }

    [Fact]
    public void Rate_more_games_and_share_reach_the_services_with_the_settings_links()
    {
        var menu = new Menu();
        var settings = GameFlowWorld.TestSettings;

        menu.Manager.rateUsBtn();
        menu.Manager.moreGamesPanelBtn();
        Assert.True(menu.MoreGamesPanel.ActiveSelf);
        menu.Manager.yesMoreBtn();
        // Accepting opens the link but leaves the panel up; it takes the other answer to close it.
        Assert.True(menu.MoreGamesPanel.ActiveSelf);
        menu.Manager.noMoreBtn();
        Assert.False(menu.MoreGamesPanel.ActiveSelf);
        menu.Manager.OnShareClicked();

        // The list is compared whole, so opening the more-games panel must not have followed a
        // link by itself.
        Assert.Equal([settings.RateLink, settings.MoreGamesLink], menu.World.Links.Opened);
        Assert.Equal([("Share", settings.ShareLink)], menu.World.Share.Shared);
    }

    [Fact]
    public void Play_loads_the_level_select_screen_behind_the_loading_screen_and_reports_its_progress()
    {
        var menu = new Menu();

        menu.Manager.PlayBtn();
        Assert.True(menu.LoadingPanel.ActiveSelf);
        Assert.True(menu.Manager.loadScene);

        var seen = new List<float>();
        // At most ten readings are taken, so a load that never finishes fails the scene check
        // below instead of hanging the test.
        while (menu.World.Scene.BuildIndex == BuildOrder.MainMenu && seen.Count < 10)
        {
            // Read before the step, while the menu is still the active scene, so the first value
            // is the progress right after the press.
            seen.Add(menu.Manager.LoadProgress);
            menu.World.Step();
        }

        // Level select has no builder in this world, so it loads as an empty scene; only the
        // switch to its index matters here.
        Assert.Equal(BuildOrder.LevelSelect, menu.World.Scene.BuildIndex);
        Assert.All(seen, p => Assert.InRange(p, 0f, 1f));
        // A list equal to its own sorted copy never falls. Equal neighbours are allowed, so the
        // next check adds that the progress rose at least once, which takes two readings or more.
        Assert.Equal(seen.Order(), seen);
        Assert.True(seen[^1] > seen[0]);
    }
}
