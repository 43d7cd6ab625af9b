using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>
/// The widgets screens are made of, drawn with the interface art and sized by <see cref="ScreenStyle"/>. Each
/// builder hangs a child object carrying its widgets under a parent and returns what the caller wires.
/// </summary>
/// <remarks>Only controls catch the pointer; text, plates behind readouts and gauges let it through to the play field.</remarks>
public static class Kit
{
    /// <summary>The camera, the star field behind everything and the canvas; the canvas draws above lower sort orders.</summary>
    public static ScreenOpening Open(Scene scene, string canvasName = "Canvas", int sortOrder = 0)
    {
        var camera = SceneKit.AddCamera(scene);
        scene.Spawn(Templates.StarField, default);
        return new ScreenOpening(camera, SceneKit.AddCanvas(scene, canvasName, sortOrder));
    }

    /// <summary>Any widget on a child object of its own, placed at a point of the parent with a fixed size.</summary>
    public static T Add<T>(GameObject parent, string name, T widget, At at, Vector2 size) where T : Widget
    {
        parent.AddChild(name).AddComponent(widget).Place(at.Anchor, at.Offset, size);
        return widget;
    }

    /// <summary>An invisible box that lays out what is put under it; it lets the pointer through.</summary>
    public static Image Group(GameObject parent, string name, At at, Vector2 size) =>
        Add(parent, name, new Image { Color = Color.Clear, CatchesPointer = false }, at, size);

    /// <summary>A dim over the whole parent (a canvas: the whole screen) that takes every touch under it.</summary>
    public static Image Veil(GameObject parent, string name = "Veil")
    {
        var veil = parent.AddChild(name).AddComponent(new Image { Color = ScreenStyle.Veil });
        veil.Stretch();
        return veil;
    }

    /// <summary>A framed box, with a title at its top when one is given, over a veil unless <paramref name="veiled"/> is false.</summary>
    /// <param name="opaque">Lays a dark plate under the frame, so a dialog over bright buttons hides them instead of showing them through.</param>
    public static PanelParts Panel(GameObject parent, string name, At at, Vector2 size, string? title = null, bool veiled = true, bool opaque = false)
    {
        if (opaque) Add(parent, name + " Backing", new Image { Sprite = SpriteNames.UiPanel, Color = ScreenStyle.PanelBacking, CatchesPointer = false }, at, size);
        var panel = Add(parent, name, new Panel { Sprite = SpriteNames.UiPanel, Dim = veiled ? ScreenStyle.Veil : Color.Clear }, at, size);
        var heading = title is null
            ? null
            : Title(panel.GameObject, title, At.Top(ScreenStyle.PanelTitleTop), new Vector2(size.X - 2f * ScreenStyle.PanelPadding, LineHeight(ScreenStyle.TitleSize)));
        return new PanelParts(panel, heading);
    }

    /// <summary>A translucent framed plate behind a readout over the play field; the pointer passes through it.</summary>
    public static Image Backdrop(GameObject parent, string name, At at, Vector2 size) =>
        Add(parent, name, new Image { Sprite = SpriteNames.UiPanel, Color = ScreenStyle.Backdrop, CatchesPointer = false }, at, size);

    public static Label Title(GameObject parent, string text, At at, Vector2 size, float fontSize = ScreenStyle.TitleSize) =>
        Label(parent, text, at, size, fontSize, TextAlign.Center, ScreenStyle.Accent);

    public static Label Label(GameObject parent, string text, At at, Vector2 size, float fontSize = ScreenStyle.BodySize,
        TextAlign align = TextAlign.Left, Color? color = null)
    {
        var label = Add(parent, "Label", new Label { Text = text, FontSize = fontSize, Align = align }, at, size);
        label.Color = color ?? ScreenStyle.Text;
        return label;
    }

    /// <summary>A small heading over a value, set in capitals.</summary>
    public static Label Caption(GameObject parent, string text, At at, Vector2 size, float fontSize = ScreenStyle.CaptionSize) =>
        Label(parent, text.ToUpperInvariant(), at, size, fontSize, TextAlign.Left, ScreenStyle.Caption);

    /// <summary>A large centred number (a countdown, a score), showing 0 until it is set.</summary>
    public static Label BigNumber(GameObject parent, At at, float width, float fontSize = ScreenStyle.BigNumberSize, Color? color = null)
    {
        var number = Label(parent, "0", at, new Vector2(width, LineHeight(fontSize)), fontSize, TextAlign.Center, color);
        number.SetNumber(0);
        return number;
    }

    /// <summary>A sprite in its own proportions (a life, a lock, a mark) that lets the pointer through.</summary>
    public static Image Icon(GameObject parent, string name, string sprite, At at, float side) =>
        Add(parent, name, new Image { Sprite = sprite, PreserveAspect = true, CatchesPointer = false }, at, new Vector2(side));

