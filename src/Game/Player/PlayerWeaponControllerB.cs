using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Player;

/// <summary>The double shot.</summary>
public sealed class PlayerWeaponControllerB : VolleyController
{
    public GameObject? player;
    public Template? playerBullet;
    public GameObject? shotSpawn1;
    public GameObject? shotSpawn2;

    protected override (Template? Bullet, GameObject? Spawn)[] Volley() =>
    [
        (playerBullet, shotSpawn1),
        (playerBullet, shotSpawn2),
    ];
}
