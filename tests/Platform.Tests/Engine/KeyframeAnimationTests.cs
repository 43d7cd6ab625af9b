/*
 * Checks that a looping KeyframeAnimation plays the keys before LoopFrom once and then repeats
 * only the stretch from LoopFrom to the last key.
 */
using System.Numerics;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Platform.Tests.Engine;

public class KeyframeAnimationTests
{
    [Fact]
    public void A_looping_track_plays_its_entry_once_and_then_repeats_from_its_loop_start()
    {
        KeyframeAnimation track = null!;
        var world = new EngineFixture(s =>
        {
            var o = s.CreateRoot("boss");
            o.Transform.Position = new Vector3(0f, 10f, 0f);
            track = o.AddComponent(new KeyframeAnimation
            {
                Keys = [new(0f, new Vector2(0f, 10f)), new(1f, Vector2.Zero), new(2f, new Vector2(4f, 0f)), new(3f, Vector2.Zero)],
                Loop = true,
                LoopFrom = 1f,
            });
        });
        world.Step();
        // Steps first and reads afterwards, so the two equal calls below look at 2 s and 4 s.
        float X(float seconds)
        {
            world.Step((int)MathF.Round(seconds * 60f));
            return track.Transform.Position.X;
        }

        Assert.Equal(4f, X(2f), 2);
        // 2 s of patrol later the track is back at its patrol's middle, not at the entry.
        Assert.Equal(4f, X(2f), 2);
        // Keys are offsets from the starting position: key (4, 0) on start (0, 10) gives (4, 10).
        Assert.Equal(10f, track.Transform.Position.Y, 2);
    }
}
