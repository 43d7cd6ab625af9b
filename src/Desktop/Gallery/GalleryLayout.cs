using NovaRaid.Platform.UI;

namespace NovaRaid.Desktop.Gallery;

/// <summary>The gallery's grid in screen space: a title band, then cells of a picture over a name.</summary>
public sealed class GalleryLayout
{
    public const float TitleHeight = 110f;
    public const float Margin = 12f;
    public const float NameHeight = 48f;

    public GalleryLayout(int cells, int columns)
    {
        Columns = columns;
        Rows = (cells + columns - 1) / columns;
        CellWidth = (UiSystem.ReferenceWidth - 2f * Margin) / columns;
        CellHeight = (UiSystem.ReferenceHeight - TitleHeight - Margin) / Rows;
    }

    public int Columns { get; }

    public int Rows { get; }

    public float CellWidth { get; }

    public float CellHeight { get; }

    public ScreenRect Cell(int index) =>
        new(Margin + index % Columns * CellWidth, TitleHeight + index / Columns * CellHeight, CellWidth, CellHeight);

    /// <summary>Where the picture of a cell goes: above its name, with air around it.</summary>
    public static ScreenRect Picture(ScreenRect cell)
    {
        var pad = cell.Width * 0.08f;
        return new ScreenRect(cell.X + pad, cell.Y + pad, cell.Width - 2f * pad, cell.Height - NameHeight - 1.5f * pad);
    }

    public static ScreenRect Name(ScreenRect cell) => new(cell.X + 2f, cell.Bottom - NameHeight - 4f, cell.Width - 4f, NameHeight);
}
