using System.Numerics;

namespace NovaRaid.Platform.Rendering;

/// <summary>A repeating texture over a rectangle, shifted by a texture offset (1 = one texture length).</summary>
/// <remarks>Scrolling star fields set the offset every frame; the texture wraps, so any offset is seamless.</remarks>
public sealed class MaterialRenderer : Renderer
{
    public string Texture { get; set; } = string.Empty;

    public Vector2 TextureOffset { get; set; }

    /// <summary>How many texture repeats cover the rectangle on each axis.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;
}
