using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Util;

/// <summary>Spins its object about its own y axis, like a card turning over.</summary>
public sealed class RotatorY : Component
{
    /// <summary>Quarter turns per second.</summary>
    public float speed;

    protected override void OnFrame() => RotateLeft();

    public void RotateLeft() => Transform.RotateY(-90f * speed * Time.DeltaTime);
}
