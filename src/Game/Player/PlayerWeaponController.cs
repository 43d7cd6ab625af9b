/*
 * Describes one barrel to VolleyController, so the index is ignored. PowerUp1 switches this gun
 * on; the other four power-ups switch it off.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Player;

/// <summary>The single straight shot.</summary>
public sealed class PlayerWeaponController : VolleyController
{
    public GameObject? player;
    public Template? playerBullet;
    public GameObject? shotSpawn1;

    protected override int Barrels => 1;

    protected override (Template? Bullet, GameObject? Spawn) Barrel(int index) => (playerBullet, shotSpawn1);
}
