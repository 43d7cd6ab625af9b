/*
 * Six repeating channels are scheduled in one start step; only the first draws its period, the
 * others take theirs from public fields.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Boss guns: two volleys, and four single guns spreading downward at fixed rhythms of their own.</summary>
public sealed class BossEnemyWeaponController4 : EnemyWeapon
{
    public Template? enemyBullet, enemyBulletA, enemyBulletB;
    public GameObject?[] shotSpawns = [], shotSpawnsA = [];
    public GameObject? shotSpawnA, shotSpawnB, shotSpawnC, shotSpawnD;
    private float fireRate;
    public float min, max;
    /// <summary>
    /// Seconds between calls, so a larger value fires more slowly. ScheduleChannels passes them on
    /// by value at start, and a later change doesn't reach a running channel.
    /// </summary>
    public float fireRate1, fireRateA, fireRateB, fireRateC, fireRateD;

    protected override void ScheduleChannels()
    {
        fireRate = DrawnChannel(Shoot, MainDelay, min, max);
        // Same first delay as Shoot: both volleys open together at 2 seconds, then drift apart
        // unless their periods match.
        Channel(Shoot1, MainDelay, fireRate1);
        Channel(ShootA, SideDelay, fireRateA);
        Channel(ShootB, SideDelay, fireRateB);
        Channel(ShootC, SideDelay, fireRateC);
        Channel(ShootD, SideDelay, fireRateD);
    }

    public void Shoot() => Volley(shotSpawns, enemyBullet);

    public void Shoot1() => Volley(shotSpawnsA, enemyBulletB);

    public void ShootA() => RandomAngleShot(shotSpawnA, enemyBulletA, 163f, 215f);

    public void ShootB() => RandomAngleShot(shotSpawnB, enemyBulletA, 163f, 215f);

    public void ShootC() => RandomAngleShot(shotSpawnC, enemyBulletA, 163f, 215f);

    public void ShootD() => RandomAngleShot(shotSpawnD, enemyBulletA, 163f, 215f);
}