    /// <summary>A button bound to a method, with its caption; small buttons sit in panels, a size of its own suits a grid cell.</summary>
    public static ButtonParts Button(GameObject parent, string caption, At at, Action onClick, bool small = false, string? name = null, Vector2? size = null)
    {
        var box = size ?? (small ? ScreenStyle.SmallButtonSize : ScreenStyle.ButtonSize);
        var button = Add(parent, name ?? caption, new Button { Sprite = SpriteNames.UiButton, OnClick = onClick }, at, box);
        var fontSize = small ? ScreenStyle.SubtitleSize : ScreenStyle.HeadingSize;
        var label = Label(button.GameObject, caption, At.Centre(), box - new Vector2(2f * ScreenStyle.PanelPadding, 2f * ScreenStyle.Gap), fontSize,
            TextAlign.Center);
        return new ButtonParts(button, label);
    }

    /// <summary>A round plate with an icon that is the button; a tap on the plate's rim does nothing and steers nothing.</summary>
    public static Button IconButton(GameObject parent, string name, string icon, At at, Action onClick, float side = ScreenStyle.RoundButtonSide)
    {
        var plate = Add(parent, name, new Image { Sprite = SpriteNames.UiButtonRound }, at, new Vector2(side));
        var button = plate.GameObject.AddChild("Icon").AddComponent(new Button { Sprite = icon, PreserveAspect = true, OnClick = onClick });
        button.Stretch(side * ScreenStyle.IconInset);
        return button;
    }

    /// <summary>A round icon button with two faces; it starts showing the first.</summary>
    public static ToggleParts Toggle(GameObject parent, string name, string firstFace, string secondFace, At at, Action onClick,
        float side = ScreenStyle.RoundButtonSide) =>
        new(IconButton(parent, name, firstFace, at, onClick, side), firstFace, secondFace);

    /// <summary>A bar with a knob at its value; the bar catches the pointer.</summary>
    public static Slider Slider(GameObject parent, string name, At at, Vector2? size = null) =>
        Add(parent, name, new Slider { FillColor = ScreenStyle.GaugeFill }, at, size ?? ScreenStyle.SliderSize);

    /// <summary>A bar without a knob that only shows a value (a boss's health); the pointer passes through it.</summary>
    public static Slider Gauge(GameObject parent, string name, At at, Vector2? size = null) =>
        Add(parent, name, new Slider { FillColor = ScreenStyle.GaugeFill, ShowHandle = false, CatchesPointer = false }, at, size ?? ScreenStyle.SliderSize);

    /// <summary>A loading screen's bar: a gauge from 0 to 1 that starts empty.</summary>
    public static Slider ProgressBar(GameObject parent, At at, Vector2? size = null)
    {
        var bar = Gauge(parent, "Progress", at, size ?? ScreenStyle.ProgressSize);
        bar.FillColor = ScreenStyle.ProgressFill;
        return bar;
    }

    /// <summary>A view of the given size showing a content box of the same width and the given height, top first.</summary>
    public static ScrollParts ScrollView(GameObject parent, string name, At at, Vector2 size, float contentHeight)
    {
        var view = Add(parent, name, new ScrollView(), at, size);
        var content = view.GameObject.AddChild("Content").AddComponent(new Image { Color = Color.Clear, CatchesPointer = false });
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1f, 0f);
        content.Pivot = new Vector2(0.5f, 0f);
        content.Size = new Vector2(0f, contentHeight);
        view.Content = content;
        return new ScrollParts(view, content);
    }

    /// <summary>A coin icon and an amount to its right, left-aligned in a row of the given width.</summary>
    public static CoinRowParts CoinRow(GameObject parent, At at, float width, float fontSize = ScreenStyle.HeadingSize)
    {
        var side = ScreenStyle.CoinIconSide;
        var row = Group(parent, "Coin Row", at, new Vector2(width, MathF.Max(side, LineHeight(fontSize))));
        var icon = Icon(row.GameObject, "Coin", SpriteNames.UiCoin, At.Left(0f), side);
        var amount = Label(row.GameObject, "0", At.Left(side + ScreenStyle.Gap * 0.5f), new Vector2(width - side - ScreenStyle.Gap * 0.5f, LineHeight(fontSize)),
            fontSize, TextAlign.Left, ScreenStyle.Gold);
        amount.SetNumber(0);
        return new CoinRowParts(icon, amount);
    }

    /// <summary>The height of a one-line label of a font size.</summary>
    public static float LineHeight(float fontSize) => MathF.Round(fontSize * 4f / 3f);
}
