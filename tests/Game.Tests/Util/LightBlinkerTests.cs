/*
 * Checks the rhythm of a blinking light by sampling its state at chosen moments. The blinker sits
 * on a different object from the lamp and reaches it only through its light field, and the first
 * step starts it.
 */
using NovaRaid.Game.Tests.Support;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Tests.Util;

public sealed class LightBlinkerTests
{
    [Fact]
    public void A_lit_light_goes_off_at_once_then_flips_every_waiting_time()
    {
        var world = new TestWorld();
        var lamp = world.Create("lamp").AddComponent(new Light());
        world.Create("blinker").AddComponent(new LightBlinker { light = lamp, waitingTime = 0.5f });

        var seen = new List<bool>();
        world.Step();
        seen.Add(lamp.Enabled);
        // The running totals are 24, 36, 54 and 66 frames against flips at 30 and 60, so each
        // sample is 6 frames from the nearest flip.
        foreach (var step in new[] { 0.4f, 0.2f, 0.3f, 0.2f })
        {
            world.StepSeconds(step);
            seen.Add(lamp.Enabled);
        }

        // Sampled 0, 0.4, 0.6, 0.9 and 1.1 s after start, clear of the flips at 0.5 and 1.0 s.
        Assert.Equal([false, false, true, true, false], seen);
    }
}
