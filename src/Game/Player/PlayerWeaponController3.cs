/*
 * Describes four barrels that share one bullet template and differ only in spawn point.
 * PlayerCollision.SwitchWeapons does not include this gun, so power-ups leave its state alone.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Player;

/// <summary>A four-way shot that a scene switches on by itself.</summary>
public sealed class PlayerWeaponController3 : VolleyController
{
    public GameObject? player;
    public Template? playerBullet;
    public GameObject? shotSpawn1;
    public GameObject? shotSpawn2;
    public GameObject? shotSpawn3;
    public GameObject? shotSpawn4;

    protected override int Barrels => 4;

    /// <summary>
    /// The last arm serves index 3 and anything beyond, so a larger Barrels needs a new arm too.
    /// </summary>
    protected override (Template? Bullet, GameObject? Spawn) Barrel(int index) => index switch
    {
        0 => (playerBullet, shotSpawn1),
        1 => (playerBullet, shotSpawn2),
        2 => (playerBullet, shotSpawn3),
        _ => (playerBullet, shotSpawn4),
    };
}
