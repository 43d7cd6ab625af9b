using NovaRaid.Platform.Rendering;

namespace NovaRaid.Desktop.Rendering;

/// <summary>One world renderer with its draw-order key, as kept in the reused sort buffer.</summary>
internal struct DrawItem
{
    public Renderer Renderer;
    public int SortOrder;
    public float Depth;

    /// <summary>Breaks ties of equal order and depth: alpha sprites, then materials, then additive ones, so blend switches stay few.</summary>
    public int Group;

    /// <summary>Registration order, so that ties never flicker from frame to frame.</summary>
    public int Index;

    public static readonly Comparison<DrawItem> ByDrawOrder = Compare;

    /// <summary>Lower sort order first; then further back (larger z) first.</summary>
    private static int Compare(DrawItem a, DrawItem b)
    {
        if (a.SortOrder != b.SortOrder) return a.SortOrder < b.SortOrder ? -1 : 1;
        if (a.Depth != b.Depth) return a.Depth > b.Depth ? -1 : 1;
        if (a.Group != b.Group) return a.Group < b.Group ? -1 : 1;
        return a.Index.CompareTo(b.Index);
    }
}
