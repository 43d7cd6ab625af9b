/*
 * Builds a level scene by hand for the menu tests and exposes its parts as properties. The
 * constructor registers Build for the level, lets the caller prepare the world, then starts the
 * level, which runs Build. A reload runs Build again and replaces the references, so a test that
 * needs an object of the earlier scene must keep its own variable. Within Build, objects are made
 * before the components that take them as fields.
 */
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Menus;

/// <summary>
/// A level scene as the level builder makes it, without a director: the ship, "Game Manager" with its display and
/// controls, and the inactive panels (rescue-low, lives-low, failed, final failed, pause, complete).
/// </summary>
/// <remarks>The members point at the objects of the latest build, so a reloaded level is seen as it is now.</remarks>
internal sealed class LevelRig
{
    /// <summary>
    /// The four faces are distinct strings, so a test can tell from a button's Sprite which state
    /// it shows.
    /// </summary>
    public const string PlayFace = "play";
    public const string PauseFace = "pause";
    public const string SpeakFace = "speak";
    public const string MuteFace = "mute";

    /// <summary>
    /// Its build action does nothing, which leaves a spawned craft without parts that could act on
    /// the scene. The rigs share this one template.
    /// </summary>
    public static readonly Template RescueCraft = new("Rescue Craft", _ => { });

    /// <summary>
    /// The configure action runs before the level starts, so values it puts in the store are there
    /// when the components first read them. Without a rewardBreak the world uses its scripted
    /// videos.
    /// </summary>
    public LevelRig(int level = 1, Action<GameFlowWorld>? configure = null, RewardBreak? rewardBreak = null)
    {
        World = new GameFlowWorld(rewardBreak);
        Level = level;
        World.OnLevel(level, Build);
        configure?.Invoke(World);
        World.StartLevel(level);
    }

    public int Level { get; }

    public GameFlowWorld World { get; }

    public PlayerCollision Collision { get; private set; } = null!;

    public GameManager Manager { get; private set; } = null!;

    /// <summary>
    /// The array is made once and its entries are replaced at each build, so a reference to the
    /// array stays current while a copied icon does not.
    /// </summary>
    public GameObject[] Icons { get; } = new GameObject[PlayerCollision.MaxLives];

    public Label ScoreText { get; private set; } = null!;

    public Label RescueText { get; private set; } = null!;

    public Button PauseButton { get; private set; } = null!;

    public Button SpeakerButton { get; private set; } = null!;

    public GameObject RescueLowPanel { get; private set; } = null!;

    public GameObject LivesLowPanel { get; private set; } = null!;

    public GameObject FailedPanel { get; private set; } = null!;

    public LevelFailedFinish Failed { get; private set; } = null!;

    public Label CounterText { get; private set; } = null!;

    public GameObject FinalPanel { get; private set; } = null!;

    public LevelFailedFinishF Final { get; private set; } = null!;

    public GameObject PausePanelObject { get; private set; } = null!;

    public PausePanel Pause { get; private set; } = null!;

    public GameObject LoadingPanel { get; private set; } = null!;

    public GameObject CompletePanel { get; private set; } = null!;

    /// <summary>
    /// The scene passed to the latest build. Kept before a replay and compared afterwards, it shows
    /// whether the level was really loaded anew.
    /// </summary>
    public Scene Built { get; private set; } = null!;

    /// <summary>The last life lost: the ship opens the failed panel, as its damage handler does.</summary>
    public void Fail()
    {
        // Set to one first, so that a single subtraction is the last life however many the ship
        // had.
        Collision.lives = 1;
        Collision.SubtractLives();
    }

    /// <summary>
    /// Runs inside scene loading, before the first frame, so the fields are wired by the time the
    /// components start.
    /// </summary>
    private void Build(Scene scene)
    {
        Built = scene;
        // Made first because both the final panel and the pause panel are handed this same object.
        LoadingPanel = GameFlowWorld.Panel(scene, "Loading");
        // The final panel comes before the failed one, which needs it as the panel to open when
        // its countdown ends.
        FinalPanel = GameFlowWorld.Panel(scene, "Level Failed Final");
        Final = FinalPanel.AddComponent(new LevelFailedFinishF { loadingPanel = LoadingPanel });
        FailedPanel = GameFlowWorld.Panel(scene, "Level Failed");
        CounterText = FailedPanel.AddChild("Counter").AddComponent(new Label());
        Failed = FailedPanel.AddComponent(new LevelFailedFinish { LevelFailedFinishPanelF = FinalPanel, counterText = CounterText });

        var ship = scene.CreateRoot("Ship", GameTags.Player);
        // The ship gets the panel object itself, still inactive; activating it is how a failure
        // becomes visible to the tests.
        Collision = ship.AddComponent(new PlayerCollision { levelFailedFinish = FailedPanel });

        RescueLowPanel = GameFlowWorld.Panel(scene, "Rescue Low");
        RescueLowPanel.AddComponent(new rescueLow());
        LivesLowPanel = GameFlowWorld.Panel(scene, "Lives Low");
        PausePanelObject = GameFlowWorld.Panel(scene, "Pause");
        Pause = PausePanelObject.AddComponent(new PausePanel { loadingPanel = LoadingPanel });
        CompletePanel = GameFlowWorld.Panel(scene, "Level Complete");
        CompletePanel.AddComponent(new LevelFinishPanel());

        var hud = scene.CreateRoot(ObjectNames.GameManager);
        // Names count from 1 while the array counts from 0, so Icons[0] is "Life 1". The manager
        // below reads entries 0 to 5, so MaxLives must not be less than six.
        for (var i = 0; i < Icons.Length; i++) Icons[i] = hud.AddChild("Life " + (i + 1));
        ScoreText = hud.AddChild("Score").AddComponent(new Label());
        RescueText = hud.AddChild("Rescues").AddComponent(new Label());
        PauseButton = hud.AddChild("Pause Button").AddComponent(new Button { Sprite = PauseFace });
        SpeakerButton = hud.AddChild("Sound Button").AddComponent(new Button { Sprite = SpeakFace });
        // Added last, since its fields take the ship, the icons, the labels, the buttons and two
        // of the panels made above. The field playerCollisionScript receives the ship object, not
        // its collision component.
        Manager = hud.AddComponent(new GameManager
        {
            playerCollisionScript = ship,
            live1 = Icons[0],
            live2 = Icons[1],
            live3 = Icons[2],
            live4 = Icons[3],
            live5 = Icons[4],
            live6 = Icons[5],
            rescuer = RescueCraft,
            rescueLowPanel = RescueLowPanel,
            scoreText = ScoreText,
            rescueNumTxt = RescueText,
            pauseBtn = PauseButton,
            playSprite = PlayFace,
            pauseSprite = PauseFace,
            speakerBtn = SpeakerButton,
            speakSprite = SpeakFace,
            muteSprite = MuteFace,
            livesLowPanel = LivesLowPanel,
        });
    }
}
