using System.Globalization;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Platform.Services;

/// <summary>The daily reward: a seven-day cycle of coins, one claim per calendar day, kept in the settings store.</summary>
/// <remarks>
/// Claiming on the day after the last claim goes on with the cycle; missing a day starts it again at day 1; after
/// day 7 comes day 1. A date before the last claim (a clock turned back) offers nothing, so no earlier day can be
/// claimed twice. The date comes from the host's clock, never read here directly.
/// </remarks>
public sealed class DailyRewardCalendar : IDailyRewardCalendar
{
    public const string LastClaimKey = "daily.lastClaim";
    public const string DayKey = "daily.day";

    public static readonly int[] Rewards = [100, 150, 200, 300, 400, 600, 1000];

    private const string DateFormat = "yyyy-MM-dd";

    private readonly ISettingsStore _store;
    private readonly Func<DateOnly> _today;

    public DailyRewardCalendar(ISettingsStore store, Func<DateOnly> today)
    {
        _store = store;
        _today = today;
    }

    public event Action<int>? ClaimPrize;

    public int Days => Rewards.Length;

    public DailyReward GetReward(int day) => new(day >= 1 && day <= Rewards.Length ? Rewards[day - 1] : 0);

    /// <summary>The day of the cycle that can be claimed today, or 0 when today's claim is made (or the date is before the last claim).</summary>
    public int ClaimableDay
    {
        get
        {
            if (!TryLastClaim(out var last)) return 1;
            var gap = _today().DayNumber - last.DayNumber;
            if (gap <= 0) return 0;
            return gap == 1 ? LastDay % Rewards.Length + 1 : 1;
        }
    }

    /// <summary>How many days of the running cycle are claimed: the last claimed day while the cycle holds, else 0.</summary>
    public int ClaimedDays
    {
        get
        {
            if (!TryLastClaim(out var last)) return 0;
            var gap = _today().DayNumber - last.DayNumber;
            if (gap <= 0) return LastDay;
            return gap == 1 && LastDay < Rewards.Length ? LastDay : 0;
        }
    }

    /// <summary>Claims today's reward: records it and raises the claim event. False when there is nothing to claim today.</summary>
    public bool Claim()
    {
        var day = ClaimableDay;
        if (day == 0) return false;
        _store.SetString(LastClaimKey, _today().ToString(DateFormat, CultureInfo.InvariantCulture));
        _store.SetInt(DayKey, day);
        ClaimPrize?.Invoke(day);
        return true;
    }

    private int LastDay => Math.Clamp(_store.GetInt(DayKey), 1, Rewards.Length);

    private bool TryLastClaim(out DateOnly last) =>
        DateOnly.TryParseExact(_store.GetString(LastClaimKey), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out last);
}
