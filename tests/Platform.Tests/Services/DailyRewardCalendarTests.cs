/*
 * Checks the seven-day reward cycle: one claim a day, a restart after a missed day, and sane
 * behaviour with a clock turned back or damaged saved state. Calendars made by Calendar share the
 * store, the date and the list of claimed days, so a second one acts like the game after a
 * restart.
 */
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Platform.Tests.Services;

public sealed class DailyRewardCalendarTests
{
    private readonly MemorySettingsStore _store = new();
    private DateOnly _today = new(2026, 12, 20);
    private readonly List<int> _claims = new();

    private DailyRewardCalendar Calendar()
    {
        // The date is read through the lambda, so changing _today moves the clock of calendars
        // that already exist.
        var calendar = new DailyRewardCalendar(_store, () => _today);
        calendar.ClaimPrize += _claims.Add;
        return calendar;
    }

    [Fact]
    public void Claims_on_following_days_go_round_the_seven_day_cycle()
    {
        var calendar = Calendar();
        for (var i = 0; i < 9; i++)
        {
            Assert.True(calendar.Claim());
            _today = _today.AddDays(1);
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1, 2], _claims);
        Assert.Equal(1000, calendar.GetReward(7).reward);
    }

    [Fact]
    public void A_day_pays_once_however_often_it_is_claimed_and_a_new_calendar_remembers_it()
    {
        Assert.True(Calendar().Claim());
        Assert.False(Calendar().Claim());
        // A claimable day of 0 means there is nothing to claim.
        Assert.Equal(0, Calendar().ClaimableDay);
        Assert.Equal([1], _claims);
    }

    [Fact]
    public void A_missed_day_starts_the_cycle_again()
    {
        var calendar = Calendar();
        calendar.Claim();
        _today = _today.AddDays(1);
        calendar.Claim();
        // Claims fall on the 20th and 21st; two days on is the 23rd, so the 22nd was missed.
        _today = _today.AddDays(2);
        Assert.Equal(0, calendar.ClaimedDays);
        Assert.Equal(1, calendar.ClaimableDay);
    }

    [Fact]
    public void A_clock_turned_back_offers_no_claim_on_an_earlier_date()
    {
        var calendar = Calendar();
        calendar.Claim();
        _today = _today.AddDays(-3);
        Assert.False(calendar.Claim());
        Assert.Equal(0, calendar.ClaimableDay);
    }

    /// <summary>
    /// The second row holds yesterday's date, so the cycle is unbroken and the day of 99 itself has
    /// to be brought into 1 to 7.
    /// </summary>
    [Theory]
    [InlineData("garbage", 3)]
    [InlineData("2026-12-19", 99)]
    public void Damaged_state_reads_as_a_sensible_day(string lastClaim, int day)
    {
        _store.SetString(DailyRewardCalendar.LastClaimKey, lastClaim);
        _store.SetInt(DailyRewardCalendar.DayKey, day);
        var calendar = Calendar();
        Assert.InRange(calendar.ClaimableDay, 1, 7);
        Assert.True(calendar.Claim());
    }
}
