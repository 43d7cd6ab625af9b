namespace NovaRaid.Platform.Physics;

/// <summary>A set of collider pairs that empties in constant time, so a step pays for the pairs it adds and no more.</summary>
/// <remarks>
/// Open addressing with a mark per slot: a slot belongs to the set only while its mark is the current one, so
/// emptying the set is one increment. It grows (and allocates) only when it holds more pairs than ever before.
/// </remarks>
internal sealed class PairSet
{
    private long[] _keys = new long[256];
    private int[] _marks = new int[256];
    private int _mark = 1;

    public int Count { get; private set; }

    public void Clear()
    {
        Count = 0;
        if (++_mark != int.MaxValue) return;
        Array.Clear(_marks);
        _mark = 1;
    }

    public bool Contains(long key)
    {
        var mask = _keys.Length - 1;
        for (var i = Home(key, mask); _marks[i] == _mark; i = (i + 1) & mask)
        {
            if (_keys[i] == key) return true;
        }
        return false;
    }

    /// <summary>Grows now, if needed, so that the set holds this many pairs without growing later.</summary>
    public void EnsureRoom(int pairs)
    {
        while (pairs * 2 > _keys.Length) Grow();
    }

    public void Add(long key)
    {
        if ((Count + 1) * 2 > _keys.Length) Grow();
        Put(key);
    }

    private void Put(long key)
    {
        var mask = _keys.Length - 1;
        var i = Home(key, mask);
        for (; _marks[i] == _mark; i = (i + 1) & mask)
        {
            if (_keys[i] == key) return;
        }
        _keys[i] = key;
        _marks[i] = _mark;
        Count++;
    }

    private void Grow()
    {
        var keys = _keys;
        var marks = _marks;
        var mark = _mark;
        _keys = new long[keys.Length * 2];
        _marks = new int[keys.Length * 2];
        _mark = 1;
        Count = 0;
        for (var i = 0; i < keys.Length; i++)
        {
            if (marks[i] == mark) Put(keys[i]);
        }
    }

    private static int Home(long key, int mask) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 32) & mask;
}
