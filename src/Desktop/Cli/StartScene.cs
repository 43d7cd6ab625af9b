using System.Globalization;
using NovaRaid.Game.Content;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Replays;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Desktop.Cli;

/// <summary>Turns --scene, --level and --gallery into the build index of the first scene.</summary>
public static class StartScene
{
    /// <summary>The build index, or -1 with the error line set.</summary>
    public static int Resolve(LaunchOptions options, SceneCatalogue catalogue, out string? error)
    {
        error = null;
        if (options.Level is { } level) return LevelNames.BuildIndexOf(level);
        if (options.Scene is { } scene)
        {
            var index = IndexOf(scene, catalogue);
            if (index >= 0) return index;
            error = CommandLine.ErrorLine(
                $"--scene needs a build index from 0 to {catalogue.Count - 1} or a scene name, got '{scene}'");
            return -1;
        }
        return options.Gallery ? catalogue.IndexOf(SceneNames.Gallery) : 0;
    }

    /// <summary>The scene a replay starts in, or -1 with the error line set when this build order has no such scene there.</summary>
    public static int Of(Replay replay, string file, SceneCatalogue catalogue, out string? error)
    {
        error = null;
        var (index, name) = (replay.Start.FirstScene, replay.Start.FirstSceneName);
        if (index < catalogue.Count && catalogue.Entries[index].Name == name) return index;
        error = CommandLine.ErrorLine($"--replay {file}: it starts in {name} (build index {index}), which this build order does not have");
        return -1;
    }

    private static int IndexOf(string scene, SceneCatalogue catalogue)
    {
        if (int.TryParse(scene, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
        {
            return index < catalogue.Count ? index : -1;
        }
        // A name typed by hand: "level7" and "LEVEL7" mean Level7 (the game's names differ in more than case).
        foreach (var entry in catalogue.Entries)
        {
            if (string.Equals(entry.Name, scene, StringComparison.OrdinalIgnoreCase)) return entry.BuildIndex;
        }
        return -1;
    }
}
