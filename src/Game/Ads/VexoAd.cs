using NovaRaid.Game.Menus;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Game.Ads;

/// <summary>A second continue button paid with a rewarded video, the same as <see cref="RewardAd"/>.</summary>
public sealed class VexoAd : Component
{
    public GameObject? LevelFailedFinishPanel;

    public void ShowRewardedAdVexo() => RewardedVideo.Show(Services, nameof(VexoAd), HandleShowResult);

    public void HandleShowResult(ShowResult result)
    {
        if (RewardedVideo.Outlived(this, Log, "the continue is dropped")) return;
        if (RewardedVideo.Finished(Log, result)) LevelContinue.Grant(Scene, LevelFailedFinishPanel);
    }
}
