using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Game.Enemies;

/// <summary>Switches a beam object on and off in bursts, for as long as the beam exists.</summary>
/// <remarks>The beam is built switched off. The ship destroys a beam that touches it, so a carrier's beam can be spent before its pass is over.</remarks>
public sealed class BeamBursts : Component
{
    public GameObject? Beam { get; set; }

    public float FirstDelay { get; set; } = 2f;

    public float OnSeconds { get; set; } = 1.2f;

    public float OffSeconds { get; set; } = 1.6f;

    protected override void OnStart() => StartRoutine(Bursts());

    private IEnumerator<Wait> Bursts()
    {
        yield return Wait.ForSeconds(FirstDelay);
        while (Beam is { IsDestroyed: false } beam)
        {
            beam.SetActive(true);
            yield return Wait.ForSeconds(OnSeconds);
            beam.SetActive(false);
            yield return Wait.ForSeconds(OffSeconds);
        }
    }
}
