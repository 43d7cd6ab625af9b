using System.Numerics;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Rendering;

/// <summary>Something the host draws in the world: sorted by <see cref="SortOrder"/>, then by depth (larger z further back).</summary>
public abstract class Renderer : Component
{
    public int SortOrder { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Hidden renderers are skipped by the host but still count for view notices.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Size in world units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Drawn with additive blending: glows, beams, sparks.</summary>
    public bool Additive { get; set; }

    internal bool WasInView { get; set; }

    /// <summary>World-space bounds of the drawn rectangle, turned and scaled with the object.</summary>
    public Bounds WorldBounds()
    {
        var t = Transform;
        var scale = t.LossyScale;
        var p = t.Position;
        var half = new Vector2(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Y)) * 0.5f;
        var rotation = t.Rotation;
        var (sin, cos) = rotation == 0f ? (0f, 1f) : MathF.SinCos(rotation * MathF.PI / 180f);
        var extent = new Vector2(
            MathF.Abs(cos) * half.X + MathF.Abs(sin) * half.Y,
            MathF.Abs(sin) * half.X + MathF.Abs(cos) * half.Y);
        return Bounds.Around(new Vector2(p.X, p.Y), extent);
    }
}
