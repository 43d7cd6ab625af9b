/*
 * Measures where movers take their objects over a stretch of game time, and that they stand still
 * when time does. Each test creates objects in _world, attaches a mover and usually steps once, so
 * that start-up is over before the starting position is read. Expected values are differences from
 * that position, except for Followers and Enemy3Mover, whose end points are known. xUnit gives
 * each case a new instance and so a new world.
 */
using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.Enemies;

public sealed class MoverTests
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Offsets are the mover's own direction turned by the rotation. A meteor falls 2 units along
    /// its own down, so at 26 degrees it moves (2 sin 26, -2 cos 26) = (0.87674, -1.79759).
    /// RescueMover goes along its own right, which at 90 degrees points up.
    /// </summary>
    [Theory]
    [InlineData(nameof(MeteorMover), 0f, 0f, -2f, 0f)]
    [InlineData(nameof(MeteorMover), 26f, 0.87674f, -1.79759f, 0f)]
    [InlineData(nameof(SunMover), 0f, 0f, -2f, 0f)]
    [InlineData(nameof(RescueMover), 0f, 3f, 0f, 0f)]
    [InlineData(nameof(RescueMover), 90f, 0f, 3f, 0f)]
    [InlineData(nameof(HeliCopterMover), 0f, 2f, 0f, 0f)]
    [InlineData(nameof(PowerUpMover), 10f, 0f, 0f, 45f)]
    public void Moves_one_second_of_its_step_in_its_own_frame(string mover, float rotation, float dx, float dy, float turn)
    {
        var thing = _world.Create(mover, position: new Vector3(1f, 20f, 0f));
        thing.Transform.Rotation = rotation;
        thing.AddComponent(Make(mover));
        _world.Step();
        var start = thing.Transform.Position;
        var startRotation = thing.Transform.Rotation;

        _world.StepSeconds(1f);

        var moved = thing.Transform.Position - start;
        // Compared to three decimals, since the distance is summed over many frames and collects
        // rounding error.
        Assert.Equal(dx, moved.X, 3);
        Assert.Equal(dy, moved.Y, 3);
        Assert.Equal(turn, thing.Transform.Rotation - startRotation, 3);
    }

    [Fact]
    public void A_falling_meteor_follows_its_rotation_as_it_changes()
    {
        var meteor = _world.Create("meteor", position: new Vector3(0f, 20f, 0f));
        meteor.AddComponent<MeteorMover>();
        _world.Step();
        var start = meteor.Transform.Position;

        // Turned only after the first frame, so a mover that kept the direction it started with
        // would still go straight down and fail.
        meteor.Transform.Rotation = 90f;
        _world.StepSeconds(1f);

        // Turned a quarter counter-clockwise, its own down points to +x.
        var moved = meteor.Transform.Position - start;
        Assert.Equal(2f, moved.X, 3);
        Assert.Equal(0f, moved.Y, 3);
    }

    /// <summary>
    /// At 0.25 the point is -2 + 0.25 × 8 = 0 and 1 + 0.25 × 4 = 2. Fractions of 1.5 and -1 end on
    /// the targets themselves, so the value is held to the range 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, -2f, 1f)]
    [InlineData(0.25f, 0f, 2f)]
    [InlineData(1f, 6f, 5f)]
    [InlineData(1.5f, 6f, 5f)]
    [InlineData(-1f, -2f, 1f)]
    public void Followers_sit_on_the_line_between_the_targets_at_depth_0(float fract, float x, float y)
    {
        // Depths 5, -3 and 7 are all different from 0, so a depth taken from a target or left as
        // it was would show.
        var first = _world.Create("first", position: new Vector3(-2f, 1f, 5f));
        var second = _world.Create("second", position: new Vector3(6f, 5f, -3f));
        var follower = _world.Create("follower", position: new Vector3(0f, 0f, 7f));
        follower.AddComponent(new Followers { target01 = first, target02 = second, fract = fract });

        _world.Step(2);

        Assert.Equal(new Vector3(x, y, 0f), follower.Transform.Position);
    }

    [Fact]
    public void Enemy3Mover_closes_in_on_the_ship_without_passing_it_and_keeps_chasing()
    {
        var ship = _world.Create("ship", GameTags.Player, new Vector3(1.5f, 0f, 2f));
        var chaser = _world.Create("chaser");
        chaser.AddComponent<Enemy3Mover>();

        // Starts at the largest value so the first frame passes. Afterwards the gap may shrink or
        // stay, which allows resting on the ship but fails any frame that ends farther away.
        var distance = float.MaxValue;
        for (var frame = 0; frame < TestWorld.Frames(1f); frame++)
        {
            _world.Step();
            var now = Vector3.Distance(chaser.Transform.Position, ship.Transform.Position);
            Assert.True(now <= distance);
            distance = now;
        }
        // The whole vector is compared, so the chaser must reach the ship's depth of 2 too.
        Assert.Equal(ship.Transform.Position, chaser.Transform.Position);

        // The ship jumps 3 units up. Half a second covers 2 of them, a speed of 4 per second; the
        // last unit needs only 0.25 s, so the rest of the second half shows that the chaser stops
        // on the ship.
        ship.Transform.Position = new Vector3(1.5f, 3f, 2f);
        _world.StepSeconds(0.5f);
        Assert.Equal(2f, chaser.Transform.Position.Y, 3);
        _world.StepSeconds(0.5f);
        Assert.Equal(ship.Transform.Position, chaser.Transform.Position);
    }

    [Theory]
    [InlineData(nameof(MeteorMover))]
    [InlineData(nameof(SunMover))]
    [InlineData(nameof(RescueMover))]
    [InlineData(nameof(HeliCopterMover))]
    [InlineData(nameof(PowerUpMover))]
    [InlineData(nameof(Enemy3Mover))]
    [InlineData(nameof(Followers))]
    public void Nothing_moves_while_the_time_scale_is_0(string mover)
    {
        // Needed before Make runs, because the Followers case looks up its targets by the player
        // tag. It also gives Enemy3Mover something to chase.
        _world.Create("ship", GameTags.Player, new Vector3(5f, 5f, 0f));
        var thing = _world.Create(mover, position: new Vector3(1f, 2f, 0f));
        thing.AddComponent(Make(mover));
        // One frame at normal speed lets a follower take its place first; otherwise that jump
        // would count as movement.
        _world.Step();
        var position = thing.Transform.Position;
        var rotation = thing.Transform.Rotation;

        _world.Engine.Clock.TimeScale = 0f;
        _world.StepSeconds(1f);

        // Exact comparison, so even a tiny drift per frame fails.
        Assert.Equal(position, thing.Transform.Position);
        Assert.Equal(rotation, thing.Transform.Rotation);
    }

    /// <summary>
    /// The speeds set here are the ones the expected offsets rely on: 3 units for RescueMover and
    /// 45 degrees for PowerUpMover. The other movers run on their own defaults.
    /// </summary>
    private Component Make(string mover) => mover switch
    {
        nameof(MeteorMover) => new MeteorMover(),
        nameof(SunMover) => new SunMover(),
        nameof(RescueMover) => new RescueMover { speed = 3f },
        nameof(HeliCopterMover) => new HeliCopterMover(),
        nameof(PowerUpMover) => new PowerUpMover { rotateSpeed = 45f },
        nameof(Enemy3Mover) => new Enemy3Mover(),
        // Both ends on one point: time-scale 0 must keep even this follower where it sat after its first frame.
        nameof(Followers) => new Followers { target01 = _world.Scene.FindWithTag(GameTags.Player), target02 = _world.Scene.FindWithTag(GameTags.Player), fract = 0.5f },
        _ => throw new ArgumentOutOfRangeException(nameof(mover)),
    };
}
