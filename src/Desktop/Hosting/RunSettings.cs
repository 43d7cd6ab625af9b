using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Everything a host needs to start the game, resolved from the command line.</summary>
internal sealed record RunSettings(SceneCatalogue Catalogue, int FirstScene, int Seed, FileSettingsStore Store, int? Frames, ILog Log, QuitSignal Quit, bool Autoplay, bool HouseAds = false);
