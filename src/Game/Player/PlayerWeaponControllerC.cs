using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Player;

/// <summary>The single ring shot.</summary>
public sealed class PlayerWeaponControllerC : VolleyController
{
    public GameObject? player;
    public Template? playerBulletRing;
    public GameObject? shotSpawnDefault;

    protected override (Template? Bullet, GameObject? Spawn)[] Volley() => [(playerBulletRing, shotSpawnDefault)];
}
