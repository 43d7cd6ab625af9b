/*
 * Describes the bosses as data that Bosses.Build turns into a live hull. Each plan carries its
 * sizes, base lives, a patrol made by Pattern and an Arm delegate. Build sets up the hull,
 * collision and flight track, then calls Arm last, which creates the gun points while filling in a
 * weapon controller. Weapons get the tier through Arm, so one static plan serves any tier, and the
 * bullet templates are read when Arm runs, not when this class is initialised.
 */
using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>The six bosses, one for each boss weapon: hull, toughness, patrol pattern and gun layout, armed to a tier.</summary>
public static class BossBook
{
    /// <summary>
    /// Has to stay above the plans: static fields are initialised in textual order, so a plan
    /// placed earlier would copy a zero size.
    /// </summary>
    private static readonly Vector2 WideHull = new(7.2f, 6f);

    /// <summary>
    /// Pattern times count from the end of the 3.5 s entry and offsets from the station at (0, 21).
    /// The first key (3, -4, 1.5) thus puts the hull at (-4, 22.5) 6.5 s after it spawns, and the
    /// 12 s patrol first closes at 15.5 s.
    /// </summary>
    public static readonly BossPlan Boss1 = new(SpriteNames.Boss1, WideHull, new Vector2(6f, 3.6f), 60, Pattern((3f, -4f, 1.5f), (6f, 0f, 0f), (9f, 4f, 1.5f), (12f, 0f, 0f)),
        (hull, t) => hull.AddComponent(new BossEnemyWeaponController
        {
            enemyBullet = t.Bolt,
            enemyRing = Templates.EnemyRing,
            shotSpawnN = Bosses.Gun(hull, -2.2f, -2.2f),
            shotSpawnN1 = Bosses.Gun(hull, 2.2f, -2.2f),
            shotSpawnA = Bosses.Gun(hull, 0f, -2.6f),
            min = t.Interval(0.7f), max = t.Interval(1.1f), minA = t.Interval(2f), maxA = t.Interval(3f),
        }));

    public static readonly BossPlan Boss2 = new(SpriteNames.Boss2, WideHull, new Vector2(6f, 3.6f), 80, Pattern((4f, -5f, 0f), (8f, 0f, -1.5f), (12f, 5f, 0f), (16f, 0f, 0f)),
        (hull, t) => hull.AddComponent(new BossEnemyWeaponController1
        {
            enemyBullet = t.Bolt,
            enemyRing = Templates.EnemyRing,
            shotSpawnN = Bosses.Gun(hull, -2.4f, -2f),
            shotSpawnN1 = Bosses.Gun(hull, 2.4f, -2f),
            shotSpawnA = Bosses.Gun(hull, -1f, -2.6f),
            shotSpawnB = Bosses.Gun(hull, 1f, -2.6f),
            min = t.Interval(0.8f), max = t.Interval(1.2f), minA = t.Interval(2.2f), maxA = t.Interval(3.2f),
        }));

    /// <summary>
    /// The patrol traces a rectangle before returning to the station. If t.Fan(5) gives 5 guns,
    /// they sit at x = -2, -1, 0, 1, 2 and fire at 160, 170, 180, 190 and 200 degrees.
    /// </summary>
    public static readonly BossPlan Boss3 = new(SpriteNames.Boss3, WideHull, new Vector2(6f, 3.8f), 100,
        Pattern((3f, -4f, 1.5f), (6f, 4f, 1.5f), (9f, 4f, -1.5f), (12f, -4f, -1.5f), (15f, 0f, 0f)),
        (hull, t) => hull.AddComponent(new BossEnemyWeaponController2
        {
            enemyBullet = t.Bolt,
            enemyRing = Templates.EnemyRing,
            shotSpawn = Bosses.Gun(hull, 0f, -2.8f),
            shotSpawns = Bosses.Fan(hull, -2.4f, 2f, 20f, t.Fan(5)),
            min = t.Interval(1.2f), max = t.Interval(1.8f), minA = t.Interval(2f), maxA = t.Interval(3f), minB = t.Interval(3f), maxB = t.Interval(4f),
        }));

