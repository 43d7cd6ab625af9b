using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Platform.UI;

/// <summary>A user-interface element laid out in the reference resolution, relative to its parent widget.</summary>
/// <remarks>
/// Anchors and pivot are fractions of the parent's rectangle, measured from its top left (y down). With both
/// anchors on one point the widget has <see cref="Size"/>; with anchors apart it stretches with the parent and
/// <see cref="Size"/> is added to the stretched size (negative values inset it).
/// </remarks>
public abstract class Widget : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchor point, in reference pixels (y down).</summary>
    public Vector2 Position { get; set; }

    /// <summary>The widget's size in reference pixels (added to the stretch between the anchors).</summary>
    public Vector2 Size { get; set; } = new(100f, 100f);

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the hit test sees this widget: it receives pointer events and blocks steering under it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Where the last layout put the widget.</summary>
    public ScreenRect Rect { get; internal set; }

    /// <summary>The visible part: <see cref="Rect"/> clipped by enclosing scroll views.</summary>
    public ScreenRect VisibleRect { get; internal set; }

    /// <summary>Places the widget at a point of its parent with a fixed size.</summary>
    public Widget Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        Position = position;
        Size = size;
        return this;
    }

    /// <summary>Fills the parent, inset by a margin on every side.</summary>
    public Widget Stretch(float margin = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Position = Vector2.Zero;
        Size = new Vector2(-2f * margin, -2f * margin);
        return this;
    }

    internal ScreenRect LayoutIn(ScreenRect parent)
    {
        var ax0 = parent.X + AnchorMin.X * parent.Width;
        var ax1 = parent.X + AnchorMax.X * parent.Width;
        var ay0 = parent.Y + AnchorMin.Y * parent.Height;
        var ay1 = parent.Y + AnchorMax.Y * parent.Height;
        var w = ax1 - ax0 + Size.X;
        var h = ay1 - ay0 + Size.Y;
        var x = ax0 + (ax1 - ax0) * Pivot.X + Position.X - Pivot.X * w;
        var y = ay0 + (ay1 - ay0) * Pivot.Y + Position.Y - Pivot.Y * h;
        return new ScreenRect(x, y, w, h);
    }
}
