/*
 * Checks the firing schedule of the enemy and boss weapons channel by channel, a channel being one
 * bullet template fired from one gun. Arm mounts a weapon on the rig's body and returns the
 * channels it should have; the test then runs the clock, groups the recorded shots by source and
 * compares first shot, period and angle. Sources are written as template@gun, such as bullet@s1,
 * and have to match what the rig's SourceOf returns. Lower and upper period limits are set equal,
 * so the period a weapon settles on is known beforehand.
 */
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.Enemies;

public sealed class WeaponChannelTests
{
    /// <summary>
    /// Shots can only leave on a frame, so times are allowed to be off by one.
    /// </summary>
    private const float Frame = 1f / 60f;
    /// <summary>
    /// Far enough apart that a channel running on another's period misses its range: the smallest
    /// gap, 0.25 s, is 15 frames.
    /// </summary>
    private const float P = 0.5f, PA = 0.75f, PB = 1.25f;

    // The body is turned, so a shot that ignores the shooter's orientation shows it.
    private readonly WeaponRig _rig = new(bodyRotation: 30f);

    [Theory]
    [InlineData(nameof(EnemyWeaponController))]
    [InlineData(nameof(EnemyAIWeaponController))]
    [InlineData(nameof(BossEnemyWeaponController))]
    [InlineData(nameof(BossEnemyWeaponController1))]
    [InlineData(nameof(BossEnemyWeaponController2))]
    [InlineData(nameof(BossEnemyWeaponController3))]
    [InlineData(nameof(BossEnemyWeaponController4))]
    [InlineData(nameof(BossWeaponController1))]
    public void Every_channel_fires_first_after_its_delay_then_at_its_steady_period(string weapon)
    {
        // The weapon is mounted first and stepped once to start; delays are counted from the clock
        // after that step.
        var expected = Arm(weapon);
        _rig.World.Step();
        var start = _rig.World.Engine.Clock.Time;

        // Long enough for the slowest channel to show a rhythm: with a delay of 6 s and a period
        // of 1.25 s it fires at about 6, 7.25, 8.5 and 9.75 s.
        _rig.World.StepSeconds(10.3f);

        var bySource = _rig.Shots.GroupBy(_rig.SourceOf).ToDictionary(g => g.Key, g => g.ToList());
        // Comparing the full sorted lists catches a channel that stays silent as well as one that
        // should not exist.
        Assert.Equal(expected.Select(c => c.Source).Order(), bySource.Keys.Order());
        foreach (var channel in expected)
        {
            var shots = bySource[channel.Source];
            // The first shot may come up to one frame late but not early; the extra 1e-4 only
            // absorbs rounding.
            Assert.InRange(shots[0].Time - start, channel.Delay - 1e-4, channel.Delay + Frame + 1e-4);
            for (var i = 1; i < shots.Count; i++) Assert.InRange(shots[i].Time - shots[i - 1].Time, channel.Period - Frame - 1e-4, channel.Period + Frame + 1e-4);
            // An aimed channel has equal limits, so here it must match its gun's angle to within
            // 0.001 degrees.
            foreach (var shot in shots) Assert.InRange(shot.Bullet.Transform.Rotation, channel.MinAngle - 1e-3f, channel.MaxAngle + 1e-3f);
            // A fixed angle inside the range would pass the check above, so a spread channel must
            // also show at least two different angles.
            if (channel.MinAngle < channel.MaxAngle) Assert.True(shots.Select(s => s.Bullet.Transform.Rotation).Distinct().Count() > 1);
        }
    }

