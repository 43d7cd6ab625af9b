/*
 * Two repeating channels with periods drawn once at start share one bullet template: the volley
 * begins after 2 seconds, the single shot after 3.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Boss guns: a volley, and a single bullet along its spawn point.</summary>
public sealed class BossWeaponController1 : EnemyWeapon
{
    public Template? enemyBullet;
    public GameObject?[] shotSpawns = [];
    public GameObject? shotSpawnA;
    public float min, max;
    private float fireRate;
    private float fireRateA;
    public float minA, maxA;

    protected override void ScheduleChannels()
    {
        fireRate = DrawnChannel(Shoot, MainDelay, min, max);
        fireRateA = DrawnChannel(ShootA, SideDelay, minA, maxA);
    }

    public void Shoot() => Volley(shotSpawns, enemyBullet);

    /// <summary>
    /// The shot takes the spawn point's rotation as it stands; no step here looks for the ship.
    /// </summary>
    public void ShootA() => AimedShot(shotSpawnA, enemyBullet);
}
