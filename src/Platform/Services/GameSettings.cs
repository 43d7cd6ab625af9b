namespace NovaRaid.Platform.Services;

/// <summary>Settings of the build whose values belong to the publisher: ad unit ids, the second network's game id, store links.</summary>
public sealed record GameSettings
{
    public string InterstitialAdUnitId { get; init; } = string.Empty;

    public string SecondInterstitialAdUnitId { get; init; } = string.Empty;

    public string BannerAdUnitId { get; init; } = string.Empty;

    public string RewardedVideoAdUnitId { get; init; } = string.Empty;

    public string RewardedVideoGameId { get; init; } = string.Empty;

    /// <summary>The second network's placement that serves every rewarded video.</summary>
    public string RewardedVideoPlacement { get; init; } = "rewardedVideo";

    // The publisher's links replace these; the reserved domain keeps a build without them from opening a stranger's page.
    public string RateLink { get; init; } = "https://nova-raid.example/rate";

    public string MoreGamesLink { get; init; } = "https://nova-raid.example/games";

    public string ShareLink { get; init; } = "https://nova-raid.example/";
}
