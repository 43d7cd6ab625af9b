namespace NovaRaid.Platform.Services.Ads;

/// <summary>The first ad network's full-screen interstitial for one ad unit id.</summary>
public interface IInterstitialAd
{
    void LoadAd(AdRequest request);

    bool IsLoaded();

    /// <summary>Asks the ad to show; the caller goes on at once.</summary>
    void Show();
}
