using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Timing;

/// <summary>The pooled record of a call of one method, scheduled with a first delay and a period, for the lifetime of its component.</summary>
internal sealed class RepeatingCall
{
    public Component Owner = null!;

    public Action Call = null!;

    public float Period;

    public double NextTime;

    public bool Cancelled;

    /// <summary>Changes when the record is reused, so what still names the old call leaves the new one alone.</summary>
    public int Generation;
}
