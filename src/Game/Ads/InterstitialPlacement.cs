using NovaRaid.Platform.Services;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Game.Ads;

/// <summary>The request and show steps of an interstitial, written once for every screen that carries one.</summary>
/// <remarks>
/// A screen keeps its own handle in a field named <c>interstitial</c> and passes it through these two steps, so its
/// <c>RequestInterstitial()</c> and <c>ShowAd()</c> are one line each. A show never waits for the ad.
/// </remarks>
public static class InterstitialPlacement
{
    /// <summary>A new interstitial for the unit, loading with a request of no options; it replaces the screen's handle.</summary>
    public static IInterstitialAd Request(GameServices services, string adUnitId, string placement)
    {
        var ad = services.Ads.CreateInterstitial(adUnitId);
        ad.LoadAd(new AdRequest());
        services.Log.Debug($"ads: {placement} requested an interstitial");
        return ad;
    }

    /// <summary>Shows the handle, requesting a new one first when it is not loaded; returns the handle now held.</summary>
    public static IInterstitialAd Show(GameServices services, IInterstitialAd? current, string adUnitId, string placement)
    {
        var ad = current is not null && current.IsLoaded() ? current : Request(services, adUnitId, placement);
        services.Log.Debug($"ads: {placement} shows an interstitial");
        ad.Show();
        return ad;
    }
}
