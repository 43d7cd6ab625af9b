using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Game.Util;

/// <summary>Blinks a light for ever: flips it at once on start, then again every <see cref="waitingTime"/> seconds.</summary>
public sealed class LightBlinker : Component
{
    public Light? light;
    public float waitingTime;

    protected override void OnStart() => StartRoutine(Blinker());

    private IEnumerator<Wait> Blinker()
    {
        while (true)
        {
            if (light is not null) light.Enabled = !light.Enabled;
            yield return Wait.ForSeconds(waitingTime);
        }
    }
}
