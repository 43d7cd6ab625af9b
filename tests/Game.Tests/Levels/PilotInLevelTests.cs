/*
 * Runs an autopilot inside table-built levels on a headless host and checks what its steering does
 * to the ship. The tests share one frame loop: Steer sets the pointer in the engine's input, then
 * Step plays the frame with it, so the order of the two calls matters. Sixty frames make a second,
 * so 60 * 90 is ninety seconds of play.
 */
using System.Numerics;
using NovaRaid.Game.Content;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.Levels;

public sealed class PilotInLevelTests
{
    [Fact]
    public void The_pilot_keeps_its_finger_off_while_the_ship_flies_in_so_the_fly_in_ends_where_it_should()
    {
        var level = LevelWorld.Of(1);
        var pilot = new NovaRaid.Game.Autopilot.Autopilot();
        var director = level.Parts.Director;
        var input = level.Host.Engine.Input;

        var frames = 0;
        // The cap of 120 frames, two seconds, makes a fly-in that hangs fail the check below
        // instead of looping forever.
        for (; director.start && frames < 120; frames++)
        {
            pilot.Steer(level.Host.Engine);
            Assert.False(input.PointerHeld, $"finger down in frame {frames} of the fly-in");
            level.Step();
        }

        Assert.False(director.start, "the fly-in did not end");
        Assert.Equal(director.posStart, level.ShipAt);
        // Five more seconds of play show that the finger was held back for the fly-in and not left
        // off for good.
        Fly(level, pilot, 60 * 5);
        Assert.False(director.start);
        Assert.True(input.PointerHeld, "the pilot never took the ship");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(13)]
    [InlineData(63)]
    public void Once_the_ship_is_its_own_the_pilot_never_aims_it_at_a_button_where_the_finger_would_not_steer(int number)
    {
        var level = LevelWorld.Of(number);
        var pilot = new NovaRaid.Game.Autopilot.Autopilot();
        Fly(level, pilot, 60 * 2);
        var input = level.Host.Engine.Input;

        var idle = 0;
        for (var frame = 0; frame < 60 * 90; frame++)
        {
            pilot.Steer(level.Host.Engine);
            // A finger lifted, or resting on a button, leaves the ship where it is: fine only when the pilot wants it there.
            var stopped = !input.PointerHeld || level.Scene.Ui.IsOverWidget(input.PointerPosition);
            var wanted = level.Scene.MainCamera.ScreenToWorld(input.PointerPosition);
            // Compares X and Y alone and allows 0.05 world units, so a pilot that parks the finger
            // where the ship already is does not count as idle.
            if (stopped && Vector2.Distance(new Vector2(wanted.X, wanted.Y), new Vector2(level.ShipAt.X, level.ShipAt.Y)) > 0.05f) idle++;
            level.Step();
        }

        Assert.Equal(0, idle);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void The_pilot_learns_how_long_beams_rest_and_keeps_out_from_under_a_carrier_about_to_fire(int number)
    {
        var level = LevelWorld.Of(number);
        var pilot = new NovaRaid.Game.Autopilot.Autopilot();
        var beams = new HashSet<GameObject>();
        var beamHits = 0;

        for (var frame = 0; frame < 60 * 90; frame++)
        {
            pilot.Steer(level.Host.Engine);
            level.Step();
            foreach (var o in level.Scene.Objects)
            {
                // The set holds a beam seen in many frames once, and keeps it after its
                // destruction so that the count below can still find it.
                if (o.GetComponent<BeamBursts>()?.Beam is { } beam) beams.Add(beam);
            }
            // The ship destroys a beam that touches it, and a beam is gone for nothing else while its carrier flies.
            beamHits += beams.Count(b => b.IsDestroyed && !b.Transform.Parent!.GameObject.IsDestroyed);
            // Dropped right after the count, or one destroyed beam would be counted again in later
            // frames.
            beams.RemoveWhere(b => b.IsDestroyed);
        }

        Assert.Equal(0, beamHits);
    }

    private static void Fly(LevelWorld level, NovaRaid.Game.Autopilot.Autopilot pilot, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            pilot.Steer(level.Host.Engine);
            level.Step();
        }
    }
}
