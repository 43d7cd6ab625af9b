using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Fixed guns of an enemy ship: a volley from every spawn point at a rhythm drawn when the ship is made.</summary>
public sealed class EnemyWeaponController : EnemyWeapon
{
    public Template? enemyBullet;
    public GameObject?[] shotSpawns = [];
    public float min, max;
    private float fireRate;

    protected override void OnCreate() => fireRate = DrawPeriod(min, max);

    protected override void ScheduleChannels() => Channel(Shoot, MainDelay, fireRate);

    public void Shoot() => Volley(shotSpawns, enemyBullet);
}
