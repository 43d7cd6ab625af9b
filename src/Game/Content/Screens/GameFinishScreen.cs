/*
 * Lays out the closing scene on a canvas opened by Kit, with a GameFinishManager on that canvas.
 * The manager is given the score label, and the menu button calls its method.
 */
using System.Numerics;
using NovaRaid.Game.Menus;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>The scene after the last level: the win, the last level's score in big figures, and the way back to the menu.</summary>
public static class GameFinishScreen
{
    /// <summary>
    /// Drops the parts, for callers that need only a method taking a scene; Make returns them.
    /// </summary>
    public static void Build(Scene scene) => Make(scene);

    public static GameFinishParts Make(Scene scene)
    {
        var canvas = Kit.Open(scene).Canvas;
        // Added first because the menu button binds to its method.
        var manager = canvas.AddComponent(new GameFinishManager());
        var wide = new Vector2(1000f, Kit.LineHeight(ScreenStyle.BannerSize));
        Kit.Title(canvas, "VICTORY", At.Fraction(0.5f, 0.2f), wide, ScreenStyle.BannerSize);
        Kit.Label(canvas, "All one hundred levels are won", At.Fraction(0.5f, 0.28f), new Vector2(1000f, Kit.LineHeight(ScreenStyle.BodySize)),
            ScreenStyle.BodySize, TextAlign.Center, ScreenStyle.Subtle);

        var plate = Kit.Backdrop(canvas, "Score", At.Fraction(0.5f, 0.47f), new Vector2(820f, 440f)).GameObject;
        var heading = Kit.Caption(plate, "Score", At.Top(40f), new Vector2(760f, Kit.LineHeight(ScreenStyle.TitleSize)), ScreenStyle.TitleSize);
        // Kit.Caption sets text to the left in the caption colour, so both are overridden here.
        heading.Align = TextAlign.Center;
        heading.Color = ScreenStyle.Gold;
        var score = Kit.BigNumber(plate, At.Top(190f), 760f, ScreenStyle.BigNumberSize * 1.2f);
        // The label reads 0 until a score is written through this reference.
        manager.scoreText = score;

        var menu = Kit.Button(canvas, "MAIN MENU", At.Fraction(0.5f, 0.72f), manager.MainMenuBtn, name: "Main Menu Button");
        return new GameFinishParts(manager, score, menu);
    }
}
