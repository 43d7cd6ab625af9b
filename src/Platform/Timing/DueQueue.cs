using System.Runtime.CompilerServices;

namespace NovaRaid.Platform.Timing;

/// <summary>The scheduler's queue: the earliest due time first, and among equal times the first scheduled.</summary>
/// <remarks>
/// PERF: a four-way heap that compares keys in place; the general priority queue calls a comparer through two
/// indirections for every comparison, which was most of the scheduler's time. The order is the same: keys are
/// all distinct, so the earliest key is one and the same whatever the heap's shape.
/// </remarks>
internal sealed class DueQueue<T>
{
    // PERF: the heap moves plain keys and slot numbers only; the items stay put in their slots, so sifting
    // writes no references (and pays no write barrier).
    private Node[] _nodes = new Node[64];
    private T[] _items = new T[64];
    private readonly Stack<int> _freeSlots = new();
    private int _count;

    public int Count => _count;

    public bool TryPeek(out T item, out DueKey key)
    {
        if (_count == 0)
        {
            item = default!;
            key = default;
            return false;
        }
        ref readonly var top = ref _nodes[0];
        item = _items[top.Slot];
        key = top.Key;
        return true;
    }

    public void Enqueue(T item, DueKey key)
    {
        if (_count == _nodes.Length) Array.Resize(ref _nodes, _nodes.Length * 2);
        if (!_freeSlots.TryPop(out var slot))
        {
            slot = _count;
            if (slot == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        }
        _items[slot] = item;
        var nodes = _nodes;
        var i = _count++;
        while (i > 0)
        {
            var parent = (i - 1) >> 2;
            if (!Earlier(key, nodes[parent].Key)) break;
            nodes[i] = nodes[parent];
            i = parent;
        }
        nodes[i] = new Node(key, slot);
    }

    public void Dequeue()
    {
        var nodes = _nodes;
        var freed = nodes[0].Slot;
        _items[freed] = default!;
        _freeSlots.Push(freed);
        var last = nodes[--_count];
        if (_count == 0) return;
        var count = _count;
        var i = 0;
        while (true)
        {
            var first = (i << 2) + 1;
            if (first >= count) break;
            var best = first;
            var end = Math.Min(first + 4, count);
            for (var c = first + 1; c < end; c++)
            {
                if (Earlier(nodes[c].Key, nodes[best].Key)) best = c;
            }
            if (!Earlier(nodes[best].Key, last.Key)) break;
            nodes[i] = nodes[best];
            i = best;
        }
        nodes[i] = last;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Earlier(in DueKey a, in DueKey b)
    {
        var byTime = a.Time.CompareTo(b.Time);
        return byTime < 0 || (byTime == 0 && a.Sequence < b.Sequence);
    }

    private readonly record struct Node(DueKey Key, int Slot);
}

/// <summary>When a queued step is due: a game time, the first frame it may run in, and the order it was queued in.</summary>
internal readonly record struct DueKey(double Time, long Frame, long Sequence);
