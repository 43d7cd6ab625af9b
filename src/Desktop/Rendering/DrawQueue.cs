using NovaRaid.Platform.Rendering;

namespace NovaRaid.Desktop.Rendering;

/// <summary>
/// The frame's world renderers in draw order: lower sort order first, then further back (larger z) first, then
/// alpha sprites, materials and additive ones, so glows land on what they light; ties keep the order of adding.
/// </summary>
/// <remarks>
/// PERF: a stable radix sort with one pass per byte of the key that differs between the renderers; a frame whose
/// renderers share most of their key costs a pass or two over them, where a comparison sort of thousands was the
/// biggest cost of drawing. Both buffers are kept from frame to frame.
/// </remarks>
internal sealed class DrawQueue
{
    private readonly int[] _counts = new int[256];
    private Entry[] _items = new Entry[256];
    private Entry[] _spare = new Entry[256];
    private ulong _firstKey;
    private ulong _keysDiffer;
    private bool _groupsDiffer;

    public int Count { get; private set; }

    public Renderer this[int index] => _items[index].Renderer;

    public void Add(Renderer renderer, int sortOrder, float depth, int group)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
            _spare = new Entry[Count * 2];
        }
        var key = KeyOf(sortOrder, depth);
        if (Count == 0) _firstKey = key;
        else
        {
            _keysDiffer |= key ^ _firstKey;
            _groupsDiffer |= group != _items[0].Group;
        }
        _items[Count++] = new Entry(renderer, key, (byte)group);
    }

    /// <summary>Orders what was added; least significant digit first, so each pass keeps the order of the last.</summary>
    public void Sort()
    {
        if (_groupsDiffer) Pass(-1);
        for (var shift = 0; shift < 64; shift += 8)
        {
            if (((_keysDiffer >> shift) & 0xFF) != 0) Pass(shift);
        }
    }

    /// <summary>Empties the queue and lets go of its renderers; the buffers stay for the next frame.</summary>
    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Array.Clear(_spare, 0, Count);
        Count = 0;
        _keysDiffer = 0;
        _groupsDiffer = false;
    }

    /// <summary>One counting pass over a byte of the key, or over the group when <paramref name="shift"/> is negative.</summary>
    private void Pass(int shift)
    {
        var counts = _counts;
        Array.Clear(counts);
        var items = _items.AsSpan(0, Count);
        foreach (ref readonly var item in items) counts[Digit(item, shift)]++;
        var start = 0;
        for (var d = 0; d < counts.Length; d++)
        {
            var n = counts[d];
            counts[d] = start;
            start += n;
        }
        var spare = _spare;
        foreach (ref readonly var item in items) spare[counts[Digit(item, shift)]++] = item;
        (_items, _spare) = (_spare, _items);
    }

    private static int Digit(in Entry item, int shift) => shift < 0 ? item.Group : (int)((item.Key >> shift) & 0xFF);

    /// <summary>Sort order, then depth far to near, as one unsigned number.</summary>
    private static ulong KeyOf(int sortOrder, float depth) => ((ulong)(uint)(sortOrder ^ int.MinValue) << 32) | FurtherFirst(depth);

    /// <summary>A depth as an unsigned key that grows as z shrinks, -0 and 0 alike.</summary>
    private static uint FurtherFirst(float depth)
    {
        if (depth == 0f) depth = 0f;
        var bits = BitConverter.SingleToUInt32Bits(depth);
        // Floats order like unsigned integers once negatives have all bits flipped and positives their sign bit set.
        var ascending = (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
        return ~ascending;
    }

    private readonly record struct Entry(Renderer Renderer, ulong Key, byte Group);
}
