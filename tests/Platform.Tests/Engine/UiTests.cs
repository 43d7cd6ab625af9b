/*
 * Checks layout, hit testing, clicks and scrolling of widgets on a 1080 by 1920 reference screen,
 * and that layout and hit tests are not repeated needlessly. Screen builds the shared setup, a
 * canvas with a button at the top right and a scroll view along the bottom, and runs one frame so
 * that the rectangles are ready. The tests then change a widget or report a pointer through the
 * host, and step the world before reading the outcome. Where a test reads without stepping, the
 * change must count at once or after an explicit layout.
 */
using System.Numerics;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Platform.Tests.Engine;

public class UiTests
{
    /// <summary>
    /// The widgets are assigned inside the scene builder, so they are null until it has run. The
    /// icon is inset by 20 on each side of the button and covers (960, 40) to (1040, 120), so the
    /// point (1000, 80) used by the tests lies on both. Each click adds "pause" to the caller's
    /// list.
    /// </summary>
    private static (EngineFixture World, Button Button, ScrollView View) Screen(List<string> clicks)
    {
        Button button = null!;
        ScrollView view = null!;
        var world = new EngineFixture(s =>
        {
            var canvas = s.CreateRoot("canvas");
            canvas.AddComponent<Canvas>();
            button = canvas.AddChild("pause").AddComponent(new Button { OnClick = () => clicks.Add("pause") });
            button.Place(new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(120f, 120f));
            var icon = button.GameObject.AddChild("icon").AddComponent(new Image());
            icon.Stretch(20f);
            view = canvas.AddChild("list").AddComponent(new ScrollView());
            view.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(800f, 1000f));
            // The content lets the pointer through, so a press on the list is left to the scroll
            // view. Its height of 3000 in a view of 1000 leaves a scroll range of 2000.
            var content = view.GameObject.AddChild("content").AddComponent(new Image { CatchesPointer = false });
            content.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(800f, 3000f));
            view.Content = content;
        });
        world.Step();
        return (world, button, view);
    }

    [Fact]
    public void Anchors_place_a_widget_in_the_reference_resolution()
    {
        var (_, button, view) = Screen(new List<string>());

        // The anchor fraction applies to the parent and to the widget's own size alike: the
        // button's x is 1080 - 20 - 120 = 940, the view's x is 540 - 400 = 140 and its y is 1920 -
        // 1000 = 920.
        Assert.Equal(new ScreenRect(940f, 20f, 120f, 120f), button.Rect);
        Assert.Equal(new ScreenRect(140f, 920f, 800f, 1000f), view.Rect);
    }

    [Fact]
    public void The_hit_test_lists_every_widget_under_a_point_topmost_first_and_skips_inactive_ones()
    {
        var (world, button, _) = Screen(new List<string>());
        var hits = new List<Widget>();

        world.Scene.Ui.HitTest(new Vector2(1000f, 80f), hits);
        Assert.Equal(new[] { "icon", "pause" }, hits.ConvertAll(h => h.GameObject.Name));

        // The icon goes with its parent, and no frame is stepped, so the hit test must notice the
        // change by itself.
        button.GameObject.SetActive(false);
        Assert.False(world.Scene.Ui.IsOverWidget(new Vector2(1000f, 80f)));
        // This point is on the canvas but above the list, so a bare canvas does not count as a
        // widget.
        Assert.False(world.Scene.Ui.IsOverWidget(new Vector2(500f, 500f)));
    }

    [Fact]
    public void A_click_on_the_icon_of_a_button_calls_the_bound_method_once_on_release()
    {
        var clicks = new List<string>();
        var (world, button, _) = Screen(clicks);

        // The icon is topmost here and has no click of its own, so the press has to find its way
        // to the button that holds it.
        world.Host.PointerDown(new Vector2(1000f, 80f));
        world.Step();
        Assert.True(button.IsPressed);
        Assert.Empty(clicks);
        world.Host.PointerUp();
        world.Step();

        Assert.Equal(new[] { "pause" }, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Releasing_away_from_the_button_does_not_click()
    {
        var clicks = new List<string>();
        var (world, _, _) = Screen(clicks);

        world.Host.PointerDown(new Vector2(1000f, 80f));
        world.Step();
        // A second PointerDown without a PointerUp moves the held pointer, so the release happens
        // at (500, 500), outside the button.
        world.Host.PointerDown(new Vector2(500f, 500f));
        world.Step();
        world.Host.PointerUp();
        world.Step();

        Assert.Empty(clicks);
    }

    [Fact]
    public void The_scroll_view_position_moves_the_content_at_once_and_dragging_scrolls_it()
    {
        var (world, _, view) = Screen(new List<string>());
        var content = view.Content!;
        Assert.Equal(920f, content.Rect.Y);

        // Position 0 is the bottom of the content: its top moves to 920 - 2000 = -1080, which puts
        // its lower edge at 1920, level with the view's. LayoutNow refreshes the rectangle without
        // a frame.
        view.VerticalNormalizedPosition = 0f;
        view.LayoutNow();
        Assert.Equal(920f - 2000f, content.Rect.Y);

        // Dragging down by half the scroll range shows content further up.
        world.Host.PointerDown(new Vector2(540f, 1200f));
        world.Step();
        // The finger travels 1000 of the 2000 scroll range, which takes the position from 0 to
        // 0.5. It ends below the screen, yet the drag still counts because it began inside the
        // view.
        world.Host.PointerDown(new Vector2(540f, 2200f));
        world.Step();
        world.Host.PointerUp();
        world.Step();
        Assert.Equal(0.5f, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Positions_outside_zero_to_one_are_clamped()
    {
        var (_, _, view) = Screen(new List<string>());
        view.VerticalNormalizedPosition = 1.7f;
        Assert.Equal(1f, view.VerticalNormalizedPosition);
        view.VerticalNormalizedPosition = -3f;
        Assert.Equal(0f, view.VerticalNormalizedPosition);
    }

    /// <summary>
    /// Each row gives the button's expected rectangle. With "size", x is 1080 - 20 - 200 = 860.
    /// With "parent", the button hangs from the view's right edge at 940, so x is 940 - 20 - 120 =
    /// 800 and y is 920 + 20 = 940.
    /// </summary>
    [Theory]
    [InlineData("size", 860f, 20f, 200f, 200f)]
    [InlineData("position", 920f, 60f, 120f, 120f)]
    [InlineData("anchors", 20f, 20f, 120f, 120f)]
    [InlineData("parent", 800f, 940f, 120f, 120f)]
    public void A_change_made_between_frames_shows_in_the_rectangles_after_the_next_frame(string change, float x, float y, float width, float height)
    {
        var (world, button, view) = Screen(new List<string>());
        switch (change)
        {
            case "size": button.Size = new Vector2(200f, 200f); break;
            case "position": button.Position = new Vector2(-40f, 60f); break;
            case "anchors": button.Place(Vector2.Zero, new Vector2(20f, 20f), new Vector2(120f, 120f)); break;
            case "parent": button.Transform.SetParent(view.Transform); break;
        }
        world.Step();

        var expected = new ScreenRect(x, y, width, height);
        Assert.Equal(expected, button.Rect);
        // The icon itself is not touched, so its rectangle shows that the change also reaches
        // children.
        var icon = button.GameObject.FindChild("icon")!.GetComponent<Image>()!;
        Assert.Equal(new ScreenRect(x + 20f, y + 20f, width - 40f, height - 40f), icon.Rect);
    }

    [Fact]
    public void A_quiet_screen_is_not_laid_out_again_and_a_finger_held_still_is_hit_tested_once()
    {
        var (world, _, view) = Screen(new List<string>());
        var ui = world.Scene.Ui;
        // Read before the press, so the press must not cause a layout either.
        var layouts = ui.LayoutPasses;
        world.Host.PointerDown(new Vector2(1000f, 80f));
        world.Step();
        var hitTests = ui.HitTests;

        for (var i = 0; i < 10; i++)
        {
            // Ten equal questions and ten frames may add just one hit test, so an answer has to be
            // reused while neither the point nor the layout changes.
            Assert.True(ui.IsOverWidget(new Vector2(1000f, 80f)));
            world.Step();
        }
        Assert.Equal(layouts, ui.LayoutPasses);
        Assert.Equal(hitTests + 1, ui.HitTests);

        view.VerticalNormalizedPosition = 0.5f;
        world.Step();
        Assert.Equal(layouts + 1, ui.LayoutPasses);
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("parent deactivated")]
    [InlineData("disabled")]
    [InlineData("pointer passes")]
    [InlineData("destroyed")]
    [InlineData("moved away")]
    public void A_widget_that_stops_catching_the_pointer_is_no_longer_under_it(string change)
    {
        var (world, button, _) = Screen(new List<string>());
        var icon = button.GameObject.FindChild("icon")!.GetComponent<Image>()!;
        // Otherwise the icon would still be under the point when only the button is disabled or
        // lets the pointer pass.
        icon.CatchesPointer = false;
        var point = new Vector2(1000f, 80f);
        Assert.True(world.Scene.Ui.IsOverWidget(point));

        switch (change)
        {
            case "deactivated": button.GameObject.SetActive(false); break;
            case "parent deactivated": button.GameObject.Parent!.SetActive(false); break;
            case "disabled": button.Enabled = false; break;
            case "pointer passes": button.CatchesPointer = false; break;
            case "destroyed": world.Scene.Destroy(button.GameObject); break;
            case "moved away":
                // The button now spans x from 1080 - 500 - 120 = 460 to 580. Rectangles change
                // only with a layout, so this case asks for one; the others must show without it.
                button.Position = new Vector2(-500f, 20f);
                world.Scene.Ui.Layout();
                break;
        }

        Assert.False(world.Scene.Ui.IsOverWidget(point));
    }
}
