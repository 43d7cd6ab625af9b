/*
 * Checks that the hash of the engine's state reacts to what play depends on, repeats for equal
 * seeds and is taken without allocating. The first test hashes a director rig before and after one
 * named change. The other two run the game headless in the test range, where Hashes lets the
 * autopilot fly and records a value for each frame.
 */
using NovaRaid.Game.Content;
using NovaRaid.Game.Direction;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Tests.Direction;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Replays;

namespace NovaRaid.Game.Tests.Play;

public sealed class PlayHashTests
{
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("a wave-end flag of the chain", true)]
    [InlineData("the end flag", true)]
    [InlineData("a life", true)]
    [InlineData("a point of score", true)]
    [InlineData("a coin", true)]
    [InlineData("the ship by the least step a float can take", true)]
    [InlineData("a gun switched off", true)]
    [InlineData("an object spawned", true)]
    [InlineData("the time scale", true)]
    [InlineData("a draw of the random source", true)]
    [InlineData("a draw of the looks-only random source", false)]
    public void The_state_hash_changes_with_whatever_play_depends_on_and_with_nothing_else(string change, bool differs)
    {
        var rig = new DirectorRig(typeof(LevelControllerB));
        rig.Step(10);
        var before = PlayHash.Of(rig.Host.Engine);

        // No frame is stepped between the two hashes, so a difference can come from the named
        // change alone.
        Change(rig, change);

        Assert.Equal(differs, before != PlayHash.Of(rig.Host.Engine));
    }

    [Fact]
    public void The_same_seed_and_the_same_pilot_give_the_same_hash_every_frame_and_another_seed_does_not()
    {
        var first = Hashes(seed: 4);
        var again = Hashes(seed: 4);
        var other = Hashes(seed: 5);

        // Compares the whole arrays, so runs that part and meet again are caught as well; for the
        // other seed a different last frame is enough.
        Assert.Equal(first, again);
        Assert.NotEqual(first[^1], other[^1]);
    }

    [Fact]
    public void Taking_the_state_hash_of_a_busy_range_allocates_nothing()
    {
        var host = new HeadlessHost(GameCatalogue.Create(), seed: 7, firstScene: BuildOrder.TestRange);
        host.Step(1800);
        // A first call outside the measurement takes any one-time cost, such as compiling the
        // method.
        PlayHash.Of(host.Engine);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) PlayHash.Of(host.Engine);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without this check, zero bytes could merely mean that there was almost nothing to hash.
        Assert.True(host.Scene.Objects.Count > 50, $"only {host.Scene.Objects.Count} objects: the range is not busy");
    }

    /// <summary>A hash every frame of a minute in the range with the pilot playing.</summary>
    private static ulong[] Hashes(int seed)
    {
        var host = new HeadlessHost(GameCatalogue.Create(), seed, firstScene: BuildOrder.TestRange);
        var pilot = new NovaRaid.Game.Autopilot.Autopilot();
        // A minute at 60 frames a second: 60 * 60 = 3600.
        var hashes = new ulong[3600];
        for (var frame = 0; frame < hashes.Length; frame++)
        {
            // The pilot steers before the step, so its input acts in the very frame that is hashed
            // afterwards.
            pilot.Steer(host.Engine);
            host.Step();
            hashes[frame] = PlayHash.Of(host.Engine);
        }
        return hashes;
    }

    private static void Change(DirectorRig rig, string change)
    {
        var ship = rig.Ship!;
        switch (change)
        {
            case "nothing": break;
            case "a wave-end flag of the chain": rig.Raise("waveEnd7"); break;
            case "the end flag": rig.Director.end = true; break;
            case "a life": rig.ShipTallies.lives--; break;
            case "a point of score": rig.ShipTallies.score++; break;
            case "a coin": rig.ShipTallies.coins++; break;
            case "the ship by the least step a float can take":
                var at = ship.Transform.LocalPosition;
                // Moves X to the next larger float, so a hash that rounded positions or compared
                // them with a tolerance would miss it.
                ship.Transform.LocalPosition = at with { X = MathF.BitIncrement(at.X) };
                break;
            case "a gun switched off": ship.GetComponent<PlayerWeaponController>()!.Enabled = false; break;
            case "an object spawned": rig.Enemy(); break;
            case "the time scale": rig.Clock.TimeScale = 0.5f; break;
            // The drawn number is thrown away; what counts is that drawing advances the generator,
            // which would change later play.
            case "a draw of the random source": rig.Host.Engine.Random.Range(0, 10); break;
            case "a draw of the looks-only random source": rig.Host.Engine.CosmeticRandom.Range(0, 10); break;
            // A mistyped name throws, since doing nothing would let a row that expects an equal
            // hash pass without testing it.
            default: throw new ArgumentException(change);
        }
    }
}
