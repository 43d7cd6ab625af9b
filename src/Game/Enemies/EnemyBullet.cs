using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;

namespace NovaRaid.Game.Enemies;

/// <summary>One push along the bullet's up axis on start; the body carries it from there.</summary>
public sealed class EnemyBullet : Component
{
    public float speed;
    private Body? rb;

    protected override void OnStart()
    {
        rb = GameObject.GetComponent<Body>();
        rb?.AddImpulse(Transform.Up * speed);
    }
}
