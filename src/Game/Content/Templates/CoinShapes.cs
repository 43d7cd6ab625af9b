using System.Numerics;

namespace NovaRaid.Game.Content;

/// <summary>The shapes coin groups fall in, as offsets from the group's centre.</summary>
public static class CoinShapes
{
    /// <summary>Five coins in a chevron pointing down.</summary>
    public static readonly Vector2[] Chevron5 = [new(-2f, 1f), new(-1f, 0.5f), new(0f, 0f), new(1f, 0.5f), new(2f, 1f)];

    /// <summary>Five coins in a column, a trail to follow.</summary>
    public static readonly Vector2[] Column5 = [new(0f, 0f), new(0f, 1f), new(0f, 2f), new(0f, 3f), new(0f, 4f)];

    /// <summary>Ten coins in a ring.</summary>
    public static readonly Vector2[] Ring10 = Ring(10, 1.8f);

    /// <summary>Ten coins in a diamond.</summary>
    public static readonly Vector2[] Diamond10 =
    [
        new(0f, 2.4f), new(-0.8f, 1.6f), new(0.8f, 1.6f), new(-1.6f, 0.8f), new(1.6f, 0.8f),
        new(-1.6f, -0.2f), new(1.6f, -0.2f), new(-0.8f, -1f), new(0.8f, -1f), new(0f, -1.8f),
    ];

    private static Vector2[] Ring(int count, float radius)
    {
        var ring = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2f * MathF.PI / count);
            ring[i] = new Vector2(cos * radius, sin * radius);
        }
        return ring;
    }
}
