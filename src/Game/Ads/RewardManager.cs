using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Ads;

/// <summary>Pays each claimed day of the daily-reward calendar into the spending balance, while enabled.</summary>
public sealed class RewardManager : Component
{
    private Action<int>? _handler;

    public void OnClaimPrizeDailyRewards(int day)
    {
        var record = Services.DailyRewards.GetReward(day);
        CoinPurse.Deposit(Store, ProgressKeys.Balance, record.reward);
    }

    protected override void OnEnable() => Services.DailyRewards.ClaimPrize += _handler ??= OnClaimPrizeDailyRewards;

    protected override void OnDisable() => Services.DailyRewards.ClaimPrize -= _handler;
}
