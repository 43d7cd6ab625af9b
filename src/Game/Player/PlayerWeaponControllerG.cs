/*
 * Describes five barrels, pairing each bullet template with the spawn point of the same number.
 * Neither the power-up rows nor TopPanel's upgrade switches this gun.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Player;

/// <summary>A five-way shot with a bullet of its own at each spawn point.</summary>
public sealed class PlayerWeaponControllerG : VolleyController
{
    public GameObject? player;
    public Template? playerBullet1;
    public Template? playerBullet2;
    public Template? playerBullet3;
    public Template? playerBullet4;
    public Template? playerBullet5;
    public GameObject? shotSpawn1;
    public GameObject? shotSpawn2;
    public GameObject? shotSpawn3;
    public GameObject? shotSpawn4;
    public GameObject? shotSpawn5;

    protected override int Barrels => 5;

    /// <summary>
    /// Indices count from 0 and the fields from 1, so index 2 gives playerBullet3 at shotSpawn3.
    /// The last arm takes index 4 and anything beyond.
    /// </summary>
    protected override (Template? Bullet, GameObject? Spawn) Barrel(int index) => index switch
    {
        0 => (playerBullet1, shotSpawn1),
        1 => (playerBullet2, shotSpawn2),
        2 => (playerBullet3, shotSpawn3),
        3 => (playerBullet4, shotSpawn4),
        _ => (playerBullet5, shotSpawn5),
    };
}