    /// <summary>
    /// Dips up to 3 units below the station, to y = 18. With 3 guns the fan stands at x = -1.5, 0
    /// and 1.5, turned to 170, 180 and 190 degrees.
    /// </summary>
    public static readonly BossPlan Boss4 = new(SpriteNames.Boss4, WideHull, new Vector2(6.2f, 3.8f), 120, Pattern((4f, -3f, -3f), (7f, 0f, -1f), (10f, 3f, -3f), (14f, 0f, 0f)),
        (hull, t) => hull.AddComponent(new BossEnemyWeaponController3
        {
            enemyBullet = t.Bolt,
            enemyBulletA = Templates.EnemyBulletHeavy,
            enemyRing = Templates.EnemyRing,
            shotSpawns = Bosses.Fan(hull, -2.5f, 1.5f, 10f, t.Fan(3)),
            shotSpawnsA = [Bosses.Gun(hull, -3f, -1.5f), Bosses.Gun(hull, 3f, -1.5f)],
            min = t.Interval(1f), max = t.Interval(1.6f), minA = t.Interval(2.5f), maxA = t.Interval(3.5f), minB = t.Interval(2.5f), maxB = t.Interval(3.5f),
        }));

    /// <summary>
    /// The shotSpawnsA pair splays outward by 5 degrees: 175 on the left leans toward -x, 185 on
    /// the right toward +x. The other guns keep the default 180, straight down.
    /// </summary>
    public static readonly BossPlan Boss5 = new(SpriteNames.Boss5, WideHull, new Vector2(6.2f, 3.8f), 140, Pattern((5f, -3f, 1f), (10f, 3f, -1f), (15f, 0f, 0f)),
        (hull, t) => hull.AddComponent(new BossEnemyWeaponController4
        {
            enemyBullet = t.Bolt,
            enemyBulletA = Templates.EnemyBulletHeavy,
            enemyBulletB = Templates.EnemyBulletFast,
            shotSpawns = [Bosses.Gun(hull, -1f, -2.5f), Bosses.Gun(hull, 1f, -2.5f)],
            shotSpawnsA = [Bosses.Gun(hull, -2.6f, -1.8f, 175f), Bosses.Gun(hull, 2.6f, -1.8f, 185f)],
            shotSpawnA = Bosses.Gun(hull, -3f, -2f),
            shotSpawnB = Bosses.Gun(hull, -1.2f, -2.2f),
            shotSpawnC = Bosses.Gun(hull, 1.2f, -2.2f),
            shotSpawnD = Bosses.Gun(hull, 3f, -2f),
            min = t.Interval(1f), max = t.Interval(1.5f), fireRate1 = t.Interval(1.5f), fireRateA = t.Interval(2.4f), fireRateB = t.Interval(2.8f), fireRateC = t.Interval(3.2f), fireRateD = t.Interval(2.6f),
        }));

    /// <summary>The last boss: a fan of guns, and a turret whose shots follow the ship.</summary>
    public static readonly BossPlan Boss6 = new(SpriteNames.Boss6, new Vector2(7f, 7f), new Vector2(5.6f, 5f), 150,
        Pattern((3f, -3f, -1.5f), (6f, 0f, -3f), (9f, 3f, -1.5f), (12f, 0f, 0f)),
        (hull, t) => hull.AddComponent(new BossWeaponController1
        {
            enemyBullet = t.Bolt,
            shotSpawns = Bosses.Fan(hull, -2.6f, 2.5f, 15f, t.Fan(4)),
            shotSpawnA = Crafts.AimedGun(hull, SpriteNames.BossTurret, 2.2f, Layers.Boss + 1, Templates.EnemyRing, t.Interval(2.5f), t.Interval(3.5f)),
            min = t.Interval(1.2f), max = t.Interval(1.8f), minA = t.Interval(1.5f), maxA = t.Interval(2.2f),
        }));

    /// <summary>
    /// Keys must come in rising time, above zero, and end at offset (0, 0). Nothing here checks
    /// this; a last key elsewhere would make the hull jump when the patrol loops.
    /// </summary>
    private static Keyframe[] Pattern(params (float Time, float X, float Y)[] keys)
    {
        var path = new Keyframe[keys.Length + 1];
        // Bosses drops this key when it joins the patrol to the entry, whose last key already
        // holds the station at that moment. It makes the pattern a closed loop in its own right.
        path[0] = new Keyframe(0f, Vector2.Zero);
        for (var i = 0; i < keys.Length; i++) path[i + 1] = new Keyframe(keys[i].Time, new Vector2(keys[i].X, keys[i].Y));
        return path;
    }
}
