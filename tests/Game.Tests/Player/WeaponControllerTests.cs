/*
 * Checks when guns fire, where their bullets start and which way they fly, in a world stepped
 * frame by frame. Each test adds a gun to the rig's ship, lets game time pass and finds the
 * bullets by the tag that PlayerRig.Bullet gives them. A gun fires first 0.5 s after its start and
 * then every fireRate seconds, so a fireRate of 10 leaves a single volley to inspect.
 */
using System.Numerics;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;

namespace NovaRaid.Game.Tests.Player;

public class WeaponControllerTests
{
    private const float FireRate = 0.3f;
    /// <summary>
    /// Half of a 1/60 s frame, used as the tolerance for volley times: a volley a whole frame early
    /// or late fails.
    /// </summary>
    private const double HalfFrame = 1.0 / 120.0;

    private readonly PlayerRig _rig = new();

    /// <summary>
    /// The point is a child of the ship, so offset and rotation are relative to it. They equal
    /// world values while the ship is unturned at the origin.
    /// </summary>
    private GameObject SpawnPoint(string name, Vector3 offset, float rotation = 0f)
    {
        var point = _rig.Ship.AddChild(name);
        point.Transform.LocalPosition = offset;
        point.Transform.LocalRotation = rotation;
        return point;
    }

    /// <summary>Steps to a time and returns the game times of the volleys fired on the way.</summary>
    private List<double> VolleysUntil(double time, List<double> volleys)
    {
        while (_rig.Now < time)
        {
            // A volley shows as a rise in the bullet count over one step, so several bullets fired
            // together count once.
            var before = _rig.World.Count(GameTags.PlayerBullet);
            _rig.World.Step();
            if (_rig.World.Count(GameTags.PlayerBullet) > before) volleys.Add(_rig.Now);
        }
        // This is the caller's own list, extended, so successive calls gather their volleys in one
        // place.
        return volleys;
    }

    [Fact]
    public void A_gun_keeps_the_rhythm_of_its_first_start_and_stays_silent_while_disabled()
    {
        var gun = _rig.Ship.AddComponent(new PlayerWeaponController
        {
            Enabled = false,
            fireRate = FireRate,
            playerBullet = PlayerRig.Bullet(),
            shotSpawn1 = SpawnPoint("Nose", new Vector3(0f, 1f, 0f)),
        });
        // A second spent disabled before the first start shows that the rhythm counts from
        // enabling, not from adding the gun.
        _rig.World.StepSeconds(1f);

        gun.Enabled = true;
        _rig.World.Step();
        var started = _rig.Now;
        // The stops lie between beats: 0.6 is after 0.5 and before 0.8, 1.0 is before 1.1, and
        // 1.75 is after 1.7 and before 2.0.
        var volleys = VolleysUntil(started + 0.6, new List<double>());
        gun.Enabled = false;
        VolleysUntil(started + 1.0, volleys);
        gun.Enabled = true;
        VolleysUntil(started + 1.75, volleys);

        // Beats at 0.5 + k * fireRate after the first start; the one at 0.8 fell while disabled.
        double[] expected = [0.5, 1.1, 1.4, 1.7];
        // Comparing the counts first catches an extra volley and keeps the index below in range.
        Assert.Equal(expected.Length, volleys.Count);
        for (var i = 0; i < expected.Length; i++) Assert.InRange(volleys[i] - started, expected[i] - HalfFrame, expected[i] + HalfFrame);
    }

    /// <summary>
    /// Rotation is in degrees, counterclockwise from straight up: 90 turns (0, 1) into (-1, 0),
    /// which is left.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(180f, 0f, -1f)]
    [InlineData(90f, -1f, 0f)]
    public void Bullets_fly_along_their_spawn_points_turn(float rotation, float dirX, float dirY)
    {
        const float speed = 12f;
        var point = SpawnPoint("Turret", new Vector3(1f, 2f, 0f), rotation);
        _rig.Ship.AddComponent(new PlayerWeaponController { fireRate = 10f, playerBullet = PlayerRig.Bullet(speed: speed), shotSpawn1 = point });
        _rig.World.StepSeconds(0.6f);

        var found = new List<GameObject>();
        _rig.World.Scene.FindAllWithTag(GameTags.PlayerBullet, found);
        var bullet = Assert.Single(found);

        var velocity = bullet.GetComponent<Body>()!.Velocity;
        Assert.Equal(dirX * speed, velocity.X, 3);
        Assert.Equal(dirY * speed, velocity.Y, 3);
        Assert.Equal(rotation, bullet.Transform.Rotation, 3);
        // The ship is at the origin, so the bullet started at the spawn point's (1, 2). A positive
        // dot product means it has moved the expected way; at 90 degrees a negative X times -1
        // gives that.
        var travelled = new Vector2(bullet.Transform.Position.X - 1f, bullet.Transform.Position.Y - 2f);
        Assert.True(Vector2.Dot(travelled, new Vector2(dirX, dirY)) > 0f);
    }

