using System.Numerics;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Platform.Hosting;

/// <summary>Steps the game without a window: a fixed 1/60 s frame, a scripted pointer and back key, a seed.</summary>
public sealed class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    public HeadlessHost(SceneCatalogue catalogue, int seed = 1, ISettingsStore? store = null, GameServices? services = null, int firstScene = 0)
    {
        Log = services?.Log as MemoryLog ?? new MemoryLog();
        Services = services ?? new GameServices(Log);
        Store = store ?? new MemorySettingsStore();
        Engine = new Engine(catalogue, Store, Services, new SilentAudioDevice(), seed) { RethrowHookErrors = true };
        Engine.Scenes.LoadNow(firstScene);
    }

    public Engine Engine { get; }

    public GameServices Services { get; }

    public ISettingsStore Store { get; }

    /// <summary>What the game logged (when the host made the log).</summary>
    public MemoryLog Log { get; }

    public Scene Scene => Engine.Scene;

    public long Frames => Engine.Clock.FrameCount;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Frame(FrameTime);
            Engine.EndFrame();
        }
    }

    /// <summary>Steps until the condition holds; fails with the description when it does not within the limit.</summary>
    public int RunUntil(string description, Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Step();
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"Not reached within {maxFrames} frames: {description}");
    }

    /// <summary>Puts the finger down (or moves it) at a screen point.</summary>
    public void PointerDown(Vector2 screen) => Engine.Input.SetPointer(true, screen);

    public void PointerUp() => Engine.Input.SetPointer(false, Engine.Input.PointerPosition);

    /// <summary>The back key goes down before the next frame.</summary>
    public void PressBack() => Engine.Input.PressBack();

    /// <summary>The window loses the focus before the next frame.</summary>
    public void LoseFocus() => Engine.Input.LoseFocus();

    /// <summary>A character key goes down before the next frame.</summary>
    public void PressKey(char key) => Engine.Input.PressKey(key);

    /// <summary>Clicks at a screen point: pointer down for one frame, up in the next.</summary>
    public void Tap(Vector2 screen)
    {
        PointerDown(screen);
        Step();
        PointerUp();
        Step();
    }
}
