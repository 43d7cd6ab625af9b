using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Game.Play;

/// <summary>How play stops and runs again: the global time scale, and the silence that comes with the pause button.</summary>
/// <remarks>
/// The pause button's silence ends with its pause: the button resuming, or a scene starting unpaused (a level, the
/// menus, the game-finish screen), gives back the volume from before the pause, so a mute chosen with the sound
/// button stays and leaving a paused level never opens a silent menu.
/// </remarks>
public static class GamePause
{
    /// <summary>The pause button: time stands still and the sound goes quiet.</summary>
    public static void PauseSilently(Clock clock, AudioSystem audio)
    {
        clock.TimeScale = 0f;
        audio.Silence();
    }

    /// <summary>Time runs again and a pause's silence ends.</summary>
    public static void Resume(Clock clock, AudioSystem audio)
    {
        clock.TimeScale = 1f;
        audio.EndSilence();
    }
}
