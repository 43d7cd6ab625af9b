using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content.Screens;

/// <summary>The loading screen: the whole screen dark, the word, and a bar; build it last, so it covers everything.</summary>
public static class LoadingScreen
{
    public static readonly Color Backdrop = Color.FromRgb(0x060a1c);

    public static LoadingParts Build(GameObject canvas)
    {
        var backdrop = Kit.Veil(canvas, "Loading Screen");
        backdrop.Color = Backdrop;
        var root = backdrop.GameObject;
        Kit.Title(root, "LOADING", At.Fraction(0.5f, 0.45f), new Vector2(900f, Kit.LineHeight(ScreenStyle.TitleSize)));
        var bar = Kit.ProgressBar(root, At.Fraction(0.5f, 0.55f));
        root.SetActive(false);
        return new LoadingParts(root, backdrop, bar);
    }
}
