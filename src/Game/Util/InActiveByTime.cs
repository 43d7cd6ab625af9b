using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Game.Util;

/// <summary>Switches its object off once, a number of seconds after it starts.</summary>
public sealed class InActiveByTime : Component
{
    public float sec;

    protected override void OnStart() => StartRoutine(LateCall());

    private IEnumerator<Wait> LateCall()
    {
        yield return Wait.ForSeconds(sec);
        GameObject.SetActive(false);
    }
}
