namespace NovaRaid.Platform.Scenes;

/// <summary>The build order: every scene the game can load, by index and name, with the builder that fills it.</summary>
public sealed class SceneCatalogue
{
    private readonly List<SceneEntry> _entries = new();

    public IReadOnlyList<SceneEntry> Entries => _entries;

    public int Count => _entries.Count;

    /// <summary>Adds the next scene of the build order; its index is the number of scenes before it.</summary>
    public SceneCatalogue Add(string name, Action<Scene> builder)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"The scene '{name}' is already in the build order.", nameof(name));
        _entries.Add(new SceneEntry(_entries.Count, name, builder));
        return this;
    }

    /// <summary>The build index of a scene name, or -1.</summary>
    public int IndexOf(string name)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (string.Equals(_entries[i].Name, name, StringComparison.Ordinal)) return i;
        }
        return -1;
    }
}

/// <summary>One scene of the build order.</summary>
public sealed record SceneEntry(int BuildIndex, string Name, Action<Scene> Builder);
