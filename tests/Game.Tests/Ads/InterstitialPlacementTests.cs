/*
 * Checks, against one table, how many interstitial ads a screen's component requests on the way in
 * and which of its actions show one. A row holds a function that builds a fresh world around the
 * component and returns a Placed with the ad network, log, frame step and named actions. The
 * theory checks the requests first, then places the component again for each action, so a show
 * caused by one action cannot be counted for another. A separate test covers a show when no ad has
 * loaded.
 */
using NovaRaid.Game.Ads;
using NovaRaid.Game.Direction;
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;
using NovaRaid.Game.Tests.Direction;
using NovaRaid.Game.Tests.Menus;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Game.Tests.Ads;

public class InterstitialPlacementTests
{
    /// <summary>
    /// A placed component: its network, log and frame step, the interstitials it requested on the way in (and, where
    /// the rig can tell, those of its creation alone), and its actions by name.
    /// </summary>
    private sealed record Placed(ScriptedAdNetwork Ads, MemoryLog Log, Action Step, int Requested, Dictionary<string, Action> Actions, int? Created = null)
    {
        /// <summary>
        /// Created stays null for these worlds, which matches rows that leave OnCreation out.
        /// </summary>
        public Placed(GameFlowWorld world, int requested, Dictionary<string, Action> actions) : this(world.Ads, world.Log, () => world.Step(), requested, actions)
        {
        }
    }

    /// <summary>A row of the placement table: requests on the way in (on creation alone), the unit they use, what shows and what does not.</summary>
    private sealed record Row(Func<Placed> Place, int Requests, string UnitId, string[] Shows, string[] Quiet, int? OnCreation = null);

    /// <summary>
    /// Static fields are initialised in the order they are written, and Table reads this array,
    /// DirectorQuiet and Unit as it is built. Moved below Table, they would still be null in its
    /// rows.
    /// </summary>
    private static readonly string[] DirectorShows = [nameof(LevelDirector.Next), nameof(LevelDirector.Replay), nameof(LevelDirector.Home)];
    private static readonly string[] DirectorQuiet = ["back key", "a second"];

    private static readonly string Unit = GameFlowWorld.TestSettings.InterstitialAdUnitId;

    /// <summary>
    /// Keys are class names, and the test also expects them in the log line of a show, so a key
    /// must match the name the component logs. The rows for the failed panel pin a time as well:
    /// 5.1 s of countdown shows an ad, 1 s does not.
    /// </summary>
    private static readonly Dictionary<string, Row> Table = new()
    {
        [nameof(MainMenuManager)] = new(PlaceMenu, 1, Unit, ["yesBtn", "noBtn"], ["back key", "QuitBtn", "PlayBtn"]),
        [nameof(LevelManager)] = new(PlaceLevelSelect, 2, Unit, [], ["Level5", "back key"]),
        [nameof(LevelFinishPanel)] = new(() => OnPanel(r => r.CompletePanel, new()
        {
            ["Next"] = r => r.CompletePanel.GetComponent<LevelFinishPanel>()!.Next(),
            ["Homebtn"] = r => r.CompletePanel.GetComponent<LevelFinishPanel>()!.Homebtn(),
        }), 1, Unit, [], ["Next", "Homebtn"]),
        [nameof(LevelFailedFinish)] = new(() => OnPanel(r => r.FailedPanel, new()
        {
            ["countdown runs out"] = r => r.World.StepSeconds(5.1f),
            ["a second of countdown"] = r => r.World.StepSeconds(1f),
            ["CoinsBtn"] = r => r.Failed.CoinsBtn(),
        }), 1, Unit, ["countdown runs out"], ["a second of countdown", "CoinsBtn"]),
        [nameof(LevelFailedFinishF)] = new(() => OnPanel(r => r.FinalPanel, new()
        {
            ["Replay"] = r => r.Final.Replay(),
            ["Homebtn"] = r => r.Final.Homebtn(),
            ["LoadScene"] = r => r.Final.LoadScene(BuildOrder.MainMenu),
        }), 1, Unit, ["Replay", "Homebtn"], ["LoadScene"]),
        [nameof(PausePanel)] = new(() => OnPanel(r => r.PausePanelObject, new()
        {
            ["nobtnp"] = r => r.Pause.nobtnp(),
            ["yesbtnp"] = r => r.Pause.yesbtnp(),
            ["restartBtn"] = r => r.Pause.restartBtn(),
        }), 1, Unit, ["nobtnp"], ["yesbtnp", "restartBtn"]),
        [nameof(GameManager)] = new(PlaceGameManager, 1, Unit, ["PauseBtn"], ["SpeakerBtn", "Rescuer", "back key"]),
        [nameof(InterstitialAds)] = new(PlaceStandalone, 1, GameFlowWorld.TestSettings.SecondInterstitialAdUnitId, ["ShowAd"], ["a second"]),
        [nameof(LevelControllerA)] = Director<LevelControllerA>(),
        [nameof(LevelControllerB)] = Director<LevelControllerB>(),
        [nameof(LevelControllerC)] = Director<LevelControllerC>(),
        [nameof(LevelControllerD)] = Director<LevelControllerD>(),
        [nameof(LevelControllerE)] = Director<LevelControllerE>(),
        [nameof(LevelControllerF)] = Director<LevelControllerF>(),
        [nameof(LevelControllerG)] = Director<LevelControllerG>(),
        [nameof(LevelControllerH)] = Director<LevelControllerH>(),
    };

