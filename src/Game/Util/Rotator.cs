using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Util;

/// <summary>Spins its object about its own z axis, clockwise for a positive speed.</summary>
public sealed class Rotator : Component
{
    /// <summary>Quarter turns per second.</summary>
    public float speed;

    protected override void OnFrame() => RotateLeft();

    public void RotateLeft() => Transform.Rotate(-90f * speed * Time.DeltaTime);
}
