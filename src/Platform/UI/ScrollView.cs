namespace NovaRaid.Platform.UI;

/// <summary>A vertical scroll view: its <see cref="Content"/> slides inside its rectangle, clipped to it.</summary>
/// <remarks>Normalized position 1 shows the top of the content, 0 its bottom. Dragging and the wheel scroll it.</remarks>
public sealed class ScrollView : Widget
{
    private float _position = 1f;
    private Widget? _content;

    /// <summary>The tall widget that scrolls; a child of this view.</summary>
    public Widget? Content
    {
        get => _content;
        set
        {
            if (_content == value) return;
            _content = value;
            if (GameObject is not null) Scene.Ui.LayoutChanged();
        }
    }

    public float VerticalNormalizedPosition
    {
        get => _position;
        set => Relayout(ref _position, float.IsNaN(value) ? _position : Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Reference pixels scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 160f;

    /// <summary>How far the content can move: its height beyond the view's.</summary>
    public float ScrollRange => Content is null ? 0f : MathF.Max(0f, Content.Rect.Height - Rect.Height);

    /// <summary>Lays the user interface out now (if anything changed), so a new position shows in this frame.</summary>
    public void LayoutNow() => Scene.Ui.Layout();
}
