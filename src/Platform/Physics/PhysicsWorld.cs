using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Platform.Physics;

/// <summary>The scene's 2D physics: moves bodies and reports trigger contacts that begin, once per overlapping pair.</summary>
/// <remarks>
/// Broad phase: a uniform grid over this step's shapes, rebuilt every step without clearing (see <see cref="CellGrid"/>).
/// Only colliders whose object has a contact hook query it, so thousands of bullets that listen to nothing cost
/// one insertion each. Contacts are collected first and
/// delivered after the search, so handlers may spawn, destroy or switch colliders freely.
/// PERF: the world keeps a copy of what a step needs of each collider, which the collider refreshes when it
/// changes (switched, its object shown, hidden or destroyed, its radius or offset set), so a step reads only the
/// copies and the transforms of circles on plain roots.
/// </remarks>
public sealed class PhysicsWorld
{
    /// <summary>Side of a grid cell in world units: about the size of a ship.</summary>
    public const float CellSize = 2f;

    /// <summary>Live shapes a step can hold: their slots sort in 21 bits.</summary>
    private const int SlotMask = (1 << 21) - 1;

    private readonly Scene _scene;
    private readonly List<Collider> _colliders = new();
    private readonly List<ColliderProxy> _proxies = new();
    private readonly List<Body> _bodies = new();
    private readonly CellGrid _grid = new();
    private PairSet _touching = new();
    private PairSet _touchingNext = new();
    private readonly List<(int A, int B)> _begins = new();
    private LiveShape[] _live = new LiveShape[256];
    private LiveRef[] _refs = new LiveRef[256];
    private CellBox[] _boxes = new CellBox[256];
    private long[] _order = new long[256];
    // PERF: whether each shape listens, and which ones do, apart from the records: the passes that go through
    // every shape for these read a few bytes each instead of a record.
    private bool[] _listening = new bool[256];
    private int[] _listeners = new int[256];
    private int[] _rest = new int[256];
    private int _liveCount;
    private int _listenerCount;
    private int _restCount;
    private int _nextColliderId = 1;

    internal PhysicsWorld(Scene scene) => _scene = scene;

    /// <summary>Gravity applied to bodies in proportion to their gravity scale.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>Pairs tested precisely in the last step, for benchmarks and tests of the broad phase.</summary>
    public int PairsTested { get; private set; }

    internal void Add(Collider collider)
    {
        collider.Slot = _nextColliderId++;
        collider.OwnerId = collider.GameObject.Id;
        collider.OwnerListens = (collider.GameObject.Hooks & HookSet.Contact) != 0;
        collider.Index = _colliders.Count;
        _colliders.Add(collider);
        _proxies.Add(new ColliderProxy(collider));
    }

    /// <summary>A collider changed something the step keeps a copy of.</summary>
    internal void Refresh(Collider collider) => _proxies[collider.Index] = new ColliderProxy(collider);

    internal void Add(Body body) => _bodies.Add(body);

