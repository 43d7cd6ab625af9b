using NovaRaid.Platform.Scenes;

namespace NovaRaid.Platform.Objects;

/// <summary>An object of a scene: a name, a tag, an active flag, a transform and its components.</summary>
/// <remarks>
/// Active in hierarchy means active itself and under active parents. The creation hook of each component runs the
/// first time the object is active in hierarchy, never again in that scene. Destroying marks the object at once
/// (its hooks stop, its routines end) and removes it from the scene at the end of the frame.
/// </remarks>
public sealed class GameObject
{
    private readonly List<Component> _components;
    private string _tag;

    internal GameObject(Scene scene, string name, string tag, bool live, int components = 0)
    {
        _components = new List<Component>(components);
        Scene = scene;
        Name = name;
        _tag = tag;
        Live = live;
        Transform = new Transform(this);
    }

    public Scene Scene { get; }

    /// <summary>Creation order within the scene.</summary>
    internal long Id { get; init; }

    public string Name { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Set when a layer of the engine (physics) must consider this object's contacts.</summary>
    internal HookSet Hooks { get; private set; }

    /// <summary>Carries a widget or a canvas: its moves and switches concern the user interface.</summary>
    internal bool HasUi { get; set; }

    /// <summary>False while a template or scene is still being assembled: hooks wait until it is complete.</summary>
    internal bool Live { get; private set; }

    public string Tag
    {
        get => _tag;
        set
        {
            if (_tag == value) return;
            var old = _tag;
            _tag = value;
            Scene.Retag(this, old);
        }
    }

    public GameObject? Parent => Transform.Parent?.GameObject;

    public bool CompareTag(string tag) => string.Equals(_tag, tag, StringComparison.Ordinal);

    /// <summary>Creates a child object in the same scene, at the parent's origin.</summary>
    public GameObject AddChild(string name, string tag = Tags.Untagged)
    {
        var child = Scene.CreateObject(name, tag, Live);
        child.Transform.SetParent(Transform, keepWorld: false);
        return child;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject is not null) throw new InvalidOperationException("The component already belongs to an object.");
        component.Attach(this);
        _components.Add(component);
        Hooks |= component.Hooks;
        Scene.Register(component);
        if (Live && ActiveInHierarchy && !IsDestroyed) component.BecameActive();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T match) return match;
        }
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
        {
            if (c is T match) results.Add(match);
        }
    }

    /// <summary>The first component of the type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    /// <summary>Finds a descendant by name, depth first.</summary>
    public GameObject? FindChild(string name)
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (child.Name == name) return child;
            if (child.FindChild(name) is { } deeper) return deeper;
        }
        return null;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshHierarchy();
    }

    internal void ParentChanged() => RefreshHierarchy();

    /// <summary>Runs the hooks of a tree that has just been assembled.</summary>
    internal void GoLive()
    {
        Live = true;
        if (ActiveInHierarchy && !IsDestroyed) RunActivationHooks();
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.GoLive();
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        TellComponentsLive();
        if (HasUi) Scene.Ui.HitTargetsChanged();
        foreach (var c in _components) c.StopAllRoutinesInternal();
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.MarkDestroyed();
    }

    /// <summary>The last notice of a destroyed object: its enabled components see their disable hook.</summary>
    internal void RunRemovalHooks()
    {
        foreach (var c in _components) c.BecameInactive();
    }

    /// <summary>Gives back what the engine lent the components of an object that has left the scene.</summary>
    internal void ReleaseInternals()
    {
        foreach (var c in _components) c.ReleaseTiming();
    }

    private void RefreshHierarchy()
    {
        var now = ActiveSelf && (Parent is null || Parent.ActiveInHierarchy);
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        TellComponentsLive();
        if (HasUi) Scene.Ui.HitTargetsChanged();
        if (Live && !IsDestroyed)
        {
            if (now) RunActivationHooks();
            else
            {
                for (var i = 0; i < _components.Count; i++) _components[i].BecameInactive();
            }
        }
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.RefreshHierarchy();
    }

    private void TellComponentsLive()
    {
        var live = ActiveInHierarchy && !IsDestroyed;
        for (var i = 0; i < _components.Count; i++) _components[i].OwnerLiveChanged(live);
    }

    private void RunActivationHooks()
    {
        for (var i = 0; i < _components.Count && ActiveInHierarchy && !IsDestroyed; i++) _components[i].BecameActive();
    }

    public override string ToString() => $"{Name} ({_tag})";
}