    [Fact]
    public void An_empty_spawn_array_or_a_missing_template_fires_nothing_and_breaks_nothing()
    {
        // Has one single gun with a template, but neither a spawn array nor a ring, so only the
        // gun's own channel can fire.
        _rig.Body.AddComponent(new BossEnemyWeaponController2
        {
            enemyBullet = _rig.Bullet("bullet"), shotSpawn = _rig.Gun(3), min = P, max = P, minA = PA, maxA = PA, minB = PB, maxB = PB,
        });
        // The reverse case on the same body: guns are there, but no template is set.
        _rig.Body.AddComponent(new BossEnemyWeaponController3 { shotSpawns = _rig.Guns(1), shotSpawnsA = _rig.Guns(2), min = P, max = P, minA = PA, maxA = PA, minB = PB, maxB = PB });

        // Runs past the 6 s delay of the single gun, which fires at about 6 and 7.25 s. Its shots
        // prove that the empty channels did not stop the weapon.
        _rig.World.StepSeconds(8f);

        Assert.Equal(["bullet@s3"], _rig.Shots.Select(_rig.SourceOf).Distinct());
    }

    /// <summary>
    /// Periods are handed to the weapon here, whereas delays and spread angles are not, so those
    /// expectations pin values the weapons hold themselves. Spread ranges stay the same although
    /// the body is turned by 30 degrees: such shots take an absolute angle, and only aimed ones
    /// follow the gun.
    /// </summary>
    private Channel[] Arm(string weapon)
    {
        var bullet = _rig.Bullet("bullet");
        var ring = _rig.Bullet("ring");
        Component gun;
        Channel[] channels;
        switch (weapon)
        {
            case nameof(EnemyWeaponController):
                gun = new EnemyWeaponController { enemyBullet = bullet, shotSpawns = _rig.Guns(1, 2), min = P, max = P };
                channels = [Aimed("bullet@s1", 2f, P), Aimed("bullet@s2", 2f, P)];
                break;
            case nameof(EnemyAIWeaponController):
                // No ship in this scene: the turret keeps its heading.
                gun = new EnemyAIWeaponController { enemyBullet = bullet, shotSpawns = _rig.Guns(1, 2), min = P, max = P };
                channels = [Aimed("bullet@s1", 2f, P), Aimed("bullet@s2", 2f, P)];
                break;
            case nameof(BossEnemyWeaponController):
                gun = new BossEnemyWeaponController
                {
                    enemyBullet = bullet, enemyRing = ring, shotSpawnN = _rig.Gun(1), shotSpawnN1 = _rig.Gun(2), shotSpawnA = _rig.Gun(3),
                    min = P, max = P, minA = PA, maxA = PA,
                };
                // The two bullet guns share delay and period but have different spreads, so
                // swapping them can push shots outside their range.
                channels = [Spread("bullet@s1", 2f, P, 163f, 215f), Spread("bullet@s2", 2f, P, 152f, 206f), Aimed("ring@s3", 3f, PA)];
                break;
            case nameof(BossEnemyWeaponController1):
                gun = new BossEnemyWeaponController1
                {
                    enemyBullet = bullet, enemyRing = ring, shotSpawnN = _rig.Gun(1), shotSpawnN1 = _rig.Gun(2), shotSpawnA = _rig.Gun(3), shotSpawnB = _rig.Gun(4),
                    min = P, max = P, minA = PA, maxA = PA,
                };
                channels =
                [
                    Spread("bullet@s1", 2f, P, 163f, 215f), Spread("bullet@s2", 2f, P, 152f, 206f),
                    Spread("ring@s3", 3f, PA, 160f, 205f), Spread("ring@s4", 3f, PA, 170f, 207f),
                ];
                break;
            case nameof(BossEnemyWeaponController2):
                gun = new BossEnemyWeaponController2
                {
                    enemyBullet = bullet, enemyRing = ring, shotSpawn = _rig.Gun(3), shotSpawns = _rig.Guns(1, 2),
                    min = P, max = P, minA = PA, maxA = PA, minB = PB, maxB = PB,
                };
                // Bullets leave both guns of the array, but the ring only the first one, so
                // ring@s2 must not appear.
                channels = [Aimed("bullet@s1", 2f, P), Aimed("bullet@s2", 2f, P), Spread("ring@s1", 3f, PA, 163f, 215f), Aimed("bullet@s3", 6f, PB)];
                break;
            case nameof(BossEnemyWeaponController3):
                gun = new BossEnemyWeaponController3
                {
                    enemyBullet = bullet, enemyBulletA = _rig.Bullet("bulletA"), enemyRing = ring, shotSpawns = _rig.Guns(1, 2), shotSpawnsA = _rig.Guns(3, 4),
                    min = P, max = P, minA = PA, maxA = PA, minB = PB, maxB = PB,
                };
                // Again only the first gun fires the ring, while both guns of the second array
                // fire bulletA.
                channels =
                [
                    Aimed("bullet@s1", 2f, P), Aimed("bullet@s2", 2f, P), Spread("ring@s1", 3f, PA, 163f, 215f),
                    Aimed("bulletA@s3", 6f, PB), Aimed("bulletA@s4", 6f, PB),
                ];
                break;
            case nameof(BossEnemyWeaponController4):
                gun = new BossEnemyWeaponController4
                {
                    enemyBullet = bullet, enemyBulletA = _rig.Bullet("bulletA"), enemyBulletB = _rig.Bullet("bulletB"),
                    shotSpawns = _rig.Guns(1), shotSpawnsA = _rig.Guns(2, 3),
                    shotSpawnA = _rig.Gun(4), shotSpawnB = _rig.Gun(5), shotSpawnC = _rig.Gun(6), shotSpawnD = _rig.Gun(7),
                    min = P, max = P, fireRate1 = 0.6f, fireRateA = 0.7f, fireRateB = 0.8f, fireRateC = 0.9f, fireRateD = 1.1f,
                };
                // Each of the five rates is different, the closest 0.1 s or 6 frames apart, so a
                // rate wired to the wrong gun falls outside the one-frame tolerance.
                channels =
                [
                    Aimed("bullet@s1", 2f, P), Aimed("bulletB@s2", 2f, 0.6f), Aimed("bulletB@s3", 2f, 0.6f),
                    Spread("bulletA@s4", 3f, 0.7f, 163f, 215f), Spread("bulletA@s5", 3f, 0.8f, 163f, 215f),
                    Spread("bulletA@s6", 3f, 0.9f, 163f, 215f), Spread("bulletA@s7", 3f, 1.1f, 163f, 215f),
                ];
                break;
            case nameof(BossWeaponController1):
                gun = new BossWeaponController1 { enemyBullet = bullet, shotSpawns = _rig.Guns(1, 2), shotSpawnA = _rig.Gun(3), min = P, max = P, minA = PA, maxA = PA };
                channels = [Aimed("bullet@s1", 2f, P), Aimed("bullet@s2", 2f, P), Aimed("bullet@s3", 3f, PA)];
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(weapon));
        }
        // Mounted only after its fields are filled; the caller's next step then starts it with the
        // complete setup.
        _rig.Body.AddComponent(gun);
        return channels;
    }

    /// <summary>A channel whose bullets leave along their gun's world rotation.</summary>
    private Channel Aimed(string source, float delay, float period)
    {
        // Takes the gun name after the @, so bullet@s1 gives s1. The rotation is read once, before
        // any shot, which holds because the body does not turn in these tests. The gun has to
        // exist by then, so each case builds its weapon before its channels.
        var along = _rig.RotationOf(source[(source.IndexOf('@') + 1)..]);
        return new Channel(source, delay, period, along, along);
    }

    /// <summary>
    /// The lower angle goes first: the check for varying shots applies only where the minimum is
    /// below the maximum.
    /// </summary>
    private static Channel Spread(string source, float delay, float period, float a, float b) => new(source, delay, period, a, b);

    /// <summary>
    /// Delay and period are in seconds, angles in degrees. Equal angles mark an aimed channel.
    /// </summary>
    private sealed record Channel(string Source, float Delay, float Period, float MinAngle, float MaxAngle);
}
