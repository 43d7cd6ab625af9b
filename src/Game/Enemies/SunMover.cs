using System.Numerics;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Falls along its own down axis, like a meteor.</summary>
public sealed class SunMover : Component
{
    public float speed = 2f;

    protected override void OnFrame() => Transform.Translate(new Vector3(0f, -speed * Time.DeltaTime, 0f));
}
