namespace NovaRaid.Platform.Timing;

/// <summary>The loop's clock: scaled frame time, game time since the application started, and the global time scale.</summary>
/// <remarks>Game time is the sum of scaled frame times and is not reset by a scene load; a time scale of 0 stops it.</remarks>
public sealed class Clock
{
    private float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, after the host's stall clamp.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the application started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the application started.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Frames run since the application started; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <param name="frozen">An overlay covers the game: real time passes, game time does not, whatever the time scale.</param>
    internal void Advance(float unscaledDelta, bool frozen = false)
    {
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = frozen ? 0f : unscaledDelta * _timeScale;
        Time += DeltaTime;
        UnscaledTime += unscaledDelta;
        FrameCount++;
    }
}
