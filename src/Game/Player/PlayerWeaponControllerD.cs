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

    protected override (Template? Bullet, GameObject? Spawn)[] Volley() =>
    [
        (playerBullet, shotSpawn1),
        (playerBullet, shotSpawn2),
        (playerBullet, shotSpawn3),
    ];
}
