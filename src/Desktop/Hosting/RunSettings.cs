using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Everything a host needs to start the game, resolved from the command line.</summary>
/// <param name="Tape">The run's recording or its replay, if it has one.</param>
internal sealed record RunSettings(SceneCatalogue Catalogue, int FirstScene, int Seed, ISettingsStore Store, int? Frames, ILog Log, QuitSignal Quit, bool Autoplay, RunTape? Tape = null);
