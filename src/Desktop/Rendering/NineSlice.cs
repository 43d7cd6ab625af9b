using System.Numerics;
using Raylib_cs;

namespace NovaRaid.Desktop.Rendering;

/// <summary>Draws a framed sprite stretched to any rectangle: fixed corners, stretched edges and middle.</summary>
internal static class NineSlice
{
    /// <param name="border">Corner size in the sprite's pixels.</param>
    /// <param name="scale">Window pixels per sprite pixel for the corners; shrunk further if the rectangle is small.</param>
    public static void Draw(Texture2D texture, Rectangle source, float border, Rectangle dest, float scale, Color tint)
    {
        border = MathF.Min(border, MathF.Min(source.Width, source.Height) * 0.5f);
        // Corners shrink evenly when the rectangle is too small for them, so they stay round.
        var corner = border <= 0f ? 0f : border * MathF.Min(scale, MathF.Min(dest.Width, dest.Height) * 0.5f / border);
        Span<float> sx = stackalloc float[4];
        Span<float> sy = stackalloc float[4];
        Span<float> dx = stackalloc float[4];
        Span<float> dy = stackalloc float[4];
        Cuts(sx, source.X, source.Width, border);
        Cuts(sy, source.Y, source.Height, border);
        Cuts(dx, dest.X, dest.Width, corner);
        Cuts(dy, dest.Y, dest.Height, corner);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var d = new Rectangle(dx[column], dy[row], dx[column + 1] - dx[column], dy[row + 1] - dy[row]);
                if (d.Width <= 0f || d.Height <= 0f) continue;
                var s = new Rectangle(sx[column], sy[row], sx[column + 1] - sx[column], sy[row + 1] - sy[row]);
                Premultiplied.Quad(texture, s, d, Vector2.Zero, 0f, tint);
            }
        }
    }

    private static void Cuts(Span<float> at, float start, float length, float border)
    {
        at[0] = start;
        at[1] = start + border;
        at[2] = start + length - border;
        at[3] = start + length;
    }
}
