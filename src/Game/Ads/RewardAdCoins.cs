using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Game.Ads;

/// <summary>A hundred coins into the spending balance for every rewarded video watched to the end.</summary>
public sealed class RewardAdCoins : Component
{
    public const int Reward = 100;

    /// <summary>The first network's video handle; this button does not use it.</summary>
    public IRewardBasedVideoAd? MyRewardVideoAd;

    /// <summary>The notice shown when the coins are paid.</summary>
    public GameObject? coinsMsg;

    public void showRewardVideoAd() => RewardedVideo.Show(Services, nameof(RewardAdCoins), HandleShowResult);

    public void HandleShowResult(ShowResult result)
    {
        if (!RewardedVideo.Finished(Log, result)) return;
        // The player watched it, so the coins are paid even when the menu closed meanwhile.
        CoinPurse.Deposit(Store, ProgressKeys.Balance, Reward);
        if (RewardedVideo.Outlived(this, Log, "its coins are paid")) return;
        coinsMsg?.SetActive(true);
    }

    protected override void OnStart() => Services.RewardedVideos.Initialize(Services.Settings.RewardedVideoGameId);
}
