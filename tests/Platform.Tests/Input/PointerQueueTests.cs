/*
 * Checks that presses and releases arriving faster than frames are queued and handed out one per
 * frame, in order. The first two tests feed InputState directly and read it after each BeginFrame.
 * The last one runs a whole headless game to show that queued clicks reach a button.
 */
using System.Numerics;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Input;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Platform.Tests.Input;

public class PointerQueueTests
{
    /// <summary>
    /// In "prpr" the four reports take four frames. In "pp . rr ." the second press and the second
    /// release change nothing, because the pointer is already down or up, and a release before any
    /// press is dropped likewise.
    /// </summary>
    [Theory]
    // What the host reports before each frame (p press, r release), and what each frame sees:
    // P pressed, R released, H held, - up.
    [InlineData("pr . .", "P R -")]
    [InlineData("prpr . . . .", "P R P R -")]
    [InlineData("p . . r .", "P H H R -")]
    [InlineData("pp . rr .", "P H R -")]
    [InlineData("r p .", "- P H")]
    [InlineData("prp . . . r", "P R P H R")]
    public void Every_press_and_release_reaches_its_own_frame_in_order(string reported, string seen)
    {
        var input = new InputState();
        var frames = reported.Split(' ');
        var expected = seen.Split(' ');
        var actual = new List<string>();

        for (var frame = 0; frame < expected.Length; frame++)
        {
            foreach (var e in frame < frames.Length ? frames[frame] : "")
            {
                if (e == 'p') input.PressPointer(Vector2.One);
                if (e == 'r') input.ReleasePointer(Vector2.One);
            }
            input.BeginFrame();
            // The press and release are asked before the held state, since a frame with a press
            // can also count as held.
            actual.Add(input.PointerPressed ? "P" : input.PointerReleased ? "R" : input.PointerHeld ? "H" : "-");
        }

        Assert.Equal(expected, actual);
    }

    [Fact]
    public void A_queued_press_is_seen_where_it_happened_and_then_the_pointer_where_it_is()
    {
        var input = new InputState();
        input.PressPointer(new Vector2(10f, 20f));
        input.ReleasePointer(new Vector2(12f, 20f));
        // This later position must not overwrite those of the queued press and release; it shows
        // in the third frame, once the queue is empty.
        input.SetPointer(false, new Vector2(500f, 900f));

        var positions = new List<Vector2>();
        for (var frame = 0; frame < 3; frame++)
        {
            input.BeginFrame();
            positions.Add(input.PointerPosition);
        }

        Assert.Equal([new Vector2(10f, 20f), new Vector2(12f, 20f), new Vector2(500f, 900f)], positions);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Quick_clicks_inside_one_frame_each_click_a_button(int clicks)
    {
        var clicked = 0;
        var catalogue = new SceneCatalogue().Add("Menu", s =>
        {
            var canvas = s.CreateRoot("canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddChild("play").AddComponent(new Button { OnClick = () => clicked++ })
                .Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 150f));
        });
        var host = new HeadlessHost(catalogue);
        host.Step();
        // The centre of the 1080 by 1920 screen, inside the 300 by 150 button anchored there.
        var centre = new Vector2(540f, 960f);

        for (var i = 0; i < clicks; i++)
        {
            host.Engine.Input.PressPointer(centre);
            host.Engine.Input.ReleasePointer(centre);
        }
        // A click needs one frame for its press and one for its release, so two clicks take four
        // frames; the extra frame would reveal a click too many.
        host.Step(2 * clicks + 1);

        Assert.Equal(clicks, clicked);
    }
}
