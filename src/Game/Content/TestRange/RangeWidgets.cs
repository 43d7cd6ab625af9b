/*
 * Adds each widget in the same order: a child object under the parent, the widget as its
 * component, then its anchor, position and size. Both methods return the widget, so callers can
 * keep it or hang more under its object.
 */
using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content;

/// <summary>Small widget builders for the test range's screen: each makes a child object carrying one widget.</summary>
public static class RangeWidgets
{
    public static Label Label(GameObject parent, string text, Vector2 anchor, Vector2 position, Vector2 size, float fontSize,
        TextAlign align = TextAlign.Left, Color? color = null)
    {
        var label = parent.AddChild("Label").AddComponent(new Label { Text = text, FontSize = fontSize, Align = align });
        label.Place(anchor, position, size);
        // A default parameter must be a compile-time constant, which Color.White is not, so null
        // stands for white.
        label.Color = color ?? Color.White;
        return label;
    }

    public static T Widget<T>(GameObject parent, string name, T widget, Vector2 anchor, Vector2 position, Vector2 size) where T : Widget
    {
        parent.AddChild(name).AddComponent(widget).Place(anchor, position, size);
        return widget;
    }
}
