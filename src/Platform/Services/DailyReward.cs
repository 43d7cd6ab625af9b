namespace NovaRaid.Platform.Services;

/// <summary>The reward record of one day of the daily-reward calendar.</summary>
public sealed class DailyReward
{
    public DailyReward(int reward) => this.reward = reward;

    /// <summary>Coins for the day.</summary>
    public readonly int reward;
}
