/*
 * Two repeating channels, each with a period drawn once at start, fire pairs of shots: bullets
 * from 2 seconds on, rings from 3.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Boss guns: two bullets spread downward, and two rings spread downward.</summary>
public sealed class BossEnemyWeaponController1 : EnemyWeapon
{
    public Template? enemyBullet, enemyRing;
    public GameObject? shotSpawnN, shotSpawnN1, shotSpawnA, shotSpawnB;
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
        RandomAngleShot(shotSpawnN, enemyBullet, 163f, 215f);
        RandomAngleShot(shotSpawnN1, enemyBullet, 152f, 206f);
    }

    public void ShootA()
    {
        // Each ring draws its own angle. Around straight down at 180, this arc reaches 20 degrees
        // one way and 25 the other, the next one 10 and 27.
        RandomAngleShot(shotSpawnA, enemyRing, 160f, 205f);
        RandomAngleShot(shotSpawnB, enemyRing, 170f, 207f);
    }
}
