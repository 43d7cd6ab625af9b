using System.Runtime.CompilerServices;

namespace NovaRaid.Platform.Physics;

/// <summary>The cells a shape's bounds cover, inclusive.</summary>
internal readonly record struct CellBox(int X0, int Y0, int X1, int Y1);

/// <summary>A dense grid of cells over the bounds of this step's shapes, each cell a list of the shapes in it.</summary>
/// <remarks>
/// A cell belongs to the step only while its mark is the step's, so nothing is cleared between steps and a step
/// costs what its shapes cover. The grid covers at most <see cref="ArenaCells"/> cells either side of the origin;
/// the physics step clamps shapes beyond it into the border cells, which keeps every overlap in a shared cell.
/// </remarks>
internal sealed class CellGrid
{
    /// <summary>Cells either side of the origin on each axis: a field of about 500 world units.</summary>
    public const int ArenaCells = 128;

    private Cell[] _cells = new Cell[1024];
    private int _mark;
    private Entry[] _entries = new Entry[1024];
    private int _count;
    private int _x0;
    private int _y0;
    private int _width;
    private int _height;

    /// <summary>Starts a step of a number of shapes that lie within the cells given (clamped to the arena).</summary>
    /// <param name="entries">The most entries the step will insert: the cells of all its shapes, one by one.</param>
    public void Begin(CellBox bounds, int shapes, int entries)
    {
        // PERF: most shapes cover at most four cells; sizing for that up front keeps the grid from growing mid-play.
        if (_entries.Length < entries) _entries = new Entry[Math.Max(entries, Math.Max(shapes * 4, _entries.Length * 2))];
        var b = Clamp(bounds, -ArenaCells, -ArenaCells, ArenaCells - 1, ArenaCells - 1);
        _x0 = b.X0;
        _y0 = b.Y0;
        _width = b.X1 - b.X0 + 1;
        _height = b.Y1 - b.Y0 + 1;
        var area = _width * _height;
        if (_cells.Length < area)
        {
            _cells = new Cell[area];
            _mark = 0;
        }
        if (++_mark == int.MaxValue)
        {
            Array.Clear(_cells);
            _mark = 1;
        }
        _count = 0;
    }

    /// <summary>Adds an item to every cell of a box that lies in the grid (there is room: see <see cref="Begin"/>).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Insert(int item, CellBox box)
    {
        // PERF: the fields in locals, so the loop keeps them in registers.
        var cells = _cells;
        var entries = _entries;
        var mark = _mark;
        var count = _count;
        for (var y = box.Y0; y <= box.Y1; y++)
        {
            var row = (y - _y0) * _width - _x0;
            for (var x = box.X0; x <= box.X1; x++)
            {
                ref var cell = ref cells[row + x];
                var next = cell.Mark == mark ? cell.Head : -1;
                cell.Mark = mark;
                cell.Head = count;
                entries[count++] = new Entry(item, next);
            }
        }
        _count = count;
    }

    /// <summary>The first entry of a cell of the grid (the item inserted last), or -1.</summary>
    public int First(int x, int y)
    {
        ref readonly var cell = ref _cells[(y - _y0) * _width + (x - _x0)];
        return cell.Mark == _mark ? cell.Head : -1;
    }

    /// <summary>The entries of this step: an item and the entry after it in its cell (-1 at the end).</summary>
    public ReadOnlySpan<Entry> Entries => _entries;

    private static CellBox Clamp(CellBox b, int x0, int y0, int x1, int y1) => new(
        Math.Clamp(b.X0, x0, x1), Math.Clamp(b.Y0, y0, y1), Math.Clamp(b.X1, x0, x1), Math.Clamp(b.Y1, y0, y1));

    /// <summary>A cell's latest entry, valid while its mark is the step's.</summary>
    private struct Cell
    {
        public int Mark;
        public int Head;
    }

    public readonly record struct Entry(int Item, int Next);
}
