using System.Numerics;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Timing;
using NovaRaid.Platform.UI;

namespace NovaRaid.Platform.Scenes;

/// <summary>A loaded scene: it owns every object in it, their routines and the per-frame passes over them.</summary>
/// <remarks>
/// Structural changes made during a pass (spawns, destroys, newly started components) never change the list
/// being walked: new components join the every-frame pass when they start, and destroyed objects leave at the
/// end of the frame.
/// </remarks>
public sealed class Scene
{
    private readonly List<GameObject> _objects = new();
    private readonly Dictionary<string, List<GameObject>> _byTag = new(StringComparer.Ordinal);
    private readonly List<Component> _frameHooks = new();
    private List<Component> _startQueue = new();
    private List<Component> _starting = new();
    private readonly List<(Component Watcher, Renderer? Renderer)> _viewWatchers = new();
    private readonly List<GameObject> _destroyed = new();
    private readonly List<(GameObject Target, double Time)> _timedDestroys = new();
    private readonly List<Renderer> _renderers = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<Canvas> _canvases = new();

    internal Scene(Engine engine, int buildIndex, string name)
    {
        Engine = engine;
        BuildIndex = buildIndex;
        Name = name;
        Scheduler = new Scheduler(engine.Clock, engine.ReportHookError);
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
    }

    public Engine Engine { get; }

    public string Name { get; }

    public int BuildIndex { get; }

    public Scheduler Scheduler { get; }

    public PhysicsWorld Physics { get; }

    public UiSystem Ui { get; }

    /// <summary>True once the scene's builder has run and its objects are live.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The first camera of the scene; a default one when the scene has none.</summary>
    public Camera MainCamera => _cameras.Count > 0 ? _cameras[0] : (_defaultCamera ??= CreateDefaultCamera());

    private Camera? _defaultCamera;
    private long _nextId;
    private Template? _building;
    private int _buildingFrom;

    public IReadOnlyList<GameObject> Objects => _objects;

    public IReadOnlyList<Renderer> Renderers => _renderers;

    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Creates a root object. During scene building its hooks wait until the whole scene is built.</summary>
    public GameObject CreateRoot(string name, string tag = Tags.Untagged) => CreateObject(name, tag, IsRunning);

    public GameObject Spawn(Template template) => Spawn(template, null, 0f);

    public GameObject Spawn(Template template, Vector3 position, float rotation = 0f) => Spawn(template, (Vector3?)position, rotation);

    /// <summary>Destroys an object now: its hooks stop at once and it is removed at the end of the frame.</summary>
    public void Destroy(GameObject target)
    {
        if (target.IsDestroyed) return;
        target.MarkDestroyed();
        _destroyed.Add(target);
    }

    /// <summary>Destroys an object at the end of the frame in which a delay of game time has passed.</summary>
    /// <remarks>A delay of 0 lets the rest of this frame run for the object; it is gone in the next one.</remarks>
    public void Destroy(GameObject target, float delay)
    {
        if (target.IsDestroyed) return;
        _timedDestroys.Add((target, Engine.Clock.Time + (float.IsNaN(delay) ? 0f : Math.Max(0f, delay))));
    }

    /// <summary>The first active object with the tag, in creation order.</summary>
    public GameObject? FindWithTag(string tag)
    {
        if (!_byTag.TryGetValue(tag, out var list)) return null;
        foreach (var o in list)
        {
            if (o.ActiveInHierarchy) return o;
        }
        return null;
    }

    /// <summary>Every active object with the tag, in creation order.</summary>
    public void FindAllWithTag(string tag, List<GameObject> results)
    {
        if (!_byTag.TryGetValue(tag, out var list)) return;
        foreach (var o in list)
        {
            if (o.ActiveInHierarchy) results.Add(o);
        }
    }

    /// <summary>The first active object with the name.</summary>
    public GameObject? Find(string name)
    {
        foreach (var o in _objects)
        {
            if (o.ActiveInHierarchy && o.Name == name) return o;
        }
        return null;
    }

    /// <summary>The first object with the name, active or not (scene builders wire inactive panels with it).</summary>
    public GameObject? FindIncludingInactive(string name)
    {
        foreach (var o in _objects)
        {
            if (o.Name == name) return o;
        }
        return null;
    }

    internal GameObject CreateObject(string name, string tag, bool live)
    {
        var components = _building?.ComponentCountHint(_objects.Count - _buildingFrom) ?? 0;
        var o = new GameObject(this, name, tag, live, components) { Id = _nextId++ };
        _objects.Add(o);
        TagList(tag).Add(o);
        return o;
    }

    internal void Retag(GameObject o, string oldTag)
    {
        if (_byTag.TryGetValue(oldTag, out var list))
        {
            var at = list.LastIndexOf(o);
            if (at >= 0) list.RemoveAt(at);
        }
        var target = TagList(o.Tag);
        // Keep creation order so that "the first object with a tag" does not depend on retagging history.
        var index = target.Count;
        while (index > 0 && target[index - 1].Id > o.Id) index--;
        target.Insert(index, o);
    }

    internal void Register(Component component)
    {
        switch (component)
        {
            case Renderer r: _renderers.Add(r); break;
            case Camera c: _cameras.Add(c); break;
            case Canvas canvas:
                _canvases.Add(canvas);
                Ui.Added(canvas);
                break;
            case Widget widget: Ui.Added(widget); break;
            case Collider collider: Physics.Add(collider); break;
            case Body body: Physics.Add(body); break;
        }
        if ((component.Hooks & HookSet.Contact) != 0) PhysicsWorld.ListenerAdded(component.GameObject);
        if ((component.Hooks & HookSet.LeftView) != 0) _viewWatchers.Add((component, null));
    }

