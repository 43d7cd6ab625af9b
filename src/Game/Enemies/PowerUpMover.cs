using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Spins a pickup about its own z axis; positive is counter-clockwise.</summary>
public sealed class PowerUpMover : Component
{
    /// <summary>Degrees per second.</summary>
    public float rotateSpeed;

    protected override void OnFrame() => Transform.Rotate(rotateSpeed * Time.DeltaTime);
}
