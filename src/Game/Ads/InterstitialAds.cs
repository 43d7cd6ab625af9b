using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Game.Ads;

/// <summary>A standalone interstitial on the second unit id, requested on start and shown by whatever the scene binds.</summary>
public sealed class InterstitialAds : Component
{
    private IInterstitialAd? interstitial;

    public void RequestInterstitial() => interstitial = InterstitialPlacement.Request(Services, Services.Settings.SecondInterstitialAdUnitId, nameof(InterstitialAds));

    public void ShowAd() => interstitial = InterstitialPlacement.Show(Services, interstitial, Services.Settings.SecondInterstitialAdUnitId, nameof(InterstitialAds));

    protected override void OnStart() => RequestInterstitial();
}
