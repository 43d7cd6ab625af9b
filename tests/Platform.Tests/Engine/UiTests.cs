using System.Numerics;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Platform.Tests.Engine;

public class UiTests
{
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

        button.GameObject.SetActive(false);
        Assert.False(world.Scene.Ui.IsOverWidget(new Vector2(1000f, 80f)));
        Assert.False(world.Scene.Ui.IsOverWidget(new Vector2(500f, 500f)));
    }

    [Fact]
    public void A_click_on_the_icon_of_a_button_calls_the_bound_method_once_on_release()
    {
        var clicks = new List<string>();
        var (world, button, _) = Screen(clicks);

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

        view.VerticalNormalizedPosition = 0f;
        view.LayoutNow();
        Assert.Equal(920f - 2000f, content.Rect.Y);

        // Dragging down by half the scroll range shows content further up.
        world.Host.PointerDown(new Vector2(540f, 1200f));
        world.Step();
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
}
