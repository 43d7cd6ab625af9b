/*
 * Pins how the window host turns a measured frame time into a step: above 0.1 it is cut to 0.1,
 * while zero, negative and NaN readings become the fixed headless frame time.
 */
using NovaRaid.Desktop.Hosting;
using NovaRaid.Platform.Hosting;

namespace NovaRaid.Desktop.Tests.Hosting;

public class FrameTimeTests
{
    [Theory]
    [InlineData(0.016f, 0.016f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.25f, 0.1f)]
    [InlineData(5f, 0.1f)]
    [InlineData(float.PositiveInfinity, 0.1f)]
    [InlineData(0f, HeadlessHost.FrameTime)]
    [InlineData(-1f, HeadlessHost.FrameTime)]
    [InlineData(float.NaN, HeadlessHost.FrameTime)]
    public void A_stall_of_any_length_reaches_the_game_as_a_tenth_of_a_second_at_most(float measured, float seen)
    {
        Assert.Equal(seen, WindowHost.Clamp(measured));
    }
}
