using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Game.Player;

/// <summary>The heads-up display's fire upgrade: ten seconds of the five-way shot, a second after the request.</summary>
public sealed class TopPanel : Component
{
    private const float UpgradeDelay = 1f;
    private const float UpgradeSeconds = 10f;
    private const float Linger = 10f;

    public GameObject? player;

    /// <summary>Bound to the fire-upgrade control. Does nothing while the top power-up's gun already fires.</summary>
    public void FireUpgrade()
    {
        if (player is null || player.GetComponent<PlayerWeaponControllerE>() is { Enabled: true }) return;
        // Each request keeps its own timeline, overlapping any earlier one.
        StartRoutine(fireUp());
    }

    public void FireUpgradeA() => player?.GetComponent<PlayerWeaponControllerF>()?.Enabled = true;

    public void FireDepgrade() => player?.GetComponent<PlayerWeaponControllerF>()?.Enabled = false;

    public IEnumerator<Wait> fireUp()
    {
        yield return Wait.ForSeconds(UpgradeDelay);
        FireUpgradeA();
        yield return Wait.ForSeconds(UpgradeSeconds);
        FireDepgrade();
        // The routine outlives the upgrade by as long again; nothing waits on it.
        yield return Wait.ForSeconds(Linger);
    }

    protected override void OnStart() => player = FindWithTag(GameTags.Player);
}
