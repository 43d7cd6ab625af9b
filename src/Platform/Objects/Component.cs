using System.Numerics;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Input;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Platform.Objects;

/// <summary>A behaviour attached to an object; the engine calls its hooks.</summary>
/// <remarks>
/// Hook order: <see cref="OnCreate"/> when the object is first active in its scene (once, even for a component
/// that is disabled), then <see cref="OnEnable"/>; <see cref="OnStart"/> once, at the start of the first frame in
/// which the component is enabled and its object active, before its first <see cref="OnFrame"/>. Each frame:
/// contacts (<see cref="OnContactBegin"/>), then every-frame hooks, then due routines and repeating calls, then
/// left-the-view notices (<see cref="OnLeftView"/>). <see cref="OnDisable"/> runs when the component is disabled,
/// its object deactivated, or its object removed. Disabling stops the every-frame hook and nothing else; contacts
/// still arrive and repeating calls still fire. Deactivating or destroying the object ends its routines.
/// </remarks>
public abstract class Component
{
    private bool _enabled = true;
    private bool _enableHookRan;
    private List<Routine>? _routines;
    private List<(RepeatingCall Call, int Generation)>? _repeating;
    private Transform _transform = null!;

    // PERF: the owner's "active in hierarchy and not destroyed", kept here by the owner, so the passes that ask
    // thousands of components whether they run read the component alone and not its object as well.
    private bool _ownerLive;

    protected Component() => Hooks = HookSets.Of(GetType());

    public GameObject GameObject { get; private set; } = null!;

