/*
 * Checks how InputState turns reports from the host into the input of one frame. Reports gather
 * until BeginFrame latches them, and the next BeginFrame clears whatever lasts a single frame.
 * Script replaces the gathered reports with a prepared frame.
 */
using System.Numerics;
using NovaRaid.Platform.Input;

namespace NovaRaid.Platform.Tests.Input;

public class FrameInputTests
{
    /// <summary>
    /// The last two rows press and ask for the same character, so they fail to be seen because of
    /// its kind, not because of a mismatch.
    /// </summary>
    [Theory]
    [InlineData('M', 'm', true)]
    [InlineData('m', 'M', true)]
    [InlineData('7', '7', true)]
    [InlineData('z', 'y', false)]
    [InlineData('#', '#', false)]
    [InlineData('é', 'é', false)]
    public void A_letter_or_digit_key_is_seen_in_exactly_the_next_frame_in_any_case_and_other_keys_not_at_all(char pressed, char asked, bool seen)
    {
        var input = new InputState();
        input.PressKey(pressed);
        input.BeginFrame();
        Assert.Equal(seen, input.KeyPressed(asked));
        input.BeginFrame();
        Assert.False(input.KeyPressed(asked));
    }

    [Fact]
    public void A_lost_focus_is_seen_in_exactly_the_next_frame()
    {
        var input = new InputState();
        input.LoseFocus();
        // Two losses before one frame merge and do not carry over into a second frame.
        input.LoseFocus();
        input.BeginFrame();
        Assert.True(input.FocusLost);
        input.BeginFrame();
        Assert.False(input.FocusLost);
    }

    [Fact]
    public void A_scripted_frame_is_seen_whole_and_what_the_host_reported_meanwhile_is_dropped()
    {
        var input = new InputState();
        var script = new InputFrame(Held: true, new Vector2(300f, 400f), Pressed: true, Released: false, Back: false, Wheel: -2f,
            Keys: InputState.KeyBit('q'), FocusLost: true);
        input.PressPointer(new Vector2(1f, 1f));
        input.ReleasePointer(new Vector2(1f, 1f));
        input.PressBack();
        input.PressKey('x');

        input.Script(script);
        input.BeginFrame();
        Assert.Equal(script, input.Latched);
        Assert.True(input.KeyPressed('q'));

        input.BeginFrame();
        // The held state and the position last; the press, wheel, keys and lost focus are gone.
        // The click queued at (1, 1) does not surface here either.
        Assert.Equal(new InputFrame(true, new Vector2(300f, 400f), false, false, false, 0f, 0, false), input.Latched);
    }
}
