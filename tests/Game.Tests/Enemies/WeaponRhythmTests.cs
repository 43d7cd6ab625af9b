/*
 * Covers what a fixed schedule cannot show: periods drawn at random, a turret that tracks the
 * ship, and the push a bullet gets. The weapon tests mount controllers on a WeaponRig, advance its
 * world and read the recorded shots with their times and rotations. The bullet test uses a bare
 * TestWorld, as it needs no gun.
 */
using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;

namespace NovaRaid.Game.Tests.Enemies;

public sealed class WeaponRhythmTests
{
    private const double Frame = 1.0 / 60.0;

    [Theory]
    [InlineData(nameof(EnemyWeaponController))]
    [InlineData(nameof(EnemyAIWeaponController))]
    public void Each_copy_keeps_the_period_it_drew_and_two_copies_differ(string weapon)
    {
        var rig = new WeaponRig();
        var bullet = rig.Bullet("bullet");
        // Both copies sit on one body, so each gets its own gun; otherwise their shots could not
        // be told apart by source.
        foreach (var gun in new[] { 1, 2 })
        {
            Component controller = weapon == nameof(EnemyWeaponController)
                ? new EnemyWeaponController { enemyBullet = bullet, shotSpawns = rig.Guns(gun), min = 0.5f, max = 1.5f }
                : new EnemyAIWeaponController { enemyBullet = bullet, shotSpawns = rig.Guns(gun), min = 0.5f, max = 1.5f };
            rig.Body.AddComponent(controller);
        }

        // Leaves about 12 s of firing after the 2 s hold, so even the slowest period of 1.5 s
        // gives around eight gaps to average.
        rig.World.StepSeconds(14f);

        var periods = new List<double>();
        foreach (var copy in rig.Shots.GroupBy(rig.SourceOf))
        {
            var times = copy.Select(s => s.Time).ToList();
            // Averaging over the whole run spreads the frame rounding of the first and last shot
            // across all gaps.
            var period = (times[^1] - times[0]) / (times.Count - 1);
            Assert.InRange(period, 0.5, 1.5);
            // A copy that drew a new period for each shot would scatter its gaps well beyond one
            // frame around the mean.
            for (var i = 1; i < times.Count; i++) Assert.InRange(times[i] - times[i - 1], period - Frame - 1e-4, period + Frame + 1e-4);
            periods.Add(period);
        }
        Assert.Equal(2, periods.Count);
        // Two frames are about 0.033 s, more than rounding could put between two equal periods.
        Assert.True(Math.Abs(periods[0] - periods[1]) > 2 * Frame);
    }

    [Fact]
    public void The_turret_keeps_facing_the_moving_ship_and_a_gun_turned_minus_90_fires_at_it()
    {
        var rig = new WeaponRig();
        var ship = rig.World.Create("ship", GameTags.Player, new Vector3(-4f, 0f, 0f));
        var gun = rig.Gun(1);
        gun.Transform.LocalPosition = Vector3.Zero;
        // A turn of -90 degrees lays the gun's up axis along the body's right, the side that faces
        // the ship. With no offset from the body, both share one line to the ship.
        gun.Transform.LocalRotation = -90f;
        rig.Body.AddComponent(new EnemyAIWeaponController { enemyBullet = rig.Bullet("bullet"), shotSpawns = [gun], min = 0.4f, max = 0.4f });

        // Carried across frames so that each shot is checked once. Shots fall at about 2.0, 2.4,
        // 2.8, 3.2 and 3.6 s; a sixth at 4.0 s depends on rounding.
        var checkedShots = 0;
        for (var frame = 0; frame < TestWorld.Frames(4f); frame++)
        {
            // Moved before the step, so the turret has to use this frame's position. The ship
            // stays below the body's height of 10, which keeps the direction from becoming zero.
            ship.Transform.Position = new Vector3(-4f + 0.05f * frame, 0.02f * frame, 0f);
            rig.World.Step();
            var toShip = Vector2.Normalize(new Vector2(ship.Transform.Position.X, ship.Transform.Position.Y - 10f));
            AssertClose(toShip, rig.Body.Transform.Right);
            // Each shot is checked in the frame it was fired, against where the ship was in that frame.
            for (; checkedShots < rig.Shots.Count; checkedShots++) AssertClose(toShip, rig.Shots[checkedShots].Bullet.Transform.Up);
        }
        // A shot every 0.4 s from the end of the 2 s hold until the end of the fourth second.
        Assert.InRange(checkedShots, 5, 6);
    }

    [Fact]
    public void Without_a_ship_the_turret_keeps_its_heading()
    {
        var rig = new WeaponRig(bodyRotation: 40f);
        rig.Body.AddComponent(new EnemyAIWeaponController { enemyBullet = rig.Bullet("bullet"), shotSpawns = rig.Guns(1), min = 1f, max = 1f });

        rig.World.StepSeconds(3f);

        Assert.Equal(40f, rig.Body.Transform.Rotation);
        // Shots show that the controller was running, so the unchanged heading does not come from
        // an idle weapon.
        Assert.NotEmpty(rig.Shots);
    }

    [Fact]
    public void An_enemy_bullet_is_pushed_once_along_its_up_axis()
    {
        var world = new TestWorld();
        var bullet = world.Create("bullet", GameTags.Enemy);
        // Half a turn points the bullet's up axis down, so a speed of 6 becomes a velocity of (0,
        // -6).
        bullet.Transform.Rotation = 180f;
        var body = bullet.AddComponent(new Body());
        bullet.AddComponent(new EnemyBullet { speed = 6f });

        world.StepSeconds(1f);

        Assert.Equal(0f, body.Velocity.X, 4);
        // Still 6 after a full second; a push repeated in each frame would have added up to far
        // more.
        Assert.Equal(-6f, body.Velocity.Y, 4);
    }

    /// <summary>
    /// Both vectors have length 1, so a difference of 0.001 is roughly 0.06 degrees.
    /// </summary>
    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }
}
