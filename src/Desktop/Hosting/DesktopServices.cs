using NovaRaid.Platform.Services;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Desktop.Hosting;

/// <summary>The services the desktop wires up; the rest keep the engine's local versions.</summary>
public static class DesktopServices
{
    /// <summary>
    /// A windowed run opens links in the system's browser and shares through the clipboard; a headless one only
    /// records them. Both keep the daily reward on the local date, or on the day given (a recorded run's), play
    /// rewarded videos as reward breaks and stand in for the ad network (house cards with <paramref name="houseAds"/>,
    /// else nothing).
    /// </summary>
    public static GameServices Create(ILog log, ISettingsStore store, bool windowed, bool houseAds = false, DateOnly? day = null)
    {
        var calendar = new DailyRewardCalendar(store, day is { } fixedDay ? () => fixedDay : static () => DateOnly.FromDateTime(DateTime.Now));
        var videos = new RewardBreak(log);
        var ads = new StandInAdNetwork(log, houseAds);
        return new GameServices(log)
        {
            Links = windowed ? new SystemLinkOpener(log) : new RecordingLinkOpener(log),
            Share = windowed ? new ClipboardShare(log) : new RecordingShare(),
            DailyRewards = calendar,
            RewardedVideos = videos,
            Ads = ads,
            Overlays = [videos, ads],
        };
    }
}
