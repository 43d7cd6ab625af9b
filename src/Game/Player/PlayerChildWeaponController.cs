using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Player;

/// <summary>One gun of the escort that flies with the ship.</summary>
public sealed class PlayerChildWeaponController : VolleyController
{
    public Template? playerBullet;
    public GameObject? shotSpawnDefault;

    protected override int Barrels => 1;

    protected override (Template? Bullet, GameObject? Spawn) Barrel(int index) => (playerBullet, shotSpawnDefault);
}
