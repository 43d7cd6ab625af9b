/*
 * Describes three barrels with one shared bullet template. PowerUp4 switches this gun on and only
 * PowerUp5 switches it off; the rows of the first three leave it as it was.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Player;

/// <summary>The triple shot.</summary>
public sealed class PlayerWeaponControllerD : VolleyController
{
    public GameObject? player;
    public Template? playerBullet;
    public GameObject? shotSpawn1;
    public GameObject? shotSpawn2;
    public GameObject? shotSpawn3;

    protected override int Barrels => 3;

    protected override (Template? Bullet, GameObject? Spawn) Barrel(int index) => index switch
    {
        0 => (playerBullet, shotSpawn1),
        1 => (playerBullet, shotSpawn2),
        _ => (playerBullet, shotSpawn3),
    };
}
