/*
 * Describes five barrels with one shared bullet template. Power-ups do not touch this gun:
 * TopPanel enables it one second after a request and disables it ten seconds later, alongside
 * whatever other guns are on.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Player;

/// <summary>The five-way shot of the timed fire upgrade.</summary>
public sealed class PlayerWeaponControllerF : VolleyController
{
    public GameObject? player;
    public Template? playerBullet;
    public GameObject? shotSpawn1;
    public GameObject? shotSpawn2;
    public GameObject? shotSpawn3;
    public GameObject? shotSpawn4;
    public GameObject? shotSpawn5;

    protected override int Barrels => 5;

    protected override (Template? Bullet, GameObject? Spawn) Barrel(int index) => index switch
    {
        0 => (playerBullet, shotSpawn1),
        1 => (playerBullet, shotSpawn2),
        2 => (playerBullet, shotSpawn3),
        3 => (playerBullet, shotSpawn4),
        _ => (playerBullet, shotSpawn5),
    };
}
