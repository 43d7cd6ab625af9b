/*
 * Paints the interface for one frame in window pixels from rectangles given in reference-screen
 * units. Draw stores the letterbox, then DrawChildren walks each active canvas, painting a node's
 * widgets before its children, so later nodes land on top. A scroll view sends the walk through
 * DrawClipped, which narrows the shared clip, recurses and puts the old clip back. DrawWidget
 * picks a routine by widget type, and pictures end in DrawSprite, which chooses flat colour,
 * placeholder, fitted, sliced or stretched drawing. Letterbox and clip live in fields, so an
 * instance serves one Draw at a time.
 */
using System.Numerics;
using NovaRaid.Desktop.Art;
using NovaRaid.Desktop.Hosting;
using NovaRaid.Game.Content;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;
using Raylib_cs;
using Image = NovaRaid.Platform.UI.Image;
using Transform = NovaRaid.Platform.Objects.Transform;

namespace NovaRaid.Desktop.Rendering;

/// <summary>Draws the widget trees of the scene's canvases: depth first in tree order, active objects only.</summary>
/// <remarks>
/// Framed sprites (panel, buttons, slider bars) are 9-sliced so that any widget size keeps their corners;
/// scroll views clip their content with a scissor rectangle.
/// </remarks>
internal sealed class UiPass
{
    private const float PressedShade = 0.78f;
    /// <summary>
    /// Share of the size lost in total, half on each side: a 200 by 50 button is inset by 4 and 1
    /// and draws at 192 by 48.
    /// </summary>
    private const float PressedShrink = 0.04f;
    private const float InactiveShade = 0.55f;
    /// <summary>
    /// Handle side as a multiple of the slider's height: a height of 10 gives a 22 square that
    /// overhangs by 6 above and below.
    /// </summary>
    private const float HandleToTrack = 2.2f;

    private readonly AtlasTextures _atlas;
    private readonly TextPainter _text;
    private readonly MissingSprites _missing;
    private readonly Dictionary<string, float> _sliced;
    private Letterbox _box;
    private Rectangle _clip;
    private bool _clipping;

    public UiPass(AtlasTextures atlas, TextPainter text, MissingSprites missing)
    {
        _atlas = atlas;
        _text = text;
        _missing = missing;
        // Filled after _atlas is set, because HalfHeight reads it. A border of half the source
        // height leaves a slider bar no middle row to stretch.
        _sliced = new Dictionary<string, float>(StringComparer.Ordinal)
        {
            [SpriteNames.UiPanel] = ArtAtlas.PanelBorder,
            [SpriteNames.UiButton] = ArtAtlas.PanelBorder,
            [SpriteNames.UiButtonPressed] = ArtAtlas.PanelBorder,
            [SpriteNames.UiSliderTrack] = HalfHeight(SpriteNames.UiSliderTrack),
            [SpriteNames.UiSliderFill] = HalfHeight(SpriteNames.UiSliderFill),
        };
    }

