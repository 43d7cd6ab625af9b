namespace NovaRaid.Platform.Services;

/// <summary>The daily-reward calendar: one shared instance that raises a claim event with the claimed day's number.</summary>
public interface IDailyRewardCalendar
{
    event Action<int>? ClaimPrize;

    DailyReward GetReward(int day);
}
