using System.Numerics;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Physics;

/// <summary>A 2D physics body: mass and velocity, moved by the physics step; no gravity unless asked.</summary>
public sealed class Body : Component
{
    private float _mass = 1f;

    public float Mass
    {
        get => _mass;
        set => _mass = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "A body's mass must be positive.");
    }

    public Vector2 Velocity { get; set; }

    /// <summary>Multiplies <see cref="PhysicsWorld.Gravity"/>; 0 by default.</summary>
    public float GravityScale { get; set; }

    /// <summary>A one-off push: velocity += impulse / mass.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / _mass;
}
