using NovaRaid.Platform.Rendering;

namespace NovaRaid.Platform.UI;

/// <summary>A panel: a framed image that catches the pointer and dims everything drawn before it.</summary>
public sealed class Panel : Image
{
    /// <summary>The veil laid over the whole screen behind the panel; transparent for none.</summary>
    public Color Dim { get; set; } = new(0, 0, 0, 150);
}
