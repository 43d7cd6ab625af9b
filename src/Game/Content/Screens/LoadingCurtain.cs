using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>A loading screen over everything: the ship in its glow, a caption and, when the load reports it, a progress bar.</summary>
/// <remarks>It takes every touch, so nothing under it is pressed while the next scene loads; it starts hidden.</remarks>
public static class LoadingCurtain
{
    private static readonly Color Cover = Color.FromRgb(0x040814);

    public static LoadingParts Build(GameObject canvas, string caption, bool withBar)
    {
        var backdrop = Kit.Veil(canvas, "Loading");
        backdrop.Color = Cover;
        var root = backdrop.GameObject;
        var glow = Kit.Icon(root, "Glow", SpriteNames.Glow, At.Centre(0f, -160f), 460f);
        glow.Color = ScreenStyle.Accent.WithAlpha(0.45f);
        Kit.Icon(root, "Ship", SpriteNames.ShipPlayer, At.Centre(0f, -160f), 220f);
        var label = Kit.Label(root, caption, At.Centre(0f, 130f), new Vector2(900f, Kit.LineHeight(ScreenStyle.HeadingSize)), ScreenStyle.HeadingSize,
            TextAlign.Center, ScreenStyle.Accent);
        var bar = withBar ? Kit.ProgressBar(root, At.Centre(0f, 250f)) : null;
        root.SetActive(false);
        return new LoadingParts(backdrop, label, bar);
    }
}