    internal void QueueStart(Component component)
    {
        if (!component.Started) _startQueue.Add(component);
    }

    internal void BuildWith(Action<Scene> builder)
    {
        builder(this);
        IsRunning = true;
        // Hooks of a built scene run root by root, in creation order, once everything exists.
        var roots = new List<GameObject>();
        foreach (var o in _objects)
        {
            if (o.Parent is null) roots.Add(o);
        }
        foreach (var root in roots) root.GoLive();
    }

    internal void RunStarts()
    {
        for (var pass = 0; pass < 16 && _startQueue.Count > 0; pass++)
        {
            (_starting, _startQueue) = (_startQueue, _starting);
            foreach (var c in _starting)
            {
                if (c.Started || !c.IsActiveAndEnabled) continue;
                c.RunStart();
                if ((c.Hooks & HookSet.Frame) != 0) _frameHooks.Add(c);
            }
            _starting.Clear();
        }
    }

    internal void RunFrameHooks()
    {
        var count = _frameHooks.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _frameHooks[i];
            if (c.IsActiveAndEnabled) c.RunFrame();
        }
    }

    internal void RunViewNotices()
    {
        var camera = MainCamera;
        var count = _viewWatchers.Count;
        for (var i = 0; i < count; i++)
        {
            var (c, renderer) = _viewWatchers[i];
            if (c.IsGone || !c.GameObject.ActiveInHierarchy) continue;
            if (renderer is null)
            {
                // Components are only ever added, so the first renderer found stays the object's first.
                renderer = c.GameObject.GetComponent<Renderer>();
                if (renderer is null) continue;
                _viewWatchers[i] = (c, renderer);
            }
            var inView = camera.Sees(renderer.WorldBounds());
            var wasInView = renderer.WasInView;
            renderer.WasInView = inView;
            if (wasInView && !inView) c.RunLeftView();
        }
    }

    internal void RunTimedDestroys()
    {
        if (_timedDestroys.Count == 0) return;
        var now = Engine.Clock.Time + 1e-6;
        for (var i = _timedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, time) = _timedDestroys[i];
            if (target.IsDestroyed) _timedDestroys.RemoveAt(i);
            else if (time <= now)
            {
                _timedDestroys.RemoveAt(i);
                Destroy(target);
            }
        }
    }

    /// <summary>Removes the objects destroyed during the frame, with their subtrees.</summary>
    internal void RemoveDestroyed()
    {
        if (_destroyed.Count == 0) return;
        for (var i = 0; i < _destroyed.Count; i++) NotifyRemoval(_destroyed[i]);
        for (var i = 0; i < _destroyed.Count; i++)
        {
            var root = _destroyed[i];
            if (root.Parent is { IsDestroyed: false }) root.Transform.SetParent(null, keepWorld: true);
        }
        _destroyed.Clear();
        _objects.RemoveAll(static o => o.IsDestroyed);
        foreach (var list in _byTag.Values) list.RemoveAll(static o => o.IsDestroyed);
        _frameHooks.RemoveAll(static c => c.IsGone);
        _viewWatchers.RemoveAll(static w => w.Watcher.IsGone);
        _renderers.RemoveAll(static c => c.IsGone);
        _cameras.RemoveAll(static c => c.IsGone);
        if (_canvases.RemoveAll(static c => c.IsGone) > 0) Ui.LayoutChanged();
        Physics.RemoveGone();
    }

    /// <summary>Ends every object of the scene (it is being replaced).</summary>
    internal void Unload()
    {
        foreach (var o in _objects)
        {
            if (o.Parent is null && !o.IsDestroyed) Destroy(o);
        }
        RemoveDestroyed();
    }

    private static void NotifyRemoval(GameObject o)
    {
        if (o.ActiveInHierarchy) o.RunRemovalHooks();
        o.ReleaseInternals();
        for (var i = 0; i < o.Transform.ChildCount; i++) NotifyRemoval(o.Transform.GetChild(i).GameObject);
    }

    private GameObject Spawn(Template template, Vector3? position, float rotation)
    {
        var (outer, outerFrom) = (_building, _buildingFrom);
        (_building, _buildingFrom) = (template, _objects.Count);
        GameObject root;
        try
        {
            root = CreateObject(template.Name, Tags.Untagged, live: false);
            template.Build(root);
            template.LearnComponentCounts(_objects, _buildingFrom);
        }
        finally
        {
            (_building, _buildingFrom) = (outer, outerFrom);
        }
        if (position is { } p)
        {
            root.Transform.Position = p;
            root.Transform.Rotation = rotation;
        }
        if (IsRunning) root.GoLive();
        return root;
    }

    private List<GameObject> TagList(string tag)
    {
        if (!_byTag.TryGetValue(tag, out var list))
        {
            list = new List<GameObject>();
            _byTag[tag] = list;
        }
        return list;
    }

    private Camera CreateDefaultCamera()
    {
        var o = new GameObject(this, "Default Camera", Tags.Untagged, live: false);
        o.Transform.LocalPosition = Camera.DefaultPosition;
        return o.AddComponent(new Camera());
    }
}
