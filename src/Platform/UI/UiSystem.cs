using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Platform.UI;

/// <summary>Lays out a scene's widgets, answers hit tests and turns the pointer into presses, clicks and scrolling.</summary>
public sealed class UiSystem
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    /// <summary>Pointer travel that turns a press into a drag of a scroll view.</summary>
    public const float DragThreshold = 16f;

    private static readonly ScreenRect Screen = new(0f, 0f, ReferenceWidth, ReferenceHeight);

    private readonly Scene _scene;
    private readonly List<Widget> _hits = new();
    private readonly List<Canvas> _ordered = new();
    private Button? _pressed;
    private ScrollView? _dragView;
    private Vector2 _dragStart;
    private float _dragStartPosition;
    private bool _dragging;
    private bool _layoutDue = true;
    private int _hitVersion;
    private int _overVersion = -1;
    private Vector2 _overPoint;
    private bool _over;

    internal UiSystem(Scene scene) => _scene = scene;

    /// <summary>Layouts that did work, and hit tests run: a quiet screen adds to neither.</summary>
    internal int LayoutPasses { get; private set; }

    internal int HitTests { get; private set; }

    /// <summary>Canvases in drawing order, as of the last layout.</summary>
    public IReadOnlyList<Canvas> OrderedCanvases => _ordered;

    /// <summary>Computes every widget's rectangle from its anchors, parents and scroll views, if any of them changed.</summary>
    public void Layout()
    {
        if (!_layoutDue) return;
        _layoutDue = false;
        _hitVersion++;
        LayoutPasses++;
        _ordered.Clear();
        var canvases = _scene.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].IsGone) _ordered.Add(canvases[i]);
        }
        // Insertion sort: few canvases, and it must not allocate.
        for (var i = 1; i < _ordered.Count; i++)
        {
            var c = _ordered[i];
            var j = i - 1;
            while (j >= 0 && _ordered[j].SortOrder > c.SortOrder)
            {
                _ordered[j + 1] = _ordered[j];
                j--;
            }
            _ordered[j + 1] = c;
        }
        foreach (var canvas in _ordered) LayoutChildren(canvas.Transform, Screen, Screen);
    }

    /// <summary>Every active widget that catches the pointer under a screen point, topmost first.</summary>
    public void HitTest(Vector2 point, List<Widget> results)
    {
        HitTests++;
        for (var c = _ordered.Count - 1; c >= 0; c--)
        {
            var canvas = _ordered[c];
            if (canvas.GameObject.ActiveInHierarchy && !canvas.IsGone) HitChildren(canvas.Transform, point, results);
        }
    }

    /// <summary>True when a widget that catches the pointer lies under the point.</summary>
    /// <remarks>Asked every frame while a finger steers, so the answer is kept until the point or a widget changes.</remarks>
    public bool IsOverWidget(Vector2 point)
    {
        if (_overVersion == _hitVersion && _overPoint == point) return _over;
        _hits.Clear();
        HitTest(point, _hits);
        _over = _hits.Count > 0;
        _hits.Clear();
        _overPoint = point;
        _overVersion = _hitVersion;
        return _over;
    }

    /// <summary>A widget's rectangle, parent or scroll position changed: lay out again before the next use.</summary>
    internal void LayoutChanged()
    {
        _layoutDue = true;
        _hitVersion++;
    }

    /// <summary>A widget was switched, shown, hidden or destroyed: hit tests may answer differently.</summary>
    internal void HitTargetsChanged() => _hitVersion++;

    internal void Added(Component uiComponent)
    {
        uiComponent.GameObject.HasUi = true;
        LayoutChanged();
    }

    internal void ProcessPointer(Input.InputState input)
    {
        Layout();
        var point = input.PointerPosition;
        if (input.PointerPressed) Press(point);
        if (input.PointerHeld && _dragView is not null) Drag(point);
        if (input.PointerReleased) Release(point);
        if (input.ScrollWheel != 0f) Wheel(point, input.ScrollWheel);
    }

    private void Press(Vector2 point)
    {
        _hits.Clear();
        HitTest(point, _hits);
        var top = _hits.Count > 0 ? _hits[0].GameObject : null;
        _hits.Clear();
        _pressed = top is null ? null : FindUp<Button>(top, static b => b.Interactable && b.IsActiveAndEnabled);
        _dragView = top is null ? null : FindUp<ScrollView>(top, static v => v.IsActiveAndEnabled);
        _dragging = false;
        if (_dragView is not null)
        {
            _dragStart = point;
            _dragStartPosition = _dragView.VerticalNormalizedPosition;
        }
        if (_pressed is not null)
        {
            _pressed.IsPressed = true;
            _pressed.OnPressed?.Invoke();
        }
    }

    private void Drag(Vector2 point)
    {
        var view = _dragView!;
        var dy = point.Y - _dragStart.Y;
        if (!_dragging && MathF.Abs(dy) < DragThreshold) return;
        if (!_dragging)
        {
            _dragging = true;
            // A drag is a scroll, not a click of the button it started on.
            if (_pressed is not null)
            {
                _pressed.IsPressed = false;
                _pressed.OnReleased?.Invoke();
                _pressed = null;
            }
        }
        var range = view.ScrollRange;
        if (range > 0f) view.VerticalNormalizedPosition = _dragStartPosition + dy / range;
    }

    private void Release(Vector2 point)
    {
        var button = _pressed;
        _pressed = null;
        _dragView = null;
        if (button is null) return;
        button.IsPressed = false;
        button.OnReleased?.Invoke();
        if (!_dragging && button.IsActiveAndEnabled && button.VisibleRect.Contains(point)) button.Click();
    }

    private void Wheel(Vector2 point, float notches)
    {
        _hits.Clear();
        HitTest(point, _hits);
        var top = _hits.Count > 0 ? _hits[0].GameObject : null;
        _hits.Clear();
        var view = top is null ? null : FindUp<ScrollView>(top, static v => v.IsActiveAndEnabled);
        if (view is null || view.ScrollRange <= 0f) return;
        view.VerticalNormalizedPosition += notches * view.WheelStep / view.ScrollRange;
    }

    private static T? FindUp<T>(GameObject start, Func<T, bool> accept) where T : class
    {
        for (var o = start; o is not null; o = o.Parent)
        {
            if (o.GetComponent<T>() is { } found && accept(found)) return found;
        }
        return null;
    }

    private static void LayoutChildren(Transform parent, ScreenRect rect, ScreenRect clip)
    {
        for (var i = 0; i < parent.ChildCount; i++) LayoutNode(parent.GetChild(i), rect, clip);
    }

    private static void LayoutNode(Transform node, ScreenRect parentRect, ScreenRect clip)
    {
        var widget = node.GameObject.GetComponent<Widget>();
        var rect = parentRect;
        if (widget is not null)
        {
            rect = widget.LayoutIn(parentRect);
            widget.Rect = rect;
            widget.VisibleRect = rect.Intersect(clip);
        }
        if (widget is ScrollView view)
        {
            var inner = clip.Intersect(rect);
            for (var i = 0; i < node.ChildCount; i++)
            {
                var child = node.GetChild(i);
                if (view.Content is not null && child.GameObject == view.Content.GameObject) LayoutContent(view, rect, inner);
                else LayoutNode(child, rect, inner);
            }
            return;
        }
        LayoutChildren(node, rect, clip);
    }

    private static void LayoutContent(ScrollView view, ScreenRect viewRect, ScreenRect clip)
    {
        var content = view.Content!;
        var natural = content.LayoutIn(viewRect);
        var range = MathF.Max(0f, natural.Height - viewRect.Height);
        // Position 1 puts the content's top on the view's top; 0 puts its bottom on the view's bottom.
        var top = viewRect.Y - (1f - view.VerticalNormalizedPosition) * range;
        var rect = natural with { Y = top };
        content.Rect = rect;
        content.VisibleRect = rect.Intersect(clip);
        LayoutChildren(content.Transform, rect, clip);
    }

    private static void HitChildren(Transform parent, Vector2 point, List<Widget> results)
    {
        // Later siblings draw on top, so they are hit first.
        for (var i = parent.ChildCount - 1; i >= 0; i--)
        {
            var node = parent.GetChild(i).GameObject;
            if (!node.ActiveInHierarchy || node.IsDestroyed) continue;
            HitChildren(node.Transform, point, results);
            var widget = node.GetComponent<Widget>();
            if (widget is { CatchesPointer: true, Enabled: true } && widget.VisibleRect.Contains(point)) results.Add(widget);
        }
    }
}
