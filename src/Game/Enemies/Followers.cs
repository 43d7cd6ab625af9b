using System.Numerics;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Enemies;

/// <summary>Sits on the line between two objects, a set share of the way from the first to the second, at depth 0.</summary>
public sealed class Followers : Component
{
    public GameObject? target01, target02;
    public float fract;

    protected override void OnFrame()
    {
        if (target01 is null || target02 is null) return;
        var p1 = target01.Transform.Position;
        var p2 = target02.Transform.Position;
        var along = Vector2.Lerp(new Vector2(p1.X, p1.Y), new Vector2(p2.X, p2.Y), Math.Clamp(fract, 0f, 1f));
        Transform.Position = new Vector3(along, 0f);
    }
}
