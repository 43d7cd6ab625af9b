using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>A turret: turns its +x axis toward the ship every frame and fires a volley at a drawn rhythm.</summary>
/// <remarks>Its spawn points turn with it; one turned by -90 degrees fires straight at the ship.</remarks>
public sealed class EnemyAIWeaponController : EnemyWeapon
{
    private const float DegreesPerRadian = 57.29578f;

    public Template? enemyBullet;
    private Transform? target;
    public GameObject?[] shotSpawns = [];
    public float min, max;
    public float fireRate = 2f;

    protected override void OnStart()
    {
        target = FindWithTag(GameTags.Player)?.Transform;
        base.OnStart();
    }

    protected override void ScheduleChannels()
    {
        fireRate = DrawnChannel(Shoot, MainDelay, min, max);
    }

    protected override void OnFrame()
    {
        // Without a ship the turret keeps its last heading.
        if (target is null) return;
        var ship = target.Position;
        var own = Transform.Position;
        Transform.Rotation = MathF.Atan2(ship.Y - own.Y, ship.X - own.X) * DegreesPerRadian;
    }

    public void Shoot() => Volley(shotSpawns, enemyBullet);
}