    /// <summary>
    /// Rows hold delegates, so only the keys go to xunit, and the test looks its row up again.
    /// </summary>
    public static TheoryData<string> Components => [.. Table.Keys];

    [Theory]
    [MemberData(nameof(Components))]
    public void Each_screen_requests_and_shows_its_interstitial_where_the_placement_table_says(string component)
    {
        var row = Table[component];

        // No action runs on this first placement; it serves only to check what entering the screen
        // requests.
        var placed = row.Place();
        Assert.Equal(row.Requests, placed.Requested);
        Assert.Equal(row.OnCreation, placed.Created);
        Assert.All(placed.Ads.Interstitials, ad => Assert.Equal(row.UnitId, ad.AdUnitId));
        // An ad that was requested but not loaded, or loaded twice, fails here.
        Assert.All(placed.Ads.Interstitials, ad => Assert.Equal(1, ad.Loads));

        // Stops an action from being added to a placement without a verdict in its row. The
        // reverse slip, a row naming an action that does not exist, throws at the lookup in the
        // loop.
        foreach (var action in placed.Actions.Keys) Assert.True(row.Shows.Contains(action) || row.Quiet.Contains(action), $"{component}.{action} has no row");
        foreach (var action in row.Shows.Concat(row.Quiet))
        {
            var fresh = row.Place();
            // Taken before the action, so that Take(requested) later leaves out ads the action
            // itself requests.
            var requested = fresh.Ads.Interstitials.Count;
            fresh.Actions[action]();
            // One more frame lets effects that come a frame after the action count too.
            fresh.Step();
            var expected = row.Shows.Contains(action) ? 1 : 0;
            Assert.True(expected == fresh.Ads.InterstitialShows, $"{component}.{action} should show {expected} interstitial(s)");
            // Only a loaded ad was shown, so nobody requested a new one for it.
            if (expected == 1) Assert.Equal(1, fresh.Ads.Interstitials.Take(requested).Sum(ad => ad.Shows));
            // A tester reads where each show happened in the log.
            Assert.Equal(expected, fresh.Log.Lines.Count(l => l == $"debug: ads: {component} shows an interstitial"));
        }
    }

    [Fact]
    public void A_show_with_no_loaded_ad_requests_a_new_one_and_shows_that()
    {
        var rig = new LevelRig();
        // Switched off only after the rig has made its first request, so the ad requested next is
        // the one that stays unloaded.
        rig.World.Ads.AdsLoad = false;
        rig.Manager.RequestInterstitial();

        rig.Manager.PauseBtn();
        rig.Manager.PauseBtn();

        // In order: the ad from the rig's start, the one requested by hand, then one per press of
        // PauseBtn. Each press finds no loaded ad, requests a new one and shows it, so the first
        // two stay at 0.
        Assert.Equal([0, 0, 1, 1], rig.World.Ads.Interstitials.Select(ad => ad.Shows));
    }

