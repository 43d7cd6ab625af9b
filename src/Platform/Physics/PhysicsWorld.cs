using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Platform.Physics;

/// <summary>The scene's 2D physics: moves bodies and reports trigger contacts that begin, once per overlapping pair.</summary>
/// <remarks>
/// Broad phase: a uniform hash grid rebuilt every step. Only colliders whose object has a contact hook query it,
/// so thousands of bullets that listen to nothing cost one insertion each. Contacts are collected first and
/// delivered after the search, so handlers may spawn, destroy or switch colliders freely.
/// </remarks>
public sealed class PhysicsWorld
{
    /// <summary>Side of a grid cell in world units: about the size of a ship.</summary>
    public const float CellSize = 2f;

    private readonly Scene _scene;
    private readonly List<Collider> _colliders = new();
    private readonly List<Body> _bodies = new();
    private readonly Dictionary<long, int> _cellHeads = new();
    private HashSet<long> _touching = new();
    private HashSet<long> _touchingNext = new();
    private readonly List<(int A, int B)> _begins = new();
    private Shape[] _shapes = new Shape[256];
    private Collider[] _live = new Collider[256];
    private int[] _stamp = new int[256];
    private int[] _entryNext = new int[1024];
    private int[] _entryItem = new int[1024];
    private int _entryCount;
    private int _liveCount;
    private int _nextColliderId = 1;
    private int _peakPairs;

    internal PhysicsWorld(Scene scene) => _scene = scene;

    /// <summary>Gravity applied to bodies in proportion to their gravity scale.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>Pairs tested precisely in the last step, for benchmarks and tests of the broad phase.</summary>
    public int PairsTested { get; private set; }

    internal void Add(Collider collider)
    {
        collider.Slot = _nextColliderId++;
        _colliders.Add(collider);
    }

    internal void Add(Body body) => _bodies.Add(body);

    internal void RemoveGone()
    {
        _colliders.RemoveAll(static c => c.IsGone);
        _bodies.RemoveAll(static b => b.IsGone);
    }

    internal void Step(float dt)
    {
        MoveBodies(dt);
        Gather();
        FindBegins();
        Deliver();
    }

    private void MoveBodies(float dt)
    {
        if (dt <= 0f) return;
        var count = _bodies.Count;
        for (var i = 0; i < count; i++)
        {
            var body = _bodies[i];
            if (!body.IsActiveAndEnabled) continue;
            if (body.GravityScale != 0f) body.Velocity += Gravity * (body.GravityScale * dt);
            var v = body.Velocity;
            if (v == Vector2.Zero) continue;
            var t = body.Transform;
            t.Position += new Vector3(v.X * dt, v.Y * dt, 0f);
        }
    }

    private void Gather()
    {
        _liveCount = 0;
        _entryCount = 0;
        // PERF: as with the contact sets, leave room for twice the last count so the grid stops allocating.
        _cellHeads.EnsureCapacity(Math.Max(256, _cellHeads.Count * 2));
        _cellHeads.Clear();
        var count = _colliders.Count;
        if (_shapes.Length < count) Grow(count);
        // PERF: most shapes cover at most four cells; sizing for that up front keeps the grid from growing mid-play.
        if (_entryNext.Length < count * 4)
        {
            _entryNext = new int[count * 4];
            _entryItem = new int[count * 4];
        }
        for (var i = 0; i < count; i++)
        {
            var c = _colliders[i];
            if (!c.IsActiveAndEnabled) continue;
            var shape = c.WorldShape();
            if (!float.IsFinite(shape.Centre.X + shape.Centre.Y + shape.Half.X + shape.Half.Y)) continue;
            var slot = _liveCount++;
            _live[slot] = c;
            _shapes[slot] = shape;
            _stamp[slot] = -1;
            Insert(slot);
        }
    }

