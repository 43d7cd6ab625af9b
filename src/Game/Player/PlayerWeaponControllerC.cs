/*
 * Describes one barrel firing the ring template, whatever the index. PowerUp3 switches this gun
 * on; the other power-ups switch it off.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Player;

/// <summary>The single ring shot.</summary>
public sealed class PlayerWeaponControllerC : VolleyController
{
    public GameObject? player;
    public Template? playerBulletRing;
    public GameObject? shotSpawnDefault;

    protected override int Barrels => 1;

    protected override (Template? Bullet, GameObject? Spawn) Barrel(int index) => (playerBulletRing, shotSpawnDefault);
}
