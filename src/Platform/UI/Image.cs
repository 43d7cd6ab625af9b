namespace NovaRaid.Platform.UI;

/// <summary>A sprite of the art catalogue drawn in a widget's rectangle, tinted by its colour.</summary>
public class Image : Widget
{
    public string Sprite { get; set; } = string.Empty;

    /// <summary>Keep the sprite's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }
}
