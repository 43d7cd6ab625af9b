using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Everything a host needs to start the game, resolved from the command line.</summary>
public sealed record RunSettings(SceneCatalogue Catalogue, int FirstScene, int Seed, string DataDir, int? Frames, ILog Log);
