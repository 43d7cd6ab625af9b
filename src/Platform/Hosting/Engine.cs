using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Input;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Platform.Hosting;

/// <summary>The game loop: one clock, one input state, one settings store, the services and the active scene.</summary>
/// <remarks>
/// Frame order, the same in every host:
/// 1. the clock advances (scaled by the time scale);
/// 2. input is latched and the user interface handles it (presses, clicks, scrolling);
/// 3. start hooks of components that are newly enabled on active objects;
/// 4. the physics step: bodies move, contact-begin hooks;
/// 5. every-frame hooks;
/// 6. timed routines whose wait is over and repeating calls that are due, in the order they became due;
///    then every overlay sees how the frame ends (paused, leaving);
/// 7. rewarded-video results that arrived, through the installed network;
/// 8. left-the-view notices;
/// 9. timed destructions, then removal of the objects destroyed during the frame;
/// 10. layout of the widgets that changed;
/// 11. the settings store persists if due;
/// then the host draws, and <see cref="EndFrame"/> switches scenes when a load has completed.
/// While an overlay is up (<see cref="Covered"/>) the scene is frozen: no game time passes, and the overlay takes the
/// input and the real seconds in place of steps 2 to 6, 8 and the timed destructions; the rest of the frame goes on.
/// </remarks>
public sealed class Engine
{
    public Engine(SceneCatalogue catalogue, ISettingsStore store, GameServices services, IAudioDevice audio, int seed)
    {
        Store = store;
        Services = services;
        Audio = new AudioSystem(audio);
        Random = new SeededRandom(seed);
        CosmeticRandom = new SeededRandom(unchecked(seed * 7919 + 17));
        Scenes = new SceneManager(this, catalogue);
    }

    public Clock Clock { get; } = new();

    public InputState Input { get; } = new();

    public ISettingsStore Store { get; }

    public GameServices Services { get; }

    public AudioSystem Audio { get; }

    /// <summary>The random source of everything that changes play.</summary>
    public IRandom Random { get; }

    /// <summary>A second source for looks only (particles, shake), so effects never change what a seeded run does.</summary>
    public IRandom CosmeticRandom { get; }

    public SceneManager Scenes { get; }

    public Scene Scene => Scenes.Active ?? throw new InvalidOperationException("No scene is loaded.");

    /// <summary>When true (tests), an exception in a hook is rethrown after it is logged.</summary>
    public bool RethrowHookErrors { get; set; }

    /// <summary>Runs one frame up to drawing.</summary>
    public void Frame(float unscaledDelta)
    {
        var scene = Scene;
        var cover = Cover();
        Clock.Advance(unscaledDelta, frozen: cover is not null);
        Input.BeginFrame();
        if (cover is not null)
        {
            FrozenFrame(scene, cover);
            return;
        }
        scene.Ui.ProcessPointer(Input);
        scene.RunStarts();
        scene.Physics.Step(Clock.DeltaTime);
        scene.RunFrameHooks();
        scene.Scheduler.RunDue();
        OverlaysAfterFrame();
        Services.RewardedVideos.DeliverResults();
        scene.RunViewNotices();
        scene.RunTimedDestroys();
        scene.RemoveDestroyed();
        scene.Ui.Layout();
        Store.EndFrame(Clock.UnscaledTime);
    }

    /// <summary>An overlay covers the game; a host that is asked to quit waits until it is gone.</summary>
    public bool Covered => Cover() is not null;

    /// <summary>The end of the frame, after drawing: a completed scene load takes effect here.</summary>
    public void EndFrame() => Scenes.EndFrame();

    /// <summary>Persists the store and stops sound; the host calls it when the application ends.</summary>
    public void Shutdown()
    {
        Audio.StopAll();
        Store.Flush();
    }

    private void FrozenFrame(Scene scene, IScreenOverlay cover)
    {
        cover.Cover(Input, Clock.UnscaledDeltaTime);
        OverlaysAfterFrame();
        Services.RewardedVideos.DeliverResults();
        scene.RemoveDestroyed();
        scene.Ui.Layout();
        Store.EndFrame(Clock.UnscaledTime);
    }

    private IScreenOverlay? Cover()
    {
        var overlays = Services.Overlays;
        for (var i = 0; i < overlays.Count; i++)
        {
            if (overlays[i].IsUp) return overlays[i];
        }
        return null;
    }

    private void OverlaysAfterFrame()
    {
        var overlays = Services.Overlays;
        if (overlays.Count == 0) return;
        var state = new LoopState(Clock.UnscaledDeltaTime, Clock.TimeScale == 0f, Scenes.IsLoading || Services.Application.QuitRequested);
        for (var i = 0; i < overlays.Count; i++) overlays[i].AfterFrame(state);
    }

    internal void ReportHookError(Component component, Exception error)
    {
        Services.Log.Error($"{component.GetType().Name} on '{component.GameObject?.Name}': {error.GetType().Name}: {error.Message}");
        if (RethrowHookErrors) throw new HookException(component, error);
    }
}
