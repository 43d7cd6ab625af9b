namespace NovaRaid.Platform.Timing;

/// <summary>What a timed routine waits for between two of its steps.</summary>
/// <remarks>A value type, so yielding a wait never allocates.</remarks>
public readonly struct Wait
{
    private Wait(float seconds, bool frame)
    {
        Seconds = seconds;
        IsFrame = frame;
    }

    public float Seconds { get; }

    public bool IsFrame { get; }

    /// <summary>Resume after this many seconds of game time; 0 resumes in the next frame.</summary>
    public static Wait ForSeconds(float seconds) => new(seconds, false);

    /// <summary>Resume in the next frame, also while the time scale is 0.</summary>
    public static Wait NextFrame => new(0f, true);
}
