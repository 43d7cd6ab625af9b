using System.Numerics;
using Raylib_cs;

namespace NovaRaid.Desktop.Rendering;

/// <summary>
/// Everything on the GPU is premultiplied by alpha and blended one way, so a glow and a ship share one batch: an
/// additive colour is the same colour with alpha 0, which adds to what is below without covering it.
/// </summary>
/// <remarks>
/// PERF: one blend mode means no batch flush where sprites switch between covering and adding. Premultiplied
/// textures also filter without dark fringes where a sprite's edge fades out.
/// </remarks>
internal static class Premultiplied
{
    /// <summary>Starts a window frame in the one blend mode; every frame that draws starts here.</summary>
    public static void BeginDrawing()
    {
        Raylib.BeginDrawing();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>A straight colour as the blend wants it; <paramref name="additive"/> keeps it from covering what is below.</summary>
    public static Color Of(Color c, bool additive = false) =>
        new(Scale(c.R, c.A), Scale(c.G, c.A), Scale(c.B, c.A), additive ? (byte)0 : c.A);

    /// <summary>A copy of straight RGBA pixels with each colour multiplied by its alpha.</summary>
    public static byte[] Pixels(byte[] rgba)
    {
        var result = new byte[rgba.Length];
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            result[i] = Scale(rgba[i], a);
            result[i + 1] = Scale(rgba[i + 1], a);
            result[i + 2] = Scale(rgba[i + 2], a);
            result[i + 3] = a;
        }
        return result;
    }

    /// <summary>The one way a textured quad is drawn: with a straight tint, premultiplied here.</summary>
    public static void Quad(Texture2D texture, Rectangle source, Rectangle dest, Vector2 origin, float rotation, Color tint, bool additive = false) =>
        Raylib.DrawTexturePro(texture, source, dest, origin, rotation, Of(tint, additive));

    /// <summary>A premultiplied copy of a texture Raylib made (the font's); the original stays the caller's.</summary>
    public static Texture2D Texture(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        Raylib.ImageAlphaPremultiply(ref image);
        var result = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return result;
    }

    private static byte Scale(byte value, byte alpha) => (byte)((value * alpha + 127) / 255);
}
