using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Timing;

/// <summary>A running timed routine: owned by a component, resumed by the scheduler when its wait is over.</summary>
public sealed class Routine
{
    internal Component? Owner;
    internal IEnumerator<Wait>? Steps;
    internal int Generation;

    /// <summary>True until the routine's steps end or it is stopped.</summary>
    public bool IsRunning => Steps is not null;

    internal void Reset()
    {
        Owner = null;
        Steps = null;
        Generation++;
    }
}
