using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;

namespace NovaRaid.Game.Player;

/// <summary>One push along the bullet's own facing when it appears; physics flies it from there.</summary>
public sealed class PlayerBullet : Component
{
    /// <summary>Size of the push.</summary>
    public float speed;

    public Body? rb;

    protected override void OnStart()
    {
        rb = GameObject.GetComponent<Body>();
        rb?.AddImpulse(Transform.Up * speed);
    }
}
