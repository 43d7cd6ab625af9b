using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Game.Ads;

/// <summary>A banner at the bottom of the screen, shown and hidden by whatever button or event the scene binds.</summary>
public sealed class BannerAd : Component
{
    /// <summary>The banner on screen; empty before the first show and after a hide.</summary>
    public IBannerView? bannerView;

    /// <summary>Shows a banner at the bottom (whatever the name says), in place of one already shown.</summary>
    public void ShowBannerTop()
    {
        // A banner whose handle is dropped could never be hidden again.
        HideBa();
        bannerView = Services.Ads.CreateBanner(Services.Settings.BannerAdUnitId, AdSize.Banner, AdPosition.Bottom);
        bannerView.LoadAd(new AdRequest());
        Log.Debug($"ads: {nameof(BannerAd)} shows a banner");
    }

    /// <summary>Hides and destroys the banner; with none shown it does nothing.</summary>
    public void HideBa()
    {
        if (bannerView is null) return;
        bannerView.Hide();
        bannerView.Destroy();
        bannerView = null;
        Log.Debug($"ads: {nameof(BannerAd)} hid its banner");
    }
}