    private void Insert(int slot)
    {
        var shape = _shapes[slot];
        CellRange(shape, out var x0, out var y0, out var x1, out var y1);
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                if (_entryCount == _entryNext.Length)
                {
                    Array.Resize(ref _entryNext, _entryCount * 2);
                    Array.Resize(ref _entryItem, _entryCount * 2);
                }
                var key = CellKey(x, y);
                _entryItem[_entryCount] = slot;
                _entryNext[_entryCount] = _cellHeads.TryGetValue(key, out var head) ? head : -1;
                _cellHeads[key] = _entryCount++;
            }
        }
    }

    private void FindBegins()
    {
        _touchingNext.Clear();
        _begins.Clear();
        // PERF: room for a pair per live collider, or twice the most pairs seen, so the lists stop growing
        // (and allocating) after the first frames.
        _peakPairs = Math.Max(_peakPairs, Math.Max(_touching.Count, _liveCount));
        _touchingNext.EnsureCapacity(_peakPairs * 2);
        if (_begins.Capacity < _peakPairs) _begins.Capacity = _peakPairs * 2;
        var tested = 0;
        for (var i = 0; i < _liveCount; i++)
        {
            if (!Listens(i)) continue;
            var shape = _shapes[i];
            CellRange(shape, out var x0, out var y0, out var x1, out var y1);
            for (var y = y0; y <= y1; y++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    if (!_cellHeads.TryGetValue(CellKey(x, y), out var entry)) continue;
                    for (; entry >= 0; entry = _entryNext[entry])
                    {
                        var j = _entryItem[entry];
                        if (j == i || _stamp[j] == i) continue;
                        _stamp[j] = i;
                        // A pair of two listeners is handled once, by the one found first.
                        if (j < i && Listens(j)) continue;
                        if (_live[i].GameObject == _live[j].GameObject) continue;
                        tested++;
                        if (!shape.Overlaps(_shapes[j])) continue;
                        var key = PairKey(_live[i].Slot, _live[j].Slot);
                        _touchingNext.Add(key);
                        if (!_touching.Contains(key)) _begins.Add((i, j));
                    }
                }
            }
        }
        PairsTested = tested;
        (_touching, _touchingNext) = (_touchingNext, _touching);
    }

    private void Deliver()
    {
        foreach (var (i, j) in _begins)
        {
            var a = _live[i];
            var b = _live[j];
            // A contact that an earlier handler made moot (an object destroyed, a collider switched off) is dropped.
            if (!a.IsActiveAndEnabled || !b.IsActiveAndEnabled) continue;
            Notify(a.GameObject, b.GameObject);
            Notify(b.GameObject, a.GameObject);
        }
        Array.Clear(_live, 0, _liveCount);
    }

    private static void Notify(GameObject target, GameObject other)
    {
        if ((target.Hooks & HookSet.Contact) == 0) return;
        var components = target.Components;
        var count = components.Count;
        for (var k = 0; k < count && !target.IsDestroyed && target.ActiveInHierarchy; k++)
        {
            var c = components[k];
            if ((c.Hooks & HookSet.Contact) != 0) c.RunContact(other);
        }
    }

    private bool Listens(int slot) => (_live[slot].GameObject.Hooks & HookSet.Contact) != 0;

    private static void CellRange(in Shape shape, out int x0, out int y0, out int x1, out int y1)
    {
        var extent = shape.Extent;
        x0 = (int)MathF.Floor((shape.Centre.X - extent.X) / CellSize);
        y0 = (int)MathF.Floor((shape.Centre.Y - extent.Y) / CellSize);
        x1 = (int)MathF.Floor((shape.Centre.X + extent.X) / CellSize);
        y1 = (int)MathF.Floor((shape.Centre.Y + extent.Y) / CellSize);
        // A huge or broken shape must not flood the grid.
        if (x1 - x0 > 256) x1 = x0 + 256;
        if (y1 - y0 > 256) y1 = y0 + 256;
    }

    private static long CellKey(int x, int y) => ((long)x << 32) | (uint)y;

    private static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private void Grow(int count)
    {
        var size = Math.Max(count, _shapes.Length * 2);
        _shapes = new Shape[size];
        _live = new Collider[size];
        _stamp = new int[size];
    }
}
