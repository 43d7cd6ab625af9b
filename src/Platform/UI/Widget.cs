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
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _position;
    private Vector2 _size = new(100f, 100f);
    private bool _catchesPointer = true;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Relayout(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Relayout(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Relayout(ref _pivot, value);
    }

    /// <summary>Offset of the pivot from the anchor point, in reference pixels (y down).</summary>
    public Vector2 Position
    {
        get => _position;
        set => Relayout(ref _position, value);
    }

    /// <summary>The widget's size in reference pixels (added to the stretch between the anchors).</summary>
    public Vector2 Size
    {
        get => _size;
        set => Relayout(ref _size, value);
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the hit test sees this widget: it receives pointer events and blocks steering under it.</summary>
    public bool CatchesPointer
    {
        get => _catchesPointer;
        set
        {
            if (_catchesPointer == value) return;
            _catchesPointer = value;
            if (GameObject is not null) Scene.Ui.HitTargetsChanged();
        }
    }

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

    private protected override void EnabledChanged() => Scene.Ui.HitTargetsChanged();

    /// <summary>Stores a value the layout reads and, when it changed, asks for a new layout.</summary>
    protected void Relayout<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        if (GameObject is not null) Scene.Ui.LayoutChanged();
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
