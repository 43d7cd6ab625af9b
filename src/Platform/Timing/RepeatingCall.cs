using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Timing;

/// <summary>A call of one method, scheduled once with a first delay and a period, for the lifetime of its component.</summary>
internal sealed class RepeatingCall
{
    public RepeatingCall(Component owner, Action call, float period)
    {
        Owner = owner;
        Call = call;
        Period = period;
    }

    public Component Owner { get; }

    public Action Call { get; }

    public float Period { get; }

    public double NextTime;

    public bool Cancelled;
}
