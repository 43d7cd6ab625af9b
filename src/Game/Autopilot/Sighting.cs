using System.Numerics;

namespace NovaRaid.Game.Autopilot;

/// <summary>One thing the pilot sees on the field: where it is, how it moves and how much room it takes.</summary>
/// <param name="HalfSize">Half the extent of its hit shape along its own axes; a circle has equal halves and no turn.</param>
/// <param name="Rotation">Degrees about z of a box; 0 for a circle.</param>
/// <param name="HarmlessFor">Seconds before it can hurt: a resting beam that is expected to fire again; 0 for what hurts now.</param>
internal readonly record struct Sighting(Vector2 Position, Vector2 Velocity, Vector2 HalfSize, float Rotation, bool IsBox, float HarmlessFor = 0f)
{
    public Vector2 At(float seconds) => Position + Velocity * seconds;

    /// <summary>The gap between a point and the edge of the shape, as it will be after a number of seconds; negative inside.</summary>
    public float Clearance(Vector2 point, float seconds)
    {
        if (seconds < HarmlessFor) return float.MaxValue;
        var d = point - At(seconds);
        if (!IsBox) return d.Length() - HalfSize.X;
        var (sin, cos) = MathF.SinCos(-Rotation * MathF.PI / 180f);
        var local = new Vector2(MathF.Abs(d.X * cos - d.Y * sin), MathF.Abs(d.X * sin + d.Y * cos)) - HalfSize;
        var outside = Vector2.Max(local, Vector2.Zero).Length();
        return outside > 0f ? outside : MathF.Max(local.X, local.Y);
    }
}
