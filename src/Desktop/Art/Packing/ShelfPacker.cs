namespace NovaRaid.Desktop.Art.Packing;

/// <summary>
/// Packs rectangles in rows ("shelves"), tallest first, and picks the sheet with the least area: the width
/// a power of two, the height only rounded up to a multiple of 4.
/// </summary>
internal static class ShelfPacker
{
    public const int MaxSide = 4096;

    /// <returns>The sheet size and each rectangle's top-left corner, in input order.</returns>
    public static (int Width, int Height, (int X, int Y)[] Places) Pack(IReadOnlyList<(int Width, int Height)> sizes)
    {
        var order = new int[sizes.Count];
        for (int i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }
        // Ties fall back to input order so the layout never depends on the sort's stability.
        Array.Sort(order, (a, b) => sizes[b].Height != sizes[a].Height ? sizes[b].Height.CompareTo(sizes[a].Height)
            : sizes[b].Width != sizes[a].Width ? sizes[b].Width.CompareTo(sizes[a].Width) : a.CompareTo(b));

        (int Width, int Height, (int X, int Y)[] Places)? best = null;
        for (int width = 256; width <= MaxSide; width *= 2)
        {
            var places = new (int X, int Y)[sizes.Count];
            int used = TryShelves(sizes, order, width, places);
            if (used < 0)
            {
                continue;
            }
            int height = (used + 3) & ~3;
            bool better = best is null || (long)width * height < (long)best.Value.Width * best.Value.Height
                || ((long)width * height == (long)best.Value.Width * best.Value.Height && Math.Max(width, height) < Math.Max(best.Value.Width, best.Value.Height));
            if (height <= MaxSide && better)
            {
                best = (width, height, places);
            }
        }
        return best ?? throw new InvalidOperationException($"The sprites do not fit a {MaxSide}x{MaxSide} atlas.");
    }

    /// <returns>The height used, or -1 when some rectangle is wider than the sheet.</returns>
    private static int TryShelves(IReadOnlyList<(int Width, int Height)> sizes, int[] order, int width, (int X, int Y)[] places)
    {
        int x = 0, y = 0, shelfHeight = 0;
        foreach (int i in order)
        {
            var (w, h) = sizes[i];
            if (w > width)
            {
                return -1;
            }
            if (x + w > width)
            {
                y += shelfHeight;
                x = 0;
                shelfHeight = 0;
            }
            places[i] = (x, y);
            x += w;
            shelfHeight = Math.Max(shelfHeight, h);
        }
        return y + shelfHeight;
    }
}
