namespace NovaRaid.Platform.Services;

/// <summary>An in-memory calendar for tests: rewards per day as scripted, claims raised on demand.</summary>
/// <remarks>It starts as a fresh calendar does: day 1 claimable, nothing claimed.</remarks>
public sealed class ScriptedDailyRewards : IDailyRewardCalendar
{
    private readonly Dictionary<int, int> _rewards = new();

    public event Action<int>? ClaimPrize;

    public int Days { get; set; } = 7;

    public int ClaimableDay { get; set; } = 1;

    public int ClaimedDays { get; set; }

    public void SetReward(int day, int coins) => _rewards[day] = coins;

    public DailyReward GetReward(int day) => new(_rewards.TryGetValue(day, out var coins) ? coins : 0);

    /// <summary>The player claims a day.</summary>
    public void Claim(int day) => ClaimPrize?.Invoke(day);

    /// <summary>Claims the claimable day, after which nothing is claimable until the script says so.</summary>
    public bool Claim()
    {
        var day = ClaimableDay;
        if (day == 0) return false;
        ClaimedDays = day;
        ClaimableDay = 0;
        ClaimPrize?.Invoke(day);
        return true;
    }

    public int Subscribers => ClaimPrize?.GetInvocationList().Length ?? 0;
}
