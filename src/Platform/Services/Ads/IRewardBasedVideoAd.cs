namespace NovaRaid.Platform.Services.Ads;

/// <summary>The first ad network's single rewarded-video object; the game only preloads it.</summary>
public interface IRewardBasedVideoAd
{
    bool IsLoaded();

    void LoadAd(AdRequest request, string adUnitId);
}
