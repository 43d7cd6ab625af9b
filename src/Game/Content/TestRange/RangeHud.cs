using System.Numerics;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content;

/// <summary>
/// The test range's screen: a readout of the ship's tallies and guns at the top left, the boss's health bar at the
/// top right, the developer keys at the bottom left and a plain failed panel that waits inactive.
/// </summary>
/// <remarks>Nothing here but the failed panel catches the pointer, so the ship steers anywhere on the screen.</remarks>
public sealed class RangeHud
{
    private static readonly Vector2 TopLeft = Vector2.Zero;
    private static readonly Vector2 TopRight = new(1f, 0f);
    private static readonly Vector2 BottomLeft = new(0f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Caption = Color.FromRgb(0x9fb4d8);
    private static readonly Color Hint = Color.FromRgb(0x9fb4d8, 200);
    private static readonly Color Backdrop = Color.FromRgb(0x0a1030, 170);

    // The readout's gun letters, in the order of Guns below: the five power-up guns, the fire upgrade, the two
    // scene-enabled guns and the escort.
    private static readonly string[] GunLetters = ["A", "B", "C", "D", "E", "F", "G", "3", "W"];

    private RangeHud(Slider bossBar, GameObject failedPanel, Button continueButton)
    {
        BossBar = bossBar;
        FailedPanel = failedPanel;
        ContinueButton = continueButton;
    }

    public Slider BossBar { get; }

    public GameObject FailedPanel { get; }

    public Button ContinueButton { get; }

    public static RangeHud Build(Scene scene, GameObject ship)
    {
        var canvas = SceneKit.AddCanvas(scene, "Range Canvas", sortOrder: 10);
        var player = ship.GetComponent<PlayerCollision>()!;
        player.coinsText = Readout(canvas, ship, player);
        KeyList(canvas);
        var bossBar = RangeWidgets.Widget(canvas, "Boss Bar", new Slider { CatchesPointer = false, ShowHandle = false }, TopRight, new Vector2(-24f, 40f),
            new Vector2(520f, 34f));
        bossBar.GameObject.SetActive(false);
        var (panel, button) = BuildFailedPanel(canvas);
        return new RangeHud(bossBar, panel, button);
    }

    /// <summary>Lives, score and coins under their captions, then a lit letter per firing gun; returns the coin label.</summary>
    private static Label Readout(GameObject canvas, GameObject ship, PlayerCollision player)
    {
        var box = RangeWidgets.Widget(canvas, "Readout",
            new Image { Sprite = SpriteNames.UiPanel, Color = Backdrop, CatchesPointer = false }, TopLeft, new Vector2(24f, 24f), new Vector2(360f, 250f));
        var o = box.GameObject;
        var lives = Row(o, "Lives", 20f);
        var score = Row(o, "Score", 72f);
        var coins = Row(o, "Coins", 124f);
        var letters = new Label[GunLetters.Length];
        for (var i = 0; i < letters.Length; i++)
        {
            letters[i] = RangeWidgets.Label(o, GunLetters[i], TopLeft, new Vector2(20f + i * 36f, 188f), new Vector2(34f, 40f), 32f,
                TextAlign.Center, RangeReadout.GunOff);
        }
        o.AddComponent(new RangeReadout { Ship = player, Lives = lives, Score = score, GunLabels = letters, Guns = Guns(ship) });
        return coins;
    }

    private static Label Row(GameObject box, string caption, float y)
    {
        RangeWidgets.Label(box, caption.ToUpperInvariant(), TopLeft, new Vector2(22f, y), new Vector2(150f, 44f), 36f, color: Caption);
        return RangeWidgets.Label(box, "0", TopLeft, new Vector2(188f, y), new Vector2(150f, 44f), 40f, TextAlign.Right);
    }

    private static Component?[] Guns(GameObject ship) =>
    [
        ship.GetComponent<PlayerWeaponController>(),
        ship.GetComponent<PlayerWeaponControllerB>(),
        ship.GetComponent<PlayerWeaponControllerC>(),
        ship.GetComponent<PlayerWeaponControllerD>(),
        ship.GetComponent<PlayerWeaponControllerE>(),
        ship.GetComponent<PlayerWeaponControllerF>(),
        ship.GetComponent<PlayerWeaponControllerG>(),
        ship.GetComponent<PlayerWeaponController3>(),
        ship.GetComponentInChildren<PlayerChildWeaponController>(includeInactive: true),
    ];

    private static void KeyList(GameObject canvas)
    {
        var keys = RangeProgram.Keys;
        const float line = 38f;
        var top = -24f - line * (keys.Length + 2);
        RangeWidgets.Label(canvas, "KEYS", BottomLeft, new Vector2(24f, top), new Vector2(400f, line), 30f, color: Caption);
        for (var i = 0; i < keys.Length; i++)
        {
            RangeWidgets.Label(canvas, $"{keys[i].Key}  {keys[i].Help}", BottomLeft, new Vector2(24f, top + line * (i + 1)), new Vector2(400f, line), 28f,
                color: Hint);
        }
        RangeWidgets.Label(canvas, $"{RangeProgram.AutoKey}  cycle on / off", BottomLeft, new Vector2(24f, top + line * (keys.Length + 1)),
            new Vector2(400f, line), 28f, color: Hint);
    }

    /// <summary>Stands in for the level-failed panel: the ship activates it on its last life.</summary>
    private static (GameObject Panel, Button Continue) BuildFailedPanel(GameObject canvas)
    {
        var panel = RangeWidgets.Widget(canvas, "Failed Panel", new Panel { Sprite = SpriteNames.UiPanel }, Centre, Vector2.Zero, new Vector2(680f, 440f));
        var o = panel.GameObject;
        RangeWidgets.Label(o, "Failed", new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(600f, 120f), 110f, TextAlign.Center);
        var button = RangeWidgets.Widget(o, "Continue", new Button { Sprite = SpriteNames.UiButton }, new Vector2(0.5f, 1f), new Vector2(0f, -50f),
            new Vector2(420f, 140f));
        RangeWidgets.Label(button.GameObject, "Continue", Centre, Vector2.Zero, new Vector2(400f, 100f), 56f, TextAlign.Center);
        o.SetActive(false);
        return (o, button);
    }
}
