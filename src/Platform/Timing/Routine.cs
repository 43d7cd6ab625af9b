using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Timing;

/// <summary>The pooled record of a running timed routine: its owner, its steps and a generation that changes on reuse.</summary>
internal sealed class Routine
{
    internal Component? Owner;
    internal IEnumerator<Wait>? Steps;
    internal int Generation;

    internal void Reset()
    {
        Owner = null;
        Steps = null;
        Generation++;
    }
}
