using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>A box that bursts into one of its coin sets, picked anew for each box.</summary>
public sealed class CoinBoxCollision : Destructible
{
    public Template?[] coinSet = [];

    public CoinBoxCollision() : base(defaultLives: 2) { }

    public override void ExplosionGo()
    {
        Explode();
        // An empty set drops nothing; the box still bursts.
        if (coinSet.Length > 0) SpawnHere(coinSet[Random.Range(0, coinSet.Length)]);
    }
}
