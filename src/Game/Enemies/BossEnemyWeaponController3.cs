/*
 * Three repeating channels are scheduled in one start step with separately drawn periods, so they
 * overlap: they first fire after 2, 3 and 6 seconds.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Boss guns: a volley, a ring spread downward from the first gun, and a late second volley.</summary>
public sealed class BossEnemyWeaponController3 : EnemyWeapon
{
    public Template? enemyBullet, enemyBulletA, enemyRing;
    public GameObject?[] shotSpawns = [], shotSpawnsA = [];
    private float fireRate;
    public float min, max;
    private float fireRateA;
    public float minA, maxA;
    private float fireRateB;
    public float minB, maxB;

    protected override void ScheduleChannels()
    {
        fireRate = DrawnChannel(Shoot, MainDelay, min, max);
        fireRateA = DrawnChannel(ShootA, SideDelay, minA, maxA);
        fireRateB = DrawnChannel(ShootB, LateDelay, minB, maxB);
    }

    public void Shoot() => Volley(shotSpawns, enemyBullet);

    /// <summary>
    /// The ring shares the first gun of the main volley, so reordering shotSpawns moves it. An
    /// empty array gives null, and RandomAngleShot then fires nothing.
    /// </summary>
    public void ShootA() => RandomAngleShot(First(shotSpawns), enemyRing, 163f, 215f);

    public void ShootB() => Volley(shotSpawnsA, enemyBulletA);
}
