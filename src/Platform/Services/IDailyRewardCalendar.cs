namespace NovaRaid.Platform.Services;

/// <summary>The daily-reward calendar: one shared instance that raises a claim event with the claimed day's number.</summary>
/// <remarks>Days are numbered 1 to <see cref="Days"/>; what a panel shows of the cycle comes from here, never from its own count.</remarks>
public interface IDailyRewardCalendar
{
    event Action<int>? ClaimPrize;

    /// <summary>How many days the cycle has.</summary>
    int Days { get; }

    /// <summary>The day of the cycle that can be claimed today, or 0 when there is nothing to claim today.</summary>
    int ClaimableDay { get; }

    /// <summary>How many days of the running cycle are claimed: days 1 to this one.</summary>
    int ClaimedDays { get; }

    DailyReward GetReward(int day);

    /// <summary>Claims today's reward and raises the claim event; false, and no event, when there is nothing to claim.</summary>
    bool Claim();
}
