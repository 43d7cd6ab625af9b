/*
 * Two repeating channels start together, each with a period drawn once and kept: the bullet pair
 * first fires after 2 seconds, the ring after 3.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Boss guns: two bullets spread downward, and a ring fired along its spawn point.</summary>
public sealed class BossEnemyWeaponController : EnemyWeapon
{
    public Template? enemyBullet, enemyRing;
    public GameObject? shotSpawnN, shotSpawnN1, shotSpawnA;
    private float fireRate;
    public float min, max;
    private float fireRateA;
    public float minA, maxA;

    protected override void ScheduleChannels()
    {
        fireRate = DrawnChannel(Shoot, MainDelay, min, max);
        fireRateA = DrawnChannel(ShootA, SideDelay, minA, maxA);
    }

    public void Shoot()
    {
        // With 180 as straight down, the arc reaches 17 degrees to one side and 35 to the other.
        RandomAngleShot(shotSpawnN, enemyBullet, 163f, 215f);
        RandomAngleShot(shotSpawnN1, enemyBullet, 152f, 206f);
    }

    public void ShootA() => AimedShot(shotSpawnA, enemyRing);
}
