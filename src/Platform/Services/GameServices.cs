using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Platform.Services;

/// <summary>Every outside service the game calls, wired by the host; defaults are the in-memory versions.</summary>
public sealed class GameServices
{
    public GameServices(ILog log)
    {
        Log = log;
        Links = new RecordingLinkOpener(log);
    }

    public ILog Log { get; init; }

    public IApplication Application { get; init; } = new LocalApplication();

    public ILinkOpener Links { get; init; }

    public IShare Share { get; init; } = new RecordingShare();

    public IAnalytics Analytics { get; init; } = new RecordingAnalytics();

    public IAdNetwork Ads { get; init; } = new ScriptedAdNetwork();

    public IRewardedVideoNetwork RewardedVideos { get; init; } = new ScriptedRewardedVideos();

    public IDailyRewardCalendar DailyRewards { get; init; } = new ScriptedDailyRewards();

    public GameSettings Settings { get; init; } = new();

    /// <summary>The screens a service draws over the game (a reward break, a house card), in the order they take the input.</summary>
    public IReadOnlyList<IScreenOverlay> Overlays { get; init; } = [];
}
