using System.Numerics;

namespace NovaRaid.Platform.Physics;

/// <summary>A rectangular trigger with a size and an offset, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape WorldShape()
    {
        var t = Transform;
        var scale = t.LossyScale;
        var centre = Centred ? t.Position : t.TransformPoint(new Vector3(Offset, 0f));
        var half = new Vector2(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Y)) * 0.5f;
        return Shape.Box(new Vector2(centre.X, centre.Y), half, t.Rotation);
    }
}
