using System.Numerics;
using NovaRaid.Game.Content.Screens;
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content;

/// <summary>
/// What a scene shows until its own screen is built: the star field, the game's name, the scene's name and a way
/// into the test range, so that starting the game never lands on a blank window.
/// </summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene)
    {
        var canvas = Kit.Open(scene).Canvas;
        var screen = canvas.AddComponent(new PlaceholderScreen { TestRange = BuildOrder.TestRange });
        Kit.Title(canvas, "NOVA RAID", At.Fraction(0.5f, 0.3f), new Vector2(1000f, Kit.LineHeight(ScreenStyle.BannerSize)), ScreenStyle.BannerSize);
        Kit.Label(canvas, scene.Name, At.Fraction(0.5f, 0.4f), new Vector2(900f, Kit.LineHeight(ScreenStyle.SubtitleSize)), ScreenStyle.SubtitleSize,
            TextAlign.Center, ScreenStyle.Subtle);
        Kit.Button(canvas, "TEST RANGE", At.Fraction(0.5f, 0.62f), screen.OpenTestRange, name: "Test Range Button");
    }
}
