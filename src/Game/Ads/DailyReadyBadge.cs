using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Ads;

/// <summary>A mark on the menu's Daily button while today's reward waits, so a player sees it without opening the panel.</summary>
public sealed class DailyReadyBadge : Component
{
    public GameObject? badge;

    // Read every frame, as the panel does, so the mark comes with a new day and goes with the claim.
    protected override void OnFrame()
    {
        var ready = Services.DailyRewards.ClaimableDay > 0;
        if (badge is not null && badge.ActiveSelf != ready) badge.SetActive(ready);
    }
}
