using System.Numerics;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Crosses the screen along its own x axis.</summary>
public sealed class RescueMover : Component
{
    public float speed;

    protected override void OnFrame() => Transform.Translate(new Vector3(speed * Time.DeltaTime, 0f, 0f));
}
