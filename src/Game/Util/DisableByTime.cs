using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Game.Util;

/// <summary>Switches its object off a while after it starts; switched on again, it stays on.</summary>
/// <remarks>Deactivation ends the loop, so it never gets round to a second pass.</remarks>
public sealed class DisableByTime : Component
{
    public float waitingTime;

    protected override void OnStart() => StartRoutine(DisableLoop());

    private IEnumerator<Wait> DisableLoop()
    {
        while (true)
        {
            yield return Wait.ForSeconds(waitingTime);
            GameObject.SetActive(false);
        }
    }
}
