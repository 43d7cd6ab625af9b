namespace NovaRaid.Platform.Replays;

/// <summary>What a recorded run started from: the build that made it, the seed, the first scene, the day and the store.</summary>
/// <param name="GameVersion">The version of the game that recorded it; another version may play differently.</param>
/// <param name="Day">The local date the daily reward went by.</param>
/// <param name="HouseAds">Whether interstitials showed as house cards, which freeze the game while they show.</param>
/// <param name="Store">The settings store as it was at the start, in the settings file's format.</param>
public sealed record ReplayStart(string GameVersion, int Seed, int FirstScene, string FirstSceneName, DateOnly Day, bool HouseAds, byte[] Store);
