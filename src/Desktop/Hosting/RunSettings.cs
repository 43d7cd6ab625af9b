using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Everything a host needs to start the game, resolved from the command line.</summary>
/// <param name="HouseAds">Interstitials show as the game's own house cards instead of nothing.</param>
/// <param name="Tape">The run's recording or its replay, if it has one.</param>
internal sealed record RunSettings(SceneCatalogue Catalogue, int FirstScene, int Seed, ISettingsStore Store, int? Frames, ILog Log, QuitSignal Quit, bool Autoplay,
    bool HouseAds = false, RunTape? Tape = null);
