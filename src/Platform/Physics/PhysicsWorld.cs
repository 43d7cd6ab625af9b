using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Platform.Physics;

/// <summary>The scene's 2D physics: moves bodies and reports trigger contacts that begin, once per overlapping pair.</summary>
/// <remarks>
/// Broad phase: a uniform grid over this step's shapes, rebuilt every step without clearing (see <see cref="CellGrid"/>).
/// Only colliders whose object has a contact hook query it, so thousands of bullets that listen to nothing cost
/// one insertion each. Contacts are collected first and
/// delivered after the search, so handlers may spawn, destroy or switch colliders freely.
/// </remarks>
public sealed class PhysicsWorld
{
    /// <summary>Side of a grid cell in world units: about the size of a ship.</summary>
    public const float CellSize = 2f;

    /// <summary>Live shapes a step can hold: their slots sort in 21 bits.</summary>
    private const int SlotMask = (1 << 21) - 1;

    private readonly Scene _scene;
    private readonly List<Collider> _colliders = new();
    private readonly List<Body> _bodies = new();
    private readonly CellGrid _grid = new();
    private PairSet _touching = new();
    private PairSet _touchingNext = new();
    private readonly List<(int A, int B)> _begins = new();
    private Shape[] _shapes = new Shape[256];
    private LiveShape[] _live = new LiveShape[256];
    private long[] _order = new long[256];
    private int[] _stamp = new int[256];
    private CellBox[] _boxes = new CellBox[256];
    private bool[] _listens = new bool[256];
    private int _liveCount;
    private int _nextColliderId = 1;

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
        var count = _colliders.Count;
        if (_shapes.Length < count) Grow(count);
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
        for (var i = 0; i < count; i++)
        {
            var c = _colliders[i];
            if (!c.IsActiveAndEnabled) continue;
            var shape = c.WorldShape();
            if (!float.IsFinite(shape.Centre.X + shape.Centre.Y + shape.Half.X + shape.Half.Y)) continue;
            var slot = _liveCount++;
            var box = CellRange(shape);
            _live[slot] = new LiveShape(i, c.Slot, c.GameObject.Id);
            _shapes[slot] = shape;
            _boxes[slot] = box;
            _listens[slot] = (c.GameObject.Hooks & HookSet.Contact) != 0;
            _stamp[slot] = -1;
            minX = Math.Min(minX, box.X0);
            minY = Math.Min(minY, box.Y0);
            maxX = Math.Max(maxX, box.X1);
            maxY = Math.Max(maxY, box.Y1);
        }
        if (_liveCount == 0) return;
        _grid.Begin(new CellBox(minX, minY, maxX, maxY), _liveCount);
        for (var slot = 0; slot < _liveCount; slot++) _boxes[slot] = _grid.Cover(_boxes[slot]);
        // PERF: a listener is looked up in the grid only by a listener before it that walks its cells (the later
        // one of two listeners leaves the pair to the earlier), so listeners before the first walker stay out.
        var firstWalker = _liveCount;
        for (var slot = 0; slot < _liveCount && firstWalker == _liveCount; slot++)
        {
            if (_listens[slot] && WalksCells(slot)) firstWalker = slot;
        }
        for (var slot = 0; slot < _liveCount; slot++)
        {
            if (!_listens[slot] || slot > firstWalker) _grid.Insert(slot, _boxes[slot]);
        }
    }

    /// <summary>Whether a listener searches by walking its cells, or (covering more cells than there are shapes) by looking at every shape.</summary>
    private bool WalksCells(int slot)
    {
        var box = _boxes[slot];
        return (box.X1 - box.X0 + 1) * (box.Y1 - box.Y0 + 1) * 4 <= _liveCount;
    }

    private void FindBegins()
    {
        _touchingNext.Clear();
        _begins.Clear();
        // PERF: room for twice a pair per live collider or the pairs touching now, so the set and the list stop
        // growing (and allocating) after the first frames.
        var room = 2 * Math.Max(_liveCount, _touching.Count);
        _touchingNext.EnsureRoom(room);
        if (_begins.Capacity < room) _begins.Capacity = room * 2;
        var tested = 0;
        for (var i = 0; i < _liveCount; i++)
        {
            if (!_listens[i]) continue;
            tested += WalksCells(i) ? SearchCells(i) : SearchAll(i);
        }
        PairsTested = tested;
        (_touching, _touchingNext) = (_touchingNext, _touching);
    }

    /// <summary>Walks the listener's cells row by row; within a cell, the shape inserted last comes first.</summary>
    private int SearchCells(int i)
    {
        var tested = 0;
        var box = _boxes[i];
        for (var y = box.Y0; y <= box.Y1; y++)
        {
            for (var x = box.X0; x <= box.X1; x++)
            {
                for (var entry = _grid.First(x, y); entry >= 0; entry = _grid.Next(entry))
                {
                    var j = _grid.Item(entry);
                    if (j == i || _stamp[j] == i) continue;
                    _stamp[j] = i;
                    tested += Consider(i, j);
                }
            }
        }
        return tested;
    }

    /// <summary>The same search for a listener that covers more cells than there are shapes (a kill zone along a side).</summary>
    /// <remarks>
    /// PERF: looking at every shape is cheaper then. Each shape is taken at the first cell of the listener's walk in
    /// which it lies, and the latest inserted first within a cell, so contacts come in the order of the walk.
    /// </remarks>
    private int SearchAll(int i)
    {
        var box = _boxes[i];
        var found = 0;
        for (var j = 0; j < _liveCount; j++)
        {
            var b = _boxes[j];
            if (j == i || b.X1 < box.X0 || b.X0 > box.X1 || b.Y1 < box.Y0 || b.Y0 > box.Y1) continue;
            long y = Math.Max(b.Y0, box.Y0) - box.Y0;
            long x = Math.Max(b.X0, box.X0) - box.X0;
            _order[found++] = (y << 42) | (x << 21) | (uint)(SlotMask - j);
        }
        Array.Sort(_order, 0, found);
        var tested = 0;
        for (var k = 0; k < found; k++) tested += Consider(i, SlotMask - (int)(_order[k] & SlotMask));
        return tested;
    }

    /// <summary>Tests one pair found by listener <paramref name="i"/>; returns 1 when it was tested precisely.</summary>
    private int Consider(int i, int j)
    {
        // A pair of two listeners is handled once, by the one found first.
        if (j < i && _listens[j]) return 0;
        if (_live[i].Owner == _live[j].Owner) return 0;
        if (!_shapes[i].Overlaps(_shapes[j])) return 1;
        var key = PairKey(_live[i].Pair, _live[j].Pair);
        _touchingNext.Add(key);
        if (!_touching.Contains(key)) _begins.Add((i, j));
        return 1;
    }

    private void Deliver()
    {
        foreach (var (i, j) in _begins)
        {
            var a = _colliders[_live[i].Index];
            var b = _colliders[_live[j].Index];
            // A contact that an earlier handler made moot (an object destroyed, a collider switched off) is dropped.
            if (!a.IsActiveAndEnabled || !b.IsActiveAndEnabled) continue;
            Notify(a.GameObject, b.GameObject);
            Notify(b.GameObject, a.GameObject);
        }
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

    private static CellBox CellRange(in Shape shape)
    {
        var extent = shape.Extent;
        return new CellBox(
            (int)MathF.Floor((shape.Centre.X - extent.X) / CellSize),
            (int)MathF.Floor((shape.Centre.Y - extent.Y) / CellSize),
            (int)MathF.Floor((shape.Centre.X + extent.X) / CellSize),
            (int)MathF.Floor((shape.Centre.Y + extent.Y) / CellSize));
    }

    private static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private void Grow(int count)
    {
        var size = Math.Max(count, _shapes.Length * 2);
        _shapes = new Shape[size];
        _live = new LiveShape[size];
        _order = new long[size];
        _stamp = new int[size];
        _boxes = new CellBox[size];
        _listens = new bool[size];
    }

    /// <summary>A collider taken into this step: where it is in the list, its pair id and its object's id.</summary>
    /// <remarks>PERF: plain numbers, so filling the step writes no references and the search reads no objects.</remarks>
    private readonly record struct LiveShape(int Index, int Pair, long Owner);
}
