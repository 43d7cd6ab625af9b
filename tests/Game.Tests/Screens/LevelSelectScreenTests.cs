/*
 * Checks the level select screen: how its cells are wired to the numbered fields of the level and
 * lock components, the grid, the opening scroll position, locks, scrolling and the ways out. Each
 * test opens its own ScreenWorld through Open, which seeds the store with a number of won levels.
 * The tests then tap, drag, turn the wheel or press back, and read the widgets and the active
 * scene. Scene loads take several frames, so those tests run the host until the build index
 * changes.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;
using NovaRaid.Game.Content.Screens;
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Storage;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Screens;

public class LevelSelectScreenTests
{
    private static ScreenWorld Open(int won = 0) => new(BuildOrder.LevelSelect, store => Win(store, won));

    /// <summary>Levels 1 to n won, as the level-complete panel records them.</summary>
    private static void Win(ISettingsStore store, int n)
    {
        // Completion marks stop at LastCompletionLevel, while press marks are written for all n
        // levels. With n at 0 neither loop runs and no last level is stored.
        for (var k = 1; k <= n && k <= ProgressKeys.LastCompletionLevel; k++) store.SetInt(ProgressKeys.Completion(k), 1);
        for (var k = 1; k <= n; k++) store.SetInt(ProgressKeys.Press(k), 1);
        if (n > 0) store.SetString(ProgressKeys.LastLevel, LevelNames.NameOf(n));
    }

    /// <summary>
    /// Reads a public instance field by its name at run time, so renaming a numbered field breaks
    /// these tests only when they run. An unknown name makes GetField return null and the read
    /// throw.
    /// </summary>
    private static object? Field(object owner, string name) => owner.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance)!.GetValue(owner);

    /// <summary>
    /// A widget is fully shown when clipping leaves its size unchanged, within 0.01 for rounding.
    /// The height check keeps an empty rectangle, which would match itself, from passing.
    /// </summary>
    private static bool FullyShown(Widget w) =>
        w.Rect.Height > 0f && MathF.Abs(w.VisibleRect.Height - w.Rect.Height) < 0.01f && MathF.Abs(w.VisibleRect.Width - w.Rect.Width) < 0.01f;

    [Fact]
    public void Level_k_s_marker_marks_and_lock_are_the_ones_in_its_own_cell_numbered_k()
    {
        var select = Open().Select;

        Assert.Empty(Wiring.Unset(select.Levels));
        Assert.Empty(Wiring.Unset(select.Locks));
        for (var k = 1; k <= LevelNames.Count; k++)
        {
            // Levels count from 1 and cells from 0. For level 7 the fields looked up below are l7,
            // S7 and L7Img.
            var cell = select.Cells[k - 1];
            var name = k.ToString(CultureInfo.InvariantCulture);
            Assert.Equal((k, name), (cell.Level, cell.Number.Text));
            Assert.Same(cell.Marker.GameObject, Field(select.Levels, "l" + name));
            Assert.Equal(cell.Marks.Select(m => m.GameObject), (IEnumerable<object?>)Field(select.Levels, "S" + name)!);
            // Level 1 has no lock, so the lock fields are read from level 2 on.
            if (k > 1) Assert.Same(cell.Lock!.GameObject, Field(select.Locks, $"L{name}Img"));
        }
        Assert.Null(select.Cells[0].Lock);
        Assert.Same(select.List.View, select.Locks.scrollReact);
    }

    [Fact]
    public void The_grid_climbs_from_level_1_at_the_bottom_left_five_to_a_row_inside_the_list()
    {
        var select = Open().Select;
        Rect(1, out var first);
        Rect(5, out var fifth);
        Rect(6, out var sixth);

        Assert.Equal(first.Y, fifth.Y);
        Assert.True(fifth.X > first.X);
        // Y grows downwards, so a row above level 1 has its bottom edge at a smaller Y than level
        // 1's top edge.
        Assert.True(sixth.Bottom < first.Y, "level 6 is not in the row above level 1");
        Assert.Equal(first.X, sixth.X);
        Layout.Apart([.. select.Cells.Select(c => c.Button)]);
        // Only the sides are compared, because rows further up the list lie outside the view until
        // it is scrolled.
        Assert.All(select.Cells, c => Assert.True(c.Button.Rect.X >= select.List.View.Rect.X && c.Button.Rect.Right <= select.List.View.Rect.Right));
        Assert.True(FullyShown(select.Cells[0].Button), "the list does not open at level 1");
        Layout.Inside(Layout.Screen, select.Back, select.List.View);
        Layout.Apart(select.Back, select.List.View);

        void Rect(int k, out ScreenRect rect) => rect = select.Cells[k - 1].Button.Rect;
    }

    /// <summary>
    /// Position 0 is the bottom of the list, where level 1 is. The list still opens there with 19
    /// levels won and moves to 0.16 with 20; 70 and 75 won share 0.91.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(19, 0f)]
    [InlineData(20, 0.16f)]
    [InlineData(30, 0.31f)]
    [InlineData(45, 0.46f)]
    [InlineData(50, 0.61f)]
    [InlineData(60, 0.76f)]
    [InlineData(70, 0.91f)]
    [InlineData(75, 0.91f)]
    public void The_list_opens_where_the_next_level_to_play_is_in_view(int won, float position)
    {
        var select = Open(won).Select;

        Assert.Equal(position, select.List.View.VerticalNormalizedPosition);
        // Cells count from 0, so index won is level won + 1, the next to play. A row's won must
        // therefore stay below the number of levels.
        var next = select.Cells[won];
        Assert.True(FullyShown(next.Button), $"level {won + 1} is out of view");
        Assert.True(next.Marker.GameObject.ActiveSelf);
        // With nothing won the next level is level 1, which has no lock; the missing lock counts
        // as open.
        Assert.False(next.Lock?.GameObject.ActiveSelf ?? false);
    }

    [Fact]
    public void A_locked_level_cannot_be_pressed_through_its_lock_and_an_open_one_loads_behind_the_loading_screen()
    {
        // With level 1 won, level 2 (cell 1) is open and level 3 (cell 2) is still locked.
        var world = Open(won: 1);
        var select = world.Select;

        world.Tap(select.Cells[2].Button);
        // A few extra frames give a load started by mistake time to show.
        world.Step(5);
        Assert.False(select.Loading.Root.ActiveSelf);
        Assert.Equal(BuildOrder.LevelSelect, world.Scene.BuildIndex);

        world.Tap(select.Cells[1].Button);
        Assert.True(select.Loading.Root.ActiveSelf);
        // The old scene is still active while the loading screen covers it; the switch comes in a
        // later frame.
        Assert.Equal(BuildOrder.LevelSelect, world.Scene.BuildIndex);
        world.Host.RunUntil("level 2 loaded", () => world.Scene.BuildIndex == LevelNames.BuildIndexOf(2), 10);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(37)]
    [InlineData(100)]
    public void Level_button_k_loads_build_index_k_plus_2(int k)
    {
        var world = Open();

        // Click goes to the button itself, past locks and scrolling, so even level 100 can be
        // tried with nothing won. Level 1 must load index 3 and level 100 index 102.
        world.Select.Cells[k - 1].Button.Click();

        world.Host.RunUntil($"level {k} loaded", () => world.Scene.BuildIndex == k + 2, 10);
    }

    [Fact]
    public void The_wheel_and_a_drag_scroll_the_list_and_a_drag_presses_nothing_even_from_a_lock()
    {
        var world = Open();
        var view = world.Select.List.View;

        // The pointer rests over the list without pressing, so that the wheel has a list to act
        // on.
        world.Host.Engine.Input.SetPointer(false, view.Rect.Centre);
        world.Wheel(1f);
        // A wheel step is a distance, and dividing it by the scroll range gives the normalized
        // position.
        Assert.Equal(view.WheelStep / view.ScrollRange, view.VerticalNormalizedPosition, 4);
        world.Wheel(-1f);
        Assert.Equal(0f, view.VerticalNormalizedPosition);

        // Dragging down by 400 pulls higher levels into view, so the position rises from 0. The
        // drag starts on level 2's lock.
        world.Drag(world.Select.Cells[1].Lock!.VisibleRect.Centre, new Vector2(0f, 400f));
        Assert.Equal(400f / view.ScrollRange, view.VerticalNormalizedPosition, 3);
        // This drag starts on the open level 1 button, where a drag taken for a press would start
        // a load.
        world.Drag(world.Select.Cells[0].Button.VisibleRect.Centre, new Vector2(0f, -400f));
        Assert.Equal(0f, view.VerticalNormalizedPosition);

        world.Step(5);
        Assert.False(world.Select.Loading.Root.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_on_screen_and_the_back_key_lead_to_the_main_menu(bool key)
    {
        var world = Open();

        if (key) world.PressBack();
        else world.Tap(world.Select.Back);
        world.Step();

        Assert.Equal(BuildOrder.MainMenu, world.Scene.BuildIndex);
    }

    [Fact]
    public void A_steady_frame_of_the_level_select_allocates_nothing()
    {
        // With 42 levels won, both open and locked cells are present in the measured frames.
        var world = Open(won: 42);

        Assert.Equal(0, world.AllocatedOverSteadyFrames());
    }
}