    /// <summary>A component with a contact hook joined an object: its colliders now search for contacts.</summary>
    internal static void ListenerAdded(GameObject owner)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider c) continue;
            c.OwnerListens = true;
            if (c.Index >= 0) owner.Scene.Physics.Refresh(c);
        }
    }

    internal void RemoveGone()
    {
        var kept = 0;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.IsGone)
            {
                c.Index = -1;
                continue;
            }
            c.Index = kept;
            _colliders[kept] = c;
            _proxies[kept] = _proxies[i];
            kept++;
        }
        _colliders.RemoveRange(kept, _colliders.Count - kept);
        _proxies.RemoveRange(kept, _proxies.Count - kept);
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
        var gravity = Gravity;
        foreach (var body in CollectionsMarshal.AsSpan(_bodies))
        {
            if (!body.IsActiveAndEnabled) continue;
            if (body.GravityScale != 0f) body.Velocity += gravity * (body.GravityScale * dt);
            var v = body.Velocity;
            if (v == Vector2.Zero) continue;
            var t = body.Transform;
            t.Position += new Vector3(v.X * dt, v.Y * dt, 0f);
        }
    }

    private void Gather()
    {
        var count = TakeShapes(out var bounds, out var cellsCovered);
        _liveCount = count;
        if (count == 0) return;
        _grid.Begin(bounds, count, cellsCovered);
        // PERF: a listener is looked up in the grid only by a listener before it that walks its cells (the later
        // one of two listeners leaves the pair to the earlier), so listeners before the first walker stay out.
        var listening = _listening;
        var boxes = _boxes;
        var walkerBefore = false;
        for (var slot = 0; slot < count; slot++)
        {
            if (!listening[slot]) _grid.Insert(slot, boxes[slot]);
            else
            {
                if (walkerBefore) _grid.Insert(slot, boxes[slot]);
                else walkerBefore = WalksCells(boxes[slot], count);
            }
        }
    }

    /// <summary>Takes the shapes of this step, with their cells; returns how many there are.</summary>
    /// <param name="bounds">The cells all of them cover.</param>
    /// <param name="cellsCovered">The cells they cover one by one, added up: the most the grid may hold.</param>
    private int TakeShapes(out CellBox bounds, out int cellsCovered)
    {
        var taken = TakeActive();
        TakeTheRest();
        // PERF: the cells in a pass that calls nothing, so its running bounds stay in registers. Shapes that are
        // not finite are left out here, the later ones moving up.
        var live = _live;
        var refs = _refs;
        var boxes = _boxes;
        var listening = _listening;
        var listeners = _listeners;
        var count = 0;
        var listenerCount = 0;
        var low = Vector128.Create(int.MaxValue);
        var high = Vector128.Create(int.MinValue);
        long covered = 0;
        for (var k = 0; k < taken; k++)
        {
            ref readonly var shape = ref live[k].Shape;
            if (!float.IsFinite(shape.Centre.X + shape.Centre.Y + shape.Half.X + shape.Half.Y)) continue;
            if (count != k)
            {
                live[count] = live[k];
                refs[count] = refs[k];
            }
            var cells = CellRange(live[count].Shape);
            var box = Unsafe.BitCast<Vector128<int>, CellBox>(cells);
            boxes[count] = box;
            covered += (box.X1 - box.X0 + 1) * (box.Y1 - box.Y0 + 1);
            low = Vector128.Min(low, cells);
            high = Vector128.Max(high, cells);
            var listens = live[count].Listens;
            listening[count] = listens;
            if (listens) listeners[listenerCount++] = count;
            count++;
        }
        _listenerCount = listenerCount;
        bounds = new CellBox(low[0], low[1], high[2], high[3]);
        cellsCovered = (int)Math.Min(covered, Array.MaxLength);
        return count;
    }

    /// <summary>Takes the active colliders, the shapes of centred circles on plain roots at once; returns how many there are.</summary>
    /// <remarks>
    /// PERF: from the step's copies of the colliders and their transforms alone, and calling nothing; the other
    /// shapes are left for <see cref="TakeTheRest"/>.
    /// </remarks>
    private int TakeActive()
    {
        var proxies = CollectionsMarshal.AsSpan(_proxies);
        if (_live.Length < proxies.Length) Grow(proxies.Length);
        var live = _live;
        var refs = _refs;
        var rest = _rest;
        var count = 0;
        var restCount = 0;
        for (var i = 0; i < proxies.Length; i++)
        {
            ref readonly var p = ref proxies[i];
            if (!p.Active) continue;
            var t = p.Transform;
            if (p.CentredCircle && t.IsPlainRoot)
            {
                var position = t.LocalPosition;
                live[count] = new LiveShape(Shape.Circle(new Vector2(position.X, position.Y), p.Radius), p.Owner, p.Listens);
            }
            else rest[restCount++] = count;
            refs[count] = new LiveRef(i, p.Pair);
            count++;
        }
        _restCount = restCount;
        return count;
    }

    /// <summary>The shapes that need their collider and the transform's math: boxes, offsets, children, scales.</summary>
    private void TakeTheRest()
    {
        for (var k = 0; k < _restCount; k++)
        {
            var slot = _rest[k];
            var c = _colliders[_refs[slot].Index];
            _live[slot] = new LiveShape(c.WorldShape(), c.OwnerId, c.OwnerListens);
        }
    }

    /// <summary>Whether a listener searches by walking its cells, or (covering more cells than there are shapes) by looking at every shape.</summary>
    private static bool WalksCells(CellBox box, int shapes) => (box.X1 - box.X0 + 1) * (box.Y1 - box.Y0 + 1) * 4 <= shapes;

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
        for (var k = 0; k < _listenerCount; k++)
        {
            var i = _listeners[k];
            tested += WalksCells(_boxes[i], _liveCount) ? SearchCells(i) : SearchAll(i);
        }
        PairsTested = tested;
        (_touching, _touchingNext) = (_touchingNext, _touching);
    }

    /// <summary>Walks the listener's cells row by row; within a cell, the shape inserted last comes first.</summary>
    private int SearchCells(int i)
    {
        var tested = 0;
        var box = _boxes[i];
        var live = _live;
        var entries = _grid.Entries;
        ref readonly var me = ref live[i];
        for (var y = box.Y0; y <= box.Y1; y++)
        {
            for (var x = box.X0; x <= box.X1; x++)
            {
                for (var entry = _grid.First(x, y); entry >= 0;)
                {
                    var (j, next) = entries[entry];
                    entry = next;
                    ref var other = ref live[j];
                    if (j == i || other.Stamp == i) continue;
                    other.Stamp = i;
                    // A pair of two listeners is handled once, by the one found first.
                    if ((j < i && other.Listens) || me.Owner == other.Owner) continue;
                    tested++;
                    if (me.Shape.Overlaps(other.Shape)) Touch(i, j);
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
        ref readonly var me = ref _live[i];
        for (var k = 0; k < found; k++)
        {
            var j = SlotMask - (int)(_order[k] & SlotMask);
            ref readonly var other = ref _live[j];
            if ((j < i && other.Listens) || me.Owner == other.Owner) continue;
            tested++;
            if (me.Shape.Overlaps(other.Shape)) Touch(i, j);
        }
        return tested;
    }

    /// <summary>Two shapes overlap: the pair touches in this step, and begins if it did not touch in the last.</summary>
    private void Touch(int i, int j)
    {
        var key = PairKey(_refs[i].Pair, _refs[j].Pair);
        _touchingNext.Add(key);
        if (!_touching.Contains(key)) _begins.Add((i, j));
    }

    private void Deliver()
    {
        foreach (var (i, j) in _begins)
        {
            var a = _colliders[_refs[i].Index];
            var b = _colliders[_refs[j].Index];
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

    /// <summary>The cells a shape's bounds cover, those beyond the arena clamped into its border cells.</summary>
    /// <remarks>
    /// PERF: the four edges at once, clamped while they are floats, which gives what converting first and then
    /// clamping would. Every box lies within the bounds of all of them, so this is also its cover in the grid.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<int> CellRange(in Shape shape)
    {
        // (x, y, x, y) of the centre, less and then plus the extent.
        var centre = Vector128.Create(Unsafe.BitCast<Vector2, double>(shape.Centre)).AsSingle();
        var extent = Vector128.Create(Unsafe.BitCast<Vector2, double>(shape.Extent)).AsSingle() ^ LowEdges;
        var edges = Vector128.Floor((centre + extent) * (1f / CellSize));
        var clamped = Vector128.Min(Vector128.Max(edges, Vector128.Create((float)-CellGrid.ArenaCells)), Vector128.Create(CellGrid.ArenaCells - 1f));
        return Vector128.ConvertToInt32Native(clamped);
    }

    /// <summary>The sign bits that turn (x, y, x, y) into (-x, -y, x, y).</summary>
    private static readonly Vector128<float> LowEdges = Vector128.Create(-0f, -0f, 0f, 0f);

    private static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private void Grow(int count)
    {
        var size = Math.Max(count, _live.Length * 2);
        _live = new LiveShape[size];
        _refs = new LiveRef[size];
        _boxes = new CellBox[size];
        _order = new long[size];
        _listening = new bool[size];
        _listeners = new int[size];
        _rest = new int[size];
    }

    /// <summary>What the search reads of a collider taken into this step: its shape, its object and the search's own mark.</summary>
    /// <remarks>PERF: plain numbers in one place, so filling the step writes no references and a candidate is one read.</remarks>
    private struct LiveShape(Shape shape, long owner, bool listens)
    {
        public readonly Shape Shape = shape;
        public readonly long Owner = owner;
        public readonly bool Listens = listens;

        /// <summary>The last listener that looked at this shape, so a shape in several of its cells is tested once.</summary>
        public int Stamp = -1;
    }

    /// <summary>What the step reads of a collider, kept up to date by the collider, so a step reads no collider.</summary>
    private readonly struct ColliderProxy
    {
        public ColliderProxy(Collider c)
        {
            Transform = c.Transform;
            Owner = c.OwnerId;
            Pair = c.Slot;
            Active = c.IsActiveAndEnabled;
            Listens = c.OwnerListens;
            CentredCircle = c.IsCentredCircle(out Radius);
        }

        public readonly Transform Transform;
        public readonly long Owner;
        public readonly int Pair;
        public readonly float Radius;
        public readonly bool Active;
        public readonly bool Listens;
        public readonly bool CentredCircle;
    }

    /// <summary>Where a collider of this step is in the list, and its pair id.</summary>
    private readonly record struct LiveRef(int Index, int Pair);
}
