using NovaRaid.Platform.Hosting;

namespace NovaRaid.Platform.Scenes;

/// <summary>Loads scenes of the build order: at once (at the end of the frame) or asynchronously (a few frames later).</summary>
/// <remarks>Loading a scene ends every object of the one before. The settings store is persisted at every switch.</remarks>
public sealed class SceneManager
{
    /// <summary>Frames an asynchronous load takes, so that a loading screen shows for a moment.</summary>
    public const int AsyncLoadFrames = 3;

    private readonly Engine _engine;
    private int _pendingIndex = -1;
    private SceneLoad? _pendingAsync;

    internal SceneManager(Engine engine, SceneCatalogue catalogue)
    {
        _engine = engine;
        Catalogue = catalogue;
    }

    public SceneCatalogue Catalogue { get; }

    public Scene? Active { get; private set; }

    public string ActiveName => Active?.Name ?? string.Empty;

    public int ActiveBuildIndex => Active?.BuildIndex ?? -1;

    /// <summary>A load has begun and the active scene is about to be replaced.</summary>
    public bool IsLoading => _pendingIndex >= 0 || _pendingAsync is not null;

    /// <summary>Loads a scene by build index when the current frame ends. An index outside the build order is logged and ignored.</summary>
    public void Load(int buildIndex)
    {
        if (!Valid(buildIndex)) return;
        _pendingIndex = buildIndex;
    }

    public void Load(string name)
    {
        var index = Catalogue.IndexOf(name);
        if (index < 0)
        {
            _engine.Services.Log.Error($"Scene '{name}' is not in the build order.");
            return;
        }
        Load(index);
    }

    /// <summary>Begins an asynchronous load; the scene switches when the returned handle reports done.</summary>
    public SceneLoad LoadAsync(int buildIndex)
    {
        var load = new SceneLoad(buildIndex, AsyncLoadFrames);
        if (Valid(buildIndex)) _pendingAsync = load;
        else load.IsDone = load.Failed = true;
        return load;
    }

    public SceneLoad LoadAsync(string name)
    {
        var index = Catalogue.IndexOf(name);
        if (index >= 0) return LoadAsync(index);
        _engine.Services.Log.Error($"Scene '{name}' is not in the build order.");
        return new SceneLoad(-1, 0) { IsDone = true, Failed = true };
    }

    /// <summary>Replaces the active scene at once; hosts use it for the first scene.</summary>
    public void LoadNow(int buildIndex)
    {
        if (!Valid(buildIndex)) throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene with build index {buildIndex}.");
        Switch(buildIndex);
    }

    /// <summary>The end of a frame: advances an asynchronous load and switches scenes when one is due.</summary>
    internal void EndFrame()
    {
        var target = _pendingIndex;
        _pendingIndex = -1;
        if (_pendingAsync is { } load)
        {
            load.FramesLeft--;
            load.Progress = MathF.Min(0.9f, 0.9f * (AsyncLoadFrames - load.FramesLeft) / AsyncLoadFrames);
            if (load.FramesLeft <= 0 && target < 0)
            {
                _pendingAsync = null;
                target = load.BuildIndex;
                load.Progress = 1f;
                load.IsDone = true;
            }
        }
        if (target >= 0)
        {
            if (_pendingAsync is not null && _pendingAsync.BuildIndex != target) _pendingAsync = null;
            Switch(target);
        }
    }

    private void Switch(int buildIndex)
    {
        Active?.Unload();
        _engine.Audio.StopAll();
        _engine.Store.Flush();
        var entry = Catalogue.Entries[buildIndex];
        _engine.Services.Log.Info($"scene: {entry.Name} ({entry.BuildIndex})");
        var scene = new Scene(_engine, entry.BuildIndex, entry.Name);
        Active = scene;
        scene.BuildWith(entry.Builder);
    }

    private bool Valid(int buildIndex)
    {
        if (buildIndex >= 0 && buildIndex < Catalogue.Count) return true;
        _engine.Services.Log.Error($"Scene {buildIndex} is not in the build order.");
        return false;
    }
}
