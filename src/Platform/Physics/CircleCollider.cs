using System.Numerics;

namespace NovaRaid.Platform.Physics;

/// <summary>A circular trigger; its radius grows with the largest world scale of its object.</summary>
public sealed class CircleCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            Changed();
        }
    }

    internal override bool IsCentredCircle(out float radius)
    {
        radius = _radius;
        return Centred;
    }

    internal override Shape WorldShape()
    {
        var t = Transform;
        // PERF: a shot or a ship is a root object of scale 1 with its circle at its centre: no scale to take.
        if (t.IsPlainRoot && Centred) return Shape.Circle(new Vector2(t.LocalPosition.X, t.LocalPosition.Y), Radius);
        var scale = t.LossyScale;
        var centre = Centred ? t.Position : t.TransformPoint(new Vector3(Offset, 0f));
        var radius = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        return Shape.Circle(new Vector2(centre.X, centre.Y), radius);
    }
}
