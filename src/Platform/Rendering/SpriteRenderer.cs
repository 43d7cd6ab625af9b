namespace NovaRaid.Platform.Rendering;

/// <summary>Draws one sprite of the art catalogue by name.</summary>
public sealed class SpriteRenderer : Renderer
{
    public string Sprite { get; set; } = string.Empty;

    public bool FlipX { get; set; }
}
