using System.Numerics;

namespace NovaRaid.Game.Enemies;

/// <summary>A sun shrinks with every hit and bursts once it is small, whatever lives it has left.</summary>
/// <remarks>At scale 1 it bursts on its 18th hit (1 - 18 × 0.04 = 0.28), before its 20 lives would run out.</remarks>
public sealed class SunCollision : Destructible
{
    private const float ShrinkPerHit = 0.04f;
    private const float BurstScale = 0.3f;

    public SunCollision() : base(defaultLives: 20) { }

    protected override void OnLifeLost()
    {
        Transform.LocalScale -= new Vector3(ShrinkPerHit, ShrinkPerHit, 0f);
        if (Transform.LocalScale.X > BurstScale) return;
        ExplosionGo();
        Destroy(GameObject);
    }
}
