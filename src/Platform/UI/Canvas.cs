using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.UI;

/// <summary>The root of a widget tree: covers the whole screen space; widgets are its descendants.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases draw in this order, lowest first.</summary>
    public int SortOrder { get; set; }
}
