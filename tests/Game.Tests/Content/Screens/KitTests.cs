/*
 * Builds Kit's widgets on a canvas and checks how they are laid out and how they answer the
 * pointer. The constructor makes the canvas in a TestWorld, and Click, handed to the controls as
 * their handler, counts taps in _clicks. Controls under test sit at the centre of the screen, so
 * ScreenCentre is the point to tap or probe. Where no tap comes first, a test must call Layout
 * before it reads rectangles or probes for widgets.
 */
using System.Numerics;
using NovaRaid.Game.Content;
using NovaRaid.Game.Content.Screens;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Content.Screens;

public sealed class KitTests
{
    private static readonly Vector2 ScreenCentre = new(UiSystem.ReferenceWidth / 2f, UiSystem.ReferenceHeight / 2f);

    private readonly TestWorld _world = new();
    private readonly GameObject _canvas;
    /// <summary>
    /// xUnit makes a new instance for each test case, so the count starts at 0 and no widget is
    /// left from another case.
    /// </summary>
    private int _clicks;

    public KitTests()
    {
        _canvas = _world.Create("Canvas");
        _canvas.AddComponent(new Canvas());
    }

    private void Click() => _clicks++;

    /// <summary>The ship steers wherever no widget catches the finger, so only controls and panels may catch it.</summary>
    [Theory]
    [InlineData("label", false)]
    [InlineData("caption", false)]
    [InlineData("big number", false)]
    [InlineData("icon", false)]
    [InlineData("coin row", false)]
    [InlineData("group", false)]
    [InlineData("backdrop", false)]
    [InlineData("gauge", false)]
    [InlineData("progress bar", false)]
    [InlineData("panel", true)]
    [InlineData("button", true)]
    [InlineData("icon button", true)]
    [InlineData("toggle", true)]
    [InlineData("slider", true)]
    [InlineData("veil", true)]
    public void Only_controls_and_panels_catch_the_pointer(string kind, bool catches)
    {
        var at = At.Centre();
        var size = new Vector2(300f, 120f);
        switch (kind)
        {
            case "label": Kit.Label(_canvas, "text", at, size); break;
            case "caption": Kit.Caption(_canvas, "text", at, size); break;
            case "big number": Kit.BigNumber(_canvas, at, size.X); break;
            case "icon": Kit.Icon(_canvas, "Lock", SpriteNames.UiLock, at, size.Y); break;
            case "coin row": Kit.CoinRow(_canvas, at, size.X); break;
            case "group": Kit.Group(_canvas, "Group", at, size); break;
            case "backdrop": Kit.Backdrop(_canvas, "Backdrop", at, size); break;
            case "gauge": Kit.Gauge(_canvas, "Gauge", at); break;
            case "progress bar": Kit.ProgressBar(_canvas, at); break;
            case "panel": Kit.Panel(_canvas, "Panel", at, size, "Title"); break;
            case "button": Kit.Button(_canvas, "OK", at, Click); break;
            case "icon button": Kit.IconButton(_canvas, "Icon", SpriteNames.UiRescue, at, Click); break;
            case "toggle": Kit.Toggle(_canvas, "Toggle", SpriteNames.UiPause, SpriteNames.UiPlay, at, Click); break;
            case "slider": Kit.Slider(_canvas, "Slider", at); break;
            case "veil": Kit.Veil(_canvas); break;
        }
        // The probes below depend on the widgets' rectangles, which this pass works out.
        _world.Scene.Ui.Layout();

        Assert.Equal(catches, _world.Scene.Ui.IsOverWidget(ScreenCentre));
        // Only the veil reaches the screen's corners.
        Assert.Equal(kind == "veil", _world.Scene.Ui.IsOverWidget(new Vector2(2f, 2f)));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("icon button")]
    [InlineData("toggle")]
    public void A_tap_on_a_control_calls_its_bound_method_once(string kind)
    {
        // Kit.Button and Kit.Toggle return an object that holds the button among its parts, while
        // Kit.IconButton returns the button itself.
        Button button = kind switch
        {
            "button" => Kit.Button(_canvas, "OK", At.Centre(), Click).Button,
            "icon button" => Kit.IconButton(_canvas, "Icon", SpriteNames.UiRescue, At.Centre(), Click),
            _ => Kit.Toggle(_canvas, "Toggle", SpriteNames.UiPause, SpriteNames.UiPlay, At.Centre(), Click).Button,
        };

        _world.Host.Tap(ScreenCentre);

        Assert.Equal(1, _clicks);
        // Shows that the tap really fell on the middle of the button.
        Assert.Equal(ScreenCentre, button.Rect.Centre);
    }

