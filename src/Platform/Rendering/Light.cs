namespace NovaRaid.Platform.Rendering;

/// <summary>A soft additive glow around its object; switched on and off with <see cref="Objects.Component.Enabled"/>.</summary>
public sealed class Light : Renderer
{
    public Light() => Additive = true;

    public float Intensity { get; set; } = 1f;
}
