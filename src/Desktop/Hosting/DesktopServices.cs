using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Desktop.Hosting;

/// <summary>The services the desktop wires up; the rest keep the engine's local versions.</summary>
public static class DesktopServices
{
    /// <summary>
    /// A windowed run opens links in the system's browser and shares through the clipboard; a headless one only
    /// records them. Both keep the daily reward on the local date, or on the day given (a recorded run's).
    /// </summary>
    public static GameServices Create(ILog log, ISettingsStore store, bool windowed, DateOnly? day = null)
    {
        var calendar = new DailyRewardCalendar(store, day is { } fixedDay ? () => fixedDay : static () => DateOnly.FromDateTime(DateTime.Now));
        return windowed
            ? new GameServices(log) { Links = new SystemLinkOpener(log), Share = new ClipboardShare(log), DailyRewards = calendar }
            : new GameServices(log) { DailyRewards = calendar };
    }
}