    public Transform Transform => _transform;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (GameObject is not null) EnabledChanged();
            if (GameObject is null || !GameObject.Live || !GameObject.ActiveInHierarchy || IsGone) return;
            if (value)
            {
                RunEnable();
                Scene.QueueStart(this);
            }
            else RunDisable();
        }
    }

    /// <summary>Enabled, on an object that is active in hierarchy and not destroyed.</summary>
    public bool IsActiveAndEnabled => _enabled && _ownerLive;

    internal HookSet Hooks { get; }

    internal bool Created { get; private set; }

    internal bool Started { get; private set; }

    internal bool IsGone => GameObject.IsDestroyed;

    protected Scene Scene => GameObject.Scene;

    protected Engine Engine => GameObject.Scene.Engine;

    protected Clock Time => Engine.Clock;

    protected InputState Input => Engine.Input;

    protected ISettingsStore Store => Engine.Store;

    protected IRandom Random => Engine.Random;

    protected ILog Log => Engine.Services.Log;

    protected SceneManager Scenes => Engine.Scenes;

    protected GameServices Services => Engine.Services;

    protected AudioSystem Audio => Engine.Audio;

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>A trigger contact with another object began.</summary>
    protected virtual void OnContactBegin(GameObject other) { }

    /// <summary>The object was in the camera's view and no longer is.</summary>
    protected virtual void OnLeftView() { }

    protected virtual void OnDisable() { }

    /// <summary>Starts a timed routine; its first step runs at once, up to its first wait.</summary>
    protected RoutineHandle StartRoutine(IEnumerator<Wait> steps) => Scene.Scheduler.Start(this, steps);

    /// <summary>Stops every routine of this component (and no other's).</summary>
    protected void StopAllRoutines() => StopAllRoutinesInternal();

    protected void StopRoutine(RoutineHandle handle)
    {
        if (handle.Live is { } routine && routine.Owner == this) Scene.Scheduler.Stop(routine);
    }

    /// <summary>Schedules a call on game time: first after <paramref name="firstDelay"/>, then every <paramref name="period"/> seconds, for the component's lifetime.</summary>
    protected void Repeat(Action call, float firstDelay, float period)
    {
        var repeating = Scene.Scheduler.Repeat(this, call, firstDelay, period);
        (_repeating ??= Scene.Scheduler.RentCallList()).Add((repeating, repeating.Generation));
    }

    /// <summary>Cancels the repeating calls of this component.</summary>
    protected void CancelRepeats()
    {
        if (_repeating is null) return;
        foreach (var (r, generation) in _repeating)
        {
            if (r.Generation == generation) r.Cancelled = true;
        }
        _repeating.Clear();
    }

    protected GameObject Spawn(Template template) => Scene.Spawn(template);

    protected GameObject Spawn(Template template, Vector3 position, float rotation = 0f) => Scene.Spawn(template, position, rotation);

    /// <summary>Destroys an object now: its hooks stop at once and it is removed at the end of the frame.</summary>
    protected void Destroy(GameObject target) => Scene.Destroy(target);

    /// <summary>Destroys an object at the end of the frame in which the delay has passed (this frame for 0).</summary>
    protected void Destroy(GameObject target, float delay) => Scene.Destroy(target, delay);

    protected GameObject? FindWithTag(string tag) => Scene.FindWithTag(tag);

    protected void Play(AudioSource? source) => source?.Play();

    /// <summary>Lets engine components that others look at (widgets) tell their system that they were switched.</summary>
    private protected virtual void EnabledChanged() { }

    internal void Attach(GameObject owner)
    {
        GameObject = owner;
        _transform = owner.Transform;
        _ownerLive = owner.ActiveInHierarchy && !owner.IsDestroyed;
    }

    /// <summary>The owner became active or inactive in hierarchy, or was destroyed.</summary>
    internal void OwnerLiveChanged(bool live)
    {
        _ownerLive = live;
        LiveChanged();
    }

    /// <summary>Lets engine components that others keep a copy of (colliders) tell that their object was switched or destroyed.</summary>
    private protected virtual void LiveChanged() { }

    internal void BecameActive()
    {
        if (!Created)
        {
            Created = true;
            Call(Hook.Create);
            if (!GameObject.ActiveInHierarchy || IsGone) return;
        }
        if (_enabled)
        {
            RunEnable();
            Scene.QueueStart(this);
        }
    }

    internal void BecameInactive()
    {
        RunDisable();
        StopAllRoutinesInternal();
    }

    internal void RunStart()
    {
        Started = true;
        Call(Hook.Start);
    }

    internal void RunFrame() => Call(Hook.Frame);

    internal void RunLeftView() => Call(Hook.LeftView);

    internal void RunContact(GameObject other)
    {
        try
        {
            OnContactBegin(other);
        }
        catch (Exception e)
        {
            Engine.ReportHookError(this, e);
        }
    }

    // One guarded dispatch instead of a delegate per call: hooks run every frame and must not allocate.
    private void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LeftView: OnLeftView(); break;
                case Hook.Disable: OnDisable(); break;
            }
        }
        catch (Exception e)
        {
            Engine.ReportHookError(this, e);
        }
    }

    private enum Hook
    {
        Create,
        Enable,
        Start,
        Frame,
        LeftView,
        Disable,
    }

    internal void TrackRoutine(Routine routine) => (_routines ??= Scene.Scheduler.RentRoutineList()).Add(routine);

    internal void UntrackRoutine(Routine routine) => _routines?.Remove(routine);

    /// <summary>Hands the timing lists of a component that has left the scene back to the scheduler.</summary>
    /// <remarks>The component keeps none, so whatever still holds it can never reach the calls of a later copy.</remarks>
    internal void ReleaseTiming()
    {
        // A routine started by the last notice (rare) is stopped at its next step; its list stays with it.
        if (_routines is { Count: 0 } routines)
        {
            _routines = null;
            Scene.Scheduler.Return(routines);
        }
        if (_repeating is { } repeating)
        {
            _repeating = null;
            Scene.Scheduler.Return(repeating);
        }
    }

    internal void StopAllRoutinesInternal()
    {
        if (_routines is null) return;
        for (var i = _routines.Count - 1; i >= 0; i--)
        {
            if (i < _routines.Count) Scene.Scheduler.Stop(_routines[i]);
        }
    }

    private void RunEnable()
    {
        if (_enableHookRan) return;
        _enableHookRan = true;
        Call(Hook.Enable);
    }

    private void RunDisable()
    {
        if (!_enableHookRan) return;
        _enableHookRan = false;
        Call(Hook.Disable);
    }
}
