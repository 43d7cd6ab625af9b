using NovaRaid.Game.Menus;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Game.Ads;

/// <summary>A continue paid with a rewarded video: a finished video closes the level-failed panel as a coin continue does.</summary>
public sealed class RewardAd : Component
{
    /// <summary>The first network's video handle; this button does not use it.</summary>
    public IRewardBasedVideoAd? MyRewardVideoAd;

    public GameObject? LevelFailedFinishPanel;

    /// <summary>A notice for when no video is ready; nothing shows it.</summary>
    public GameObject? noVidTxt;

    public void showRewardVideoAd() => RewardedVideo.Show(Services, nameof(RewardAd), HandleShowResult);

    public void HandleShowResult(ShowResult result)
    {
        if (RewardedVideo.Outlived(this, Log, "the continue is dropped")) return;
        if (RewardedVideo.Finished(Log, result)) LevelContinue.Grant(Scene, LevelFailedFinishPanel);
    }
}
