namespace NovaRaid.Game.Enemies;

/// <summary>A meteor: it shows an explosion at every hit, and one more as it breaks.</summary>
public sealed class MeteorCollision : Destructible
{
    public MeteorCollision() : base(defaultLives: 2) { }

    protected override void OnLifeLost() => Explode();
}