    [Fact]
    public void A_volley_spawns_each_spawn_points_own_bullet_in_order()
    {
        var gun = new PlayerWeaponControllerG { fireRate = 10f };
        gun.playerBullet1 = PlayerRig.Bullet("B1");
        gun.playerBullet2 = PlayerRig.Bullet("B2");
        gun.playerBullet4 = PlayerRig.Bullet("B4");
        gun.playerBullet5 = PlayerRig.Bullet("B5");
        gun.shotSpawn1 = SpawnPoint("S1", new Vector3(-2f, 0f, 0f));
        gun.shotSpawn2 = SpawnPoint("S2", new Vector3(-1f, 0f, 0f));
        gun.shotSpawn3 = SpawnPoint("S3", new Vector3(0f, 0f, 0f));
        gun.shotSpawn5 = SpawnPoint("S5", new Vector3(2f, 0f, 0f));
        // Moving the ship after placing the points carries them along: S1 at local (-2, 0) must
        // fire from (-2, 5).
        _rig.Ship.Transform.Position = new Vector3(0f, 5f, 0f);
        _rig.Ship.AddComponent(gun);

        // Just past the first volley. At 10 units a second the bullets have risen by about 0.2 at
        // most, so Y still rounds to 5.
        _rig.World.StepSeconds(0.52f);

        // The third has no bullet and the fourth no spawn point: both are skipped.
        var shots = new List<string>();
        // The scene's list is read in its own order and not sorted, so the comparison below checks
        // the spawning order too.
        foreach (var o in _rig.World.Scene.Objects)
        {
            if (o.CompareTag(GameTags.PlayerBullet)) shots.Add($"{o.Name}@{o.Transform.Position.X:0},{o.Transform.Position.Y:0}");
        }
        Assert.Equal(["B1@-2,5", "B2@-1,5", "B5@2,5"], shots);
    }

    [Fact]
    public void A_switch_of_bullet_and_spawn_points_during_play_takes_effect_at_the_next_volley()
    {
        var right = SpawnPoint("Right", new Vector3(1f, 0f, 0f));
        var gun = _rig.Ship.AddComponent(new PlayerWeaponControllerB
        {
            fireRate = FireRate,
            playerBullet = PlayerRig.Bullet("Bolt", speed: 0f),
            shotSpawn1 = SpawnPoint("Left", new Vector3(-1f, 0f, 0f)),
            shotSpawn2 = right,
        });
        _rig.World.StepSeconds(0.52f);
        // TakeShots also clears the field, so the next call sees only the volley fired after the
        // switch.
        Assert.Equal(["Bolt@-1", "Bolt@1"], TakeShots());

        // As a power-up would: a new bullet and a new left muzzle, while the right muzzle is shot away.
        gun.playerBullet = PlayerRig.Bullet("Ring", speed: 0f);
        gun.shotSpawn1 = SpawnPoint("Wide", new Vector3(-2f, 0f, 0f));
        _rig.World.Scene.Destroy(right);
        // Game time goes from about 0.52 to 0.82, which takes in the beat at 0.8 but not the one
        // at 1.1.
        _rig.World.StepSeconds(FireRate);

        Assert.Equal(["Ring@-2"], TakeShots());
    }

    /// <summary>The bullets on the field as name@x, which are then cleared away.</summary>
    private List<string> TakeShots()
    {
        var found = new List<GameObject>();
        _rig.World.Scene.FindAllWithTag(GameTags.PlayerBullet, found);
        // ToList matters: a lazy query would run only after the loop below has destroyed the
        // bullets, and its filter drops destroyed ones.
        var shots = found.Where(o => !o.IsDestroyed).Select(o => $"{o.Name}@{o.Transform.Position.X:0}").ToList();
        foreach (var o in found) _rig.World.Scene.Destroy(o);
        return shots;
    }
}