    /// <summary>A director's level: it requests once as the scene is built and again as it starts.</summary>
    private static Row Director<T>() where T : LevelDirector => new(() =>
    {
        var rig = new DirectorRig(typeof(T), level: 7);
        // Counted before the first step to separate the two requests: 1 after creation, 2 once the
        // level has started.
        var created = rig.Ads.Interstitials.Count;
        rig.Step();
        return new Placed(rig.Ads, rig.Host.Log, () => rig.Step(), rig.Ads.Interstitials.Count, new()
        {
            [nameof(LevelDirector.Next)] = rig.Director.Next,
            [nameof(LevelDirector.Replay)] = rig.Director.Replay,
            [nameof(LevelDirector.Home)] = rig.Director.Home,
            ["back key"] = () => rig.Host.PressBack(),
            ["a second"] = () => rig.StepSeconds(1f),
        }, created);
    }, 2, DirectorRig.InterstitialUnit, DirectorShows, DirectorQuiet, OnCreation: 1);

    private static Placed PlaceGameManager()
    {
        // Building the rig already starts the level, so the manager's request is there to count
        // without a step.
        var rig = new LevelRig();
        return new(rig.World, rig.World.Ads.Interstitials.Count, new()
        {
            ["PauseBtn"] = rig.Manager.PauseBtn,
            ["SpeakerBtn"] = rig.Manager.SpeakerBtn,
            ["Rescuer"] = rig.Manager.Rescuer,
            ["back key"] = rig.World.PressBack,
        });
    }

    /// <summary>A level panel: the interstitials counted are those its first opening requests.</summary>
    private static Placed OnPanel(Func<LevelRig, Platform.Objects.GameObject> panel, Dictionary<string, Action<LevelRig>> actions)
    {
        var rig = new LevelRig(configure: w => w.Store.SetInt(ProgressKeys.Balance, 50000));
        // The level has requested ads of its own by now, so they are subtracted: 1 before and 2
        // after means the panel requested 1.
        var before = rig.World.Ads.Interstitials.Count;
        panel(rig).SetActive(true);
        // The step belongs to the opening, so requests made in the panel's first frame are
        // counted.
        rig.World.Step();
        // Binds the actions to this very rig, so they act on the world whose ads and log are
        // returned.
        return new(rig.World, rig.World.Ads.Interstitials.Count - before, actions.ToDictionary(a => a.Key, a => (Action)(() => a.Value(rig))));
    }

    private static Placed PlaceMenu()
    {
        var world = new GameFlowWorld();
        MainMenuManager? menu = null;
        world.On(BuildOrder.MainMenu, scene =>
        {
            menu = scene.CreateRoot("Menu").AddComponent(new MainMenuManager { QuitPanel = GameFlowWorld.Panel(scene, "Quit") });
        }).Start(BuildOrder.MainMenu);
        // The scene callback has run by the time Start returns, so the menu is set here.
        var placed = menu!;
        return new(world, world.Ads.Interstitials.Count, new()
        {
            ["yesBtn"] = placed.yesBtn,
            ["noBtn"] = placed.noBtn,
            ["back key"] = world.PressBack,
            ["QuitBtn"] = placed.QuitBtn,
            ["PlayBtn"] = placed.PlayBtn,
        });
    }

    private static Placed PlaceLevelSelect()
    {
        var world = new GameFlowWorld();
        LevelManager? levels = null;
        world.On(BuildOrder.LevelSelect, scene => levels = scene.CreateRoot("Levels").AddComponent(new LevelManager())).Start(BuildOrder.LevelSelect);
        // Both requests the row expects have been made by the end of Start; no action or extra
        // step is needed.
        return new(world, world.Ads.Interstitials.Count, new()
        {
            ["Level5"] = levels!.Level5,
            ["back key"] = world.PressBack,
        });
    }

    private static Placed PlaceStandalone()
    {
        var world = new GameFlowWorld();
        InterstitialAds? ads = null;
        // The component stands alone in an otherwise empty scene, so the ads counted are its own.
        // Its row expects the second ad unit, unlike the other screens.
        world.On(2, scene => ads = scene.CreateRoot("Ads").AddComponent(new InterstitialAds())).Start(2);
        return new(world, world.Ads.Interstitials.Count, new()
        {
            ["ShowAd"] = ads!.ShowAd,
            ["a second"] = () => world.StepSeconds(1f),
        });
    }
}
