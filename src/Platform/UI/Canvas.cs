using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.UI;

/// <summary>The root of a widget tree: covers the whole screen space; widgets are its descendants.</summary>
public sealed class Canvas : Component
{
    private int _sortOrder;

    /// <summary>Canvases draw in this order, lowest first.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            if (GameObject is not null) Scene.Ui.LayoutChanged();
        }
    }
}
