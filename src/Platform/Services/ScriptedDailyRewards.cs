namespace NovaRaid.Platform.Services;

/// <summary>An in-memory calendar for tests: rewards per day as scripted, claims raised on demand.</summary>
public sealed class ScriptedDailyRewards : IDailyRewardCalendar
{
    private readonly Dictionary<int, int> _rewards = new();

    public event Action<int>? ClaimPrize;

    public void SetReward(int day, int coins) => _rewards[day] = coins;

    public DailyReward GetReward(int day) => new(_rewards.TryGetValue(day, out var coins) ? coins : 0);

    /// <summary>The player claims a day.</summary>
    public void Claim(int day) => ClaimPrize?.Invoke(day);

    public int Subscribers => ClaimPrize?.GetInvocationList().Length ?? 0;
}
