/*
 * Layout assertions shared by the screen tests; a failure names the widgets concerned.
 */
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Screens;

/// <summary>Rectangles that must lie inside others and keep clear of each other.</summary>
internal static class Layout
{
    public static readonly ScreenRect Screen = new(0f, 0f, UiSystem.ReferenceWidth, UiSystem.ReferenceHeight);

    public static void Inside(ScreenRect outer, params Widget[] widgets)
    {
        foreach (var w in widgets)
        {
            var r = w.Rect;
            // The comparisons include equality, so a widget may touch the outer edge.
            Assert.True(r.X >= outer.X && r.Y >= outer.Y && r.Right <= outer.Right && r.Bottom <= outer.Bottom, $"{w.GameObject.Name} at {r} leaves {outer}");
        }
    }

    public static void Apart(params Widget[] widgets)
    {
        for (var i = 0; i < widgets.Length; i++)
        {
            // Starting at i + 1 checks each pair once and never a widget against itself.
            for (var j = i + 1; j < widgets.Length; j++)
            {
                // Only a shared area counts as overlap; widgets that merely share an edge have a
                // common width or height of zero and pass.
                var common = widgets[i].Rect.Intersect(widgets[j].Rect);
                Assert.True(common.Width * common.Height <= 0f, $"{widgets[i].GameObject.Name} overlaps {widgets[j].GameObject.Name}");
            }
        }
    }
}
