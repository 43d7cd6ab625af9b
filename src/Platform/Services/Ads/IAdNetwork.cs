namespace NovaRaid.Platform.Services.Ads;

/// <summary>The first ad network: interstitials, banners and its rewarded-video object.</summary>
public interface IAdNetwork
{
    IInterstitialAd CreateInterstitial(string adUnitId);

    IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position);

    /// <summary>The network's single rewarded-video object.</summary>
    IRewardBasedVideoAd RewardBasedVideo { get; }
}
