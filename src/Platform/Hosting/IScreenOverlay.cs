using NovaRaid.Platform.Input;

namespace NovaRaid.Platform.Hosting;

/// <summary>A screen the host draws over the game (a reward break, a house card): while one is up, the game below stands still.</summary>
public interface IScreenOverlay
{
    /// <summary>True while it covers the game: the loop then freezes the scene and hands this overlay the frame's input.</summary>
    bool IsUp { get; }

    /// <summary>Once a frame while it is the overlay on top: the frame's input (the game sees none) and its real seconds.</summary>
    void Cover(InputState input, float unscaledDelta);

    /// <summary>Once a frame, frozen or not, after the game's routines: what the loop is doing as the frame ends.</summary>
    void AfterFrame(LoopState state);
}

/// <summary>The loop as a frame ends: its real seconds, whether the game is paused (time scale 0) and whether it is leaving the scene or quitting.</summary>
public readonly record struct LoopState(float UnscaledDelta, bool Paused, bool Leaving);
