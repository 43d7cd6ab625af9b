using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>An enemy ship that leaves a heart where it explodes.</summary>
public sealed class EnemyCollisionSP : Destructible
{
    public Template? hearts;

    public EnemyCollisionSP() : base(defaultLives: 2) { }

    public override void ExplosionGo()
    {
        Explode();
        SpawnHere(hearts);
    }
}