    public void Draw(Scene scene, Letterbox box)
    {
        _box = box;
        var canvases = scene.Ui.OrderedCanvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            // The walk starts at the children, so widgets on the canvas object itself are not
            // painted.
            if (canvas.IsActiveAndEnabled) DrawChildren(canvas.Transform);
        }
    }

    private void DrawChildren(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var node = parent.GetChild(i).GameObject;
            // Skipping a node drops its whole subtree, while a disabled widget loses only its own
            // picture.
            if (!node.ActiveSelf || node.IsDestroyed) continue;
            ScrollView? view = null;
            var components = node.Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is not Widget { Enabled: true } widget) continue;
                // Held back until the node's other widgets are drawn, so a background on the same
                // object is not cut by the view's own clip.
                if (widget is ScrollView scroll) view = scroll;
                else DrawWidget(widget);
            }
            if (view is null) DrawChildren(node.Transform);
            else DrawClipped(view);
        }
    }

    private void DrawClipped(ScrollView view)
    {
        var outer = _clip;
        var wasClipping = _clipping;
        var rect = ToWindow(view.VisibleRect);
        // Raylib keeps one scissor rectangle, not a stack, so a nested view must intersect with
        // the outer clip or its content could spill past it.
        _clip = wasClipping ? Intersect(outer, rect) : rect;
        _clipping = true;
        Scissor(_clip);
        DrawChildren(view.Transform);
        _clip = outer;
        _clipping = wasClipping;
        // Ending scissor mode here would lift the outer clip too, so a nested view sets the outer
        // rectangle again.
        if (wasClipping) Scissor(outer);
        else Raylib.EndScissorMode();
    }

    private void DrawWidget(Widget widget)
    {
        // The visible part only decides whether to draw; the full Rect is used below, so a
        // half-scrolled widget is cut by the scissor, not squeezed.
        if (widget.VisibleRect.Width <= 0f || widget.VisibleRect.Height <= 0f) return;
        var rect = ToWindow(widget.Rect);
        var color = widget.Color.ToRay();
        switch (widget)
        {
            case Panel panel:
                // The dim covers the whole reference screen and goes first, so the panel itself is
                // not darkened by it.
                if (panel.Dim.A > 0) Flat(ToWindow(new ScreenRect(0f, 0f, UiSystem.ReferenceWidth, UiSystem.ReferenceHeight)), panel.Dim.ToRay());
                DrawImage(panel, rect, color);
                break;
            case Button button:
                DrawButton(button, rect, color);
                break;
            case Image image:
                DrawImage(image, rect, color);
                break;
            case Label label:
                _text.Draw(label.Text, rect, label.FontSize * _box.Scale, label.Align, color);
                break;
            case Slider slider:
                DrawSlider(slider, rect, color);
                break;
        }
    }

    private void DrawButton(Button button, Rectangle rect, Color color)
    {
        if (!button.Interactable) color = color.Shade(InactiveShade);
        if (!button.IsPressed)
        {
            DrawSprite(button.Sprite, rect, color, button.PreserveAspect);
            return;
        }
        var inset = new Vector2(rect.Width, rect.Height) * (PressedShrink * 0.5f);
        var pressed = new Rectangle(rect.X + inset.X, rect.Y + inset.Y, rect.Width - 2f * inset.X, rect.Height - 2f * inset.Y);
        // Only the standard button sprite is swapped for a pressed one; others show the press by
        // shrinking and shading alone.
        var sprite = button.Sprite == SpriteNames.UiButton ? SpriteNames.UiButtonPressed : button.Sprite;
        DrawSprite(sprite, pressed, color.Shade(PressedShade), button.PreserveAspect);
    }

    private void DrawImage(Image image, Rectangle rect, Color color) => DrawSprite(image.Sprite, rect, color, image.PreserveAspect);

    private void DrawSlider(Slider slider, Rectangle rect, Color color)
    {
        DrawSprite(SpriteNames.UiSliderTrack, rect, color, false);
        var fraction = Math.Clamp(slider.Fraction, 0f, 1f);
        if (fraction > 0f)
        {
            DrawSprite(SpriteNames.UiSliderFill, rect with { Width = rect.Width * fraction }, slider.FillColor.ToRay(), false);
        }
        if (!slider.ShowHandle) return;
        var side = rect.Height * HandleToTrack;
        // The handle is centred on the fill's edge: at fraction 0.25 a bar 200 wide puts it at 50,
        // and at 0 or 1 half of it sticks out past the bar.
        var x = rect.X + rect.Width * fraction;
        DrawSprite(SpriteNames.UiSliderHandle, new Rectangle(x - side * 0.5f, rect.Y + (rect.Height - side) * 0.5f, side, side), color, false);
    }

    private void DrawSprite(string name, Rectangle rect, Color color, bool preserveAspect)
    {
        // Tested before the lookup, so a fully transparent widget does not report a missing
        // sprite.
        if (color.A == 0) return;
        if (name.Length == 0)
        {
            Flat(rect, color);
            return;
        }
        if (!_atlas.TryGetSource(name, out var source))
        {
            _missing.Report(name);
            Flat(rect, MissingSprites.Placeholder);
            return;
        }
        // Takes precedence over slicing, so a framed sprite that preserves its aspect is scaled
        // whole.
        if (preserveAspect)
        {
            Premultiplied.Quad(_atlas.Texture, source, Fit(rect, source.Width / source.Height), Vector2.Zero, 0f, color);
        }
        else if (_sliced.TryGetValue(name, out var border))
        {
            NineSlice.Draw(_atlas.Texture, source, border, rect, _box.Scale, color);
        }
        else Premultiplied.Quad(_atlas.Texture, source, rect, Vector2.Zero, 0f, color);
    }

    private void Flat(Rectangle rect, Color color) => Premultiplied.Quad(_atlas.Texture, _atlas.White, rect, Vector2.Zero, 0f, color);

    private Rectangle ToWindow(ScreenRect r)
    {
        var at = _box.ToWindow(new Vector2(r.X, r.Y));
        return new Rectangle(at.X, at.Y, r.Width * _box.Scale, r.Height * _box.Scale);
    }

    private float HalfHeight(string name) => _atlas.TryGetSource(name, out var source) ? source.Height * 0.5f : 0f;

    /// <summary>
    /// Largest centred rectangle of the given width-to-height ratio: 200 by 100 with aspect 1 gives
    /// 100 by 100, moved 50 right.
    /// </summary>
    private static Rectangle Fit(Rectangle rect, float aspect)
    {
        var width = MathF.Min(rect.Width, rect.Height * aspect);
        var height = width / aspect;
        return new Rectangle(rect.X + (rect.Width - width) * 0.5f, rect.Y + (rect.Height - height) * 0.5f, width, height);
    }

    /// <summary>
    /// Rectangles that do not meet give zero size, not a negative one: spans 0 to 100 and 150 to
    /// 200 give a width of 0.
    /// </summary>
    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var right = MathF.Min(a.X + a.Width, b.X + b.Width);
        var bottom = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x, y, MathF.Max(0f, right - x), MathF.Max(0f, bottom - y));
    }

    /// <summary>
    /// Rounds outwards to whole pixels so no edge is shaved: x 10.4 with width 20.3 becomes 10 to
    /// 31, a width of 21.
    /// </summary>
    private static void Scissor(Rectangle r)
    {
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        Raylib.BeginScissorMode(x, y, (int)MathF.Ceiling(r.X + r.Width) - x, (int)MathF.Ceiling(r.Y + r.Height) - y);
    }
}
