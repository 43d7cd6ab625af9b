using System.Numerics;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Falls along its own down axis, so a meteor spawned at a slant keeps that slant.</summary>
public sealed class MeteorMover : Component
{
    public float speed = 2f;

    protected override void OnFrame() => Transform.Translate(new Vector3(0f, -speed * Time.DeltaTime, 0f));
}
