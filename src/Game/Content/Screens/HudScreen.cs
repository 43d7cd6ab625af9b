using System.Numerics;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>
/// The level's heads-up display: lives and coins at the top left, the score in the middle, pause and sound at the
/// top right, the boss's bar under them, the rescue call at the bottom left, the fire upgrade at the bottom right and
/// the lives-low warning between those two.
/// </summary>
/// <remarks>Only the four buttons catch the pointer; the ship steers under everything else, the warnings included.</remarks>
public static class HudScreen
{
    private const float LifeSide = 50f;
    private const float LifeStep = 56f;
    private const float PlateHeight = 196f;
    private const float SmallButtonSide = 130f;
    private const float ScoreSize = 72f;

    /// <param name="manager">The game manager whose controls the buttons are.</param>
    /// <param name="ship">The ship the fire upgrade boosts.</param>
    /// <param name="soundOn">Whether the sound button first shows the speaker (sound on) or the mute face.</param>
    public static HudParts Build(GameObject canvas, GameManager manager, GameObject ship, bool soundOn)
    {
        var rootImage = canvas.AddChild("HUD").AddComponent(new Image { Color = Color.Clear, CatchesPointer = false });
        rootImage.Stretch();
        var root = rootImage.GameObject;

        var (lives, coins) = LivesAndCoins(root);
        var (score, payout) = ScoreBox(root);

        var pause = Kit.Toggle(root, "Pause Button", SpriteNames.UiPause, SpriteNames.UiPlay, At.TopRight(ScreenStyle.Margin, ScreenStyle.Margin),
            manager.PauseBtn, SmallButtonSide);
        var (first, second) = soundOn ? (SpriteNames.UiSpeaker, SpriteNames.UiMute) : (SpriteNames.UiMute, SpriteNames.UiSpeaker);
        var sound = Kit.Toggle(root, "Sound Button", first, second,
            At.TopRight(ScreenStyle.Margin + SmallButtonSide + ScreenStyle.Gap * 0.6f, ScreenStyle.Margin), manager.SpeakerBtn, SmallButtonSide);

        // Under the top plates, above the bosses' station, so the bar never hides its boss.
        var bossBar = Kit.Gauge(root, "Boss Bar", At.Top(ScreenStyle.Margin + PlateHeight + 16f), new Vector2(UiSystem.ReferenceWidth - 2f * ScreenStyle.Margin, 40f));
        Kit.Label(bossBar.GameObject, "BOSS", At.Centre(), new Vector2(300f, 40f), ScreenStyle.SmallSize, TextAlign.Center);
        bossBar.GameObject.SetActive(false);
        var gauge = root.AddComponent(new BossGauge { Gauge = bossBar });

        var livesLow = LivesLowWarning(root);

        var rescue = CornerButton(root, "Rescue Button", SpriteNames.UiRescue, "RESCUE", left: true, manager.Rescuer);
        var rescuesLeft = Kit.Label(rescue.GameObject.Parent!, "3", At.TopRight(-14f, -14f), new Vector2(64f, 64f), ScreenStyle.BodySize, TextAlign.Center,
            ScreenStyle.Gold);
        rescuesLeft.SetNumber(3);

        var topPanel = root.AddComponent(new TopPanel { player = ship });
        var fire = CornerButton(root, "Fire Button", SpriteNames.UiFire, "BOOST", left: false, topPanel.FireUpgrade);

        return new HudParts(root, lives, score, coins, payout, rescue, rescuesLeft, pause, sound, fire, topPanel, bossBar, gauge, livesLow);
    }

    /// <summary>Six life icons over dark slots, and the coins picked up under them.</summary>
    private static (GameObject[] Lives, Label Coins) LivesAndCoins(GameObject root)
    {
        var plate = Kit.Backdrop(root, "Lives And Coins", At.TopLeft(ScreenStyle.Margin, ScreenStyle.Margin), new Vector2(370f, PlateHeight)).GameObject;
        var lives = new GameObject[PlayerCollision.MaxLives];
        for (var i = 0; i < lives.Length; i++)
        {
            var at = At.TopLeft(20f + i * LifeStep, 28f);
            Kit.Icon(plate, "Life Slot", SpriteNames.UiLife, at, LifeSide).Color = ScreenStyle.Off;
            lives[i] = Kit.Icon(plate, "Life", SpriteNames.UiLife, at, LifeSide).GameObject;
        }
        var coins = Kit.CoinRow(plate, At.TopLeft(20f, 100f), 330f, ScreenStyle.SubtitleSize);
        return (lives, coins.Amount);
    }

    /// <summary>The score under its caption, with the payout's line (blank until the end) beneath.</summary>
    private static (Label Score, Label Payout) ScoreBox(GameObject root)
    {
        var width = 240f;
        var plate = Kit.Backdrop(root, "Score", At.Top(ScreenStyle.Margin), new Vector2(width, PlateHeight)).GameObject;
        width -= 20f;
        Kit.Caption(plate, "Score", At.Top(14f), new Vector2(width, Kit.LineHeight(ScreenStyle.CaptionSize))).Align = TextAlign.Center;
        var score = Kit.Label(plate, "0", At.Top(58f), new Vector2(width, Kit.LineHeight(ScoreSize)), ScoreSize, TextAlign.Center);
        score.SetNumber(0);
        var payout = Kit.Label(plate, string.Empty, At.Top(146f), new Vector2(width, Kit.LineHeight(ScreenStyle.BodySize)), ScreenStyle.BodySize,
            TextAlign.Center, ScreenStyle.Gold);
        return (score, payout);
    }

    private static GameObject LivesLowWarning(GameObject root)
    {
        // Between the corner buttons, under the ship's line, where the eye is and few enemies are.
        var plate = Kit.Backdrop(root, "Lives Low", At.Bottom(ScreenStyle.Margin + 30f), new Vector2(520f, 96f));
        Kit.Label(plate.GameObject, "2 LIVES LEFT", At.Centre(), new Vector2(480f, Kit.LineHeight(ScreenStyle.SubtitleSize)), ScreenStyle.SubtitleSize,
            TextAlign.Center, LevelPanel.Bad);
        plate.GameObject.SetActive(false);
        return plate.GameObject;
    }

    /// <summary>A round button in a bottom corner with its name above it.</summary>
    private static Button CornerButton(GameObject root, string name, string icon, string caption, bool left, Action onClick)
    {
        var side = ScreenStyle.RoundButtonSide;
        var at = left ? At.BottomLeft(ScreenStyle.Margin, ScreenStyle.Margin) : At.BottomRight(ScreenStyle.Margin, ScreenStyle.Margin);
        var button = Kit.IconButton(root, name, icon, at, onClick, side);
        var above = ScreenStyle.Margin + side + 4f;
        var captionAt = left ? At.BottomLeft(ScreenStyle.Margin, above) : At.BottomRight(ScreenStyle.Margin, above);
        Kit.Label(root, caption, captionAt, new Vector2(side, Kit.LineHeight(ScreenStyle.SmallSize)), ScreenStyle.SmallSize, TextAlign.Center,
            ScreenStyle.Caption);
        return button;
    }
}
