using System.Numerics;

namespace NovaRaid.Platform.Physics;

/// <summary>A circular trigger; its radius grows with the largest world scale of its object.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape WorldShape()
    {
        var t = Transform;
        var scale = t.LossyScale;
        var centre = Offset == Vector2.Zero ? t.Position : t.TransformPoint(new Vector3(Offset, 0f));
        var radius = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        return Shape.Circle(new Vector2(centre.X, centre.Y), radius);
    }
}
