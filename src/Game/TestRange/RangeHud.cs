using System.Numerics;
using NovaRaid.Game.Content;
using NovaRaid.Game.Content.Screens;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.TestRange;

/// <summary>
/// Builds the test range's screen: a readout of the ship's tallies and guns at the top left, the boss's health bar
/// at the top right, the developer keys at the bottom left and a plain failed panel that waits inactive.
/// </summary>
/// <remarks>Nothing here but the failed panel catches the pointer, so the ship steers anywhere on the screen.</remarks>
public static class RangeHud
{
    private const float KeyLine = 38f;
    private static readonly Vector2 RowBox = new(150f, 44f);

    // The readout's gun letters, in the order of the ship's guns and then the escort's.
    private static readonly string[] GunLetters = ["A", "B", "C", "D", "E", "F", "G", "3", "W"];

    /// <param name="onContinue">What the failed panel's one button does.</param>
    public static RangeHudParts Build(GameObject canvas, ShipParts ship, Action onContinue)
    {
        var (readout, coins) = Readout(canvas, ship);
        KeyList(canvas);
        var bossBar = Kit.Gauge(canvas, "Boss Bar", At.TopRight(ScreenStyle.Margin, 40f), new Vector2(520f, 34f));
        bossBar.GameObject.SetActive(false);
        var failed = Kit.Panel(canvas, "Failed Panel", At.Centre(), new Vector2(680f, 440f), "Failed");
        var resume = Kit.Button(failed.Root, "Continue", At.Bottom(50f), onContinue, small: true);
        failed.Root.SetActive(false);
        return new RangeHudParts(readout, coins, bossBar, failed, resume.Button);
    }

    /// <summary>Lives, score and coins under their captions, then a lit letter per firing gun.</summary>
    private static (RangeReadout Readout, Label Coins) Readout(GameObject canvas, ShipParts ship)
    {
        var box = Kit.Backdrop(canvas, "Readout", At.TopLeft(ScreenStyle.Margin, ScreenStyle.Margin), new Vector2(360f, 250f)).GameObject;
        var lives = Row(box, "Lives", 20f);
        var score = Row(box, "Score", 72f);
        var coins = Row(box, "Coins", 124f);
        var letters = new Label[GunLetters.Length];
        for (var i = 0; i < letters.Length; i++)
        {
            letters[i] = Kit.Label(box, GunLetters[i], At.TopLeft(20f + i * 36f, 188f), new Vector2(34f, 40f), ScreenStyle.DetailSize, TextAlign.Center,
                RangeReadout.GunOff);
        }
        Component[] guns = [.. ship.Guns, ship.EscortGuns[0]];
        var readout = box.AddComponent(new RangeReadout { Ship = ship.Collision, Lives = lives, Score = score, GunLabels = letters, Guns = guns });
        return (readout, coins);
    }

    private static Label Row(GameObject box, string caption, float y)
    {
        Kit.Caption(box, caption, At.TopLeft(22f, y), RowBox);
        return Kit.Label(box, "0", At.TopLeft(188f, y), RowBox, ScreenStyle.BodySize, TextAlign.Right);
    }

    private static void KeyList(GameObject canvas)
    {
        var keys = RangeProgram.Keys;
        var size = new Vector2(400f, KeyLine);
        // Each line's bottom edge, counted up from the screen's bottom.
        var above = ScreenStyle.Margin + KeyLine * (keys.Length + 2);
        Kit.Caption(canvas, "Keys", At.BottomLeft(ScreenStyle.Margin, above), size, ScreenStyle.DetailSize);
        for (var i = 0; i < keys.Length; i++) Hint(canvas, $"{keys[i].Key}  {keys[i].Help}", above - KeyLine * (i + 1), size);
        Hint(canvas, $"{RangeProgram.AutoKey}  cycle on / off", above - KeyLine * (keys.Length + 1), size);
    }

    private static void Hint(GameObject canvas, string text, float above, Vector2 size) =>
        Kit.Label(canvas, text, At.BottomLeft(ScreenStyle.Margin, above), size, ScreenStyle.SmallSize, color: ScreenStyle.Hint);
}