    [Fact]
    public void A_toggle_shows_its_first_face_and_a_tap_on_the_rim_of_a_round_button_does_nothing()
    {
        var toggle = Kit.Toggle(_canvas, "Pause", SpriteNames.UiPause, SpriteNames.UiPlay, At.Centre(), Click);
        Assert.Equal((SpriteNames.UiPause, SpriteNames.UiPlay), (toggle.FirstFace, toggle.SecondFace));
        Assert.Equal(toggle.FirstFace, toggle.Button.Sprite);

        // Lies inside the button's square but near its edge: for a side of 100 the point is 45
        // from the centre, 5 short of the border.
        var rim = ScreenCentre + new Vector2(ScreenStyle.RoundButtonSide * 0.45f, 0f);
        _world.Host.Tap(rim);

        Assert.Equal(0, _clicks);
        // The rim still catches the pointer although it does not click, so a finger that just
        // misses the button does not steer the ship.
        Assert.True(_world.Scene.Ui.IsOverWidget(rim));
    }

    [Fact]
    public void What_a_panel_holds_stays_inside_it()
    {
        var panel = Kit.Panel(_canvas, "Panel", At.Centre(), new Vector2(800f, 900f), "Level Complete");
        // These parts hang on panel.Root, so their anchors count from the panel's edges and not
        // from the screen's.
        var number = Kit.BigNumber(panel.Root, At.Top(250f), 600f);
        var coins = Kit.CoinRow(panel.Root, At.Centre(0f, 120f), 500f);
        var next = Kit.Button(panel.Root, "Next", At.Bottom(ScreenStyle.Gap), Click, small: true);
        _world.Scene.Ui.Layout();

        Widget[] inside = [panel.Title!, number, coins.Icon, coins.Amount, next.Button, next.Caption];
        Assert.All(inside, w => AssertWithin(panel.Panel.Rect, w.Rect));
        AssertWithin(next.Button.Rect, next.Caption.Rect);
        // Touching edges are allowed here and in the row check below; only a real overlap fails.
        Assert.True(coins.Icon.Rect.Right <= coins.Amount.Rect.X, "the coin icon overlaps its amount");
        // Y grows downwards, so a row lies above the next when its Bottom is no greater than the
        // next one's Y.
        Assert.True(panel.Title!.Rect.Bottom <= number.Rect.Y && number.Rect.Bottom <= coins.Icon.Rect.Y, "the panel's rows overlap");
    }

    [Fact]
    public void A_scroll_view_shows_the_top_of_its_content_first_and_its_bottom_when_scrolled_down()
    {
        var scroll = Kit.ScrollView(_canvas, "Levels", At.Centre(), new Vector2(900f, 1200f), 3000f);
        // Anchored to the bottom of the content, so it is the last thing to scroll into view.
        var last = Kit.Label(scroll.Content.GameObject, "100", At.Bottom(0f), new Vector2(200f, 100f));
        _world.Scene.Ui.Layout();

        // The range is the content's height less the view's: 3000 - 1200 = 1800, compared to three
        // decimals.
        Assert.Equal(1800f, scroll.View.ScrollRange, 3);
        // At the start the label lies 1800 below its final place, far outside the 1200 high view,
        // so clipping leaves no height.
        Assert.Equal(0f, last.VisibleRect.Height);

        // Position 0 means the bottom of the content. The rectangles have to be laid out again
        // before the new position can be read from them.
        scroll.View.VerticalNormalizedPosition = 0f;
        scroll.View.LayoutNow();

        // Equal rectangles mean that nothing of the label is clipped any more.
        Assert.Equal(last.Rect, last.VisibleRect);
        Assert.Equal(scroll.View.Rect.Bottom, last.Rect.Bottom, 3);
    }

    private static void AssertWithin(ScreenRect outer, ScreenRect inner) =>
        Assert.True(inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom, $"{inner} leaves {outer}");
}
