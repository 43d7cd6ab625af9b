namespace NovaRaid.Game.Enemies;

/// <summary>An enemy ship: it shows an explosion at every hit, and one more as it goes.</summary>
public sealed class EnemyCollision : Destructible
{
    public EnemyCollision() : base(defaultLives: 2) { }

    protected override void OnLifeLost() => Explode();
}
