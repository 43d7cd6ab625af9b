/*
 * Describes two barrels with one shared bullet template, index 0 at shotSpawn1 and any other at
 * shotSpawn2. PowerUp2 switches this gun on; the other power-ups switch it off.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Player;

/// <summary>The double shot.</summary>
public sealed class PlayerWeaponControllerB : VolleyController
{
    public GameObject? player;
    public Template? playerBullet;
    public GameObject? shotSpawn1;
    public GameObject? shotSpawn2;

    protected override int Barrels => 2;

    protected override (Template? Bullet, GameObject? Spawn) Barrel(int index) => index switch
    {
        0 => (playerBullet, shotSpawn1),
        _ => (playerBullet, shotSpawn2),
    };
}
