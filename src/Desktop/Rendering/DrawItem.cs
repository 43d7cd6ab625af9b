using NovaRaid.Platform.Rendering;

namespace NovaRaid.Desktop.Rendering;

/// <summary>One world renderer with its draw-order key, as kept in the reused sort buffer.</summary>
internal struct DrawItem : IComparable<DrawItem>
{
    public Renderer Renderer;
    public int SortOrder;
    public float Depth;

    /// <summary>Breaks ties of equal order and depth: alpha sprites, then materials, then additive ones, so blend switches stay few.</summary>
    public int Group;

    /// <summary>Registration order, so that ties never flicker from frame to frame.</summary>
    public int Index;

    /// <summary>Lower sort order first; then further back (larger z) first.</summary>
    /// <remarks>PERF: a struct comparison lets the sort call it directly, with no delegate per compare.</remarks>
    public readonly int CompareTo(DrawItem other)
    {
        if (SortOrder != other.SortOrder) return SortOrder < other.SortOrder ? -1 : 1;
        if (Depth != other.Depth) return Depth > other.Depth ? -1 : 1;
        if (Group != other.Group) return Group < other.Group ? -1 : 1;
        return Index.CompareTo(other.Index);
    }
}
