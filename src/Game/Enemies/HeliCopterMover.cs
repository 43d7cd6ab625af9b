using System.Numerics;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Crosses the screen along its own x axis.</summary>
public sealed class HeliCopterMover : Component
{
    public float speed = 2f;

    protected override void OnFrame() => Transform.Translate(new Vector3(speed * Time.DeltaTime, 0f, 0f));
}
