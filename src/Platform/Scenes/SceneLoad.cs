namespace NovaRaid.Platform.Scenes;

/// <summary>The handle of an asynchronous scene load: progress while it runs, done when the new scene is active.</summary>
/// <remarks>A load of a scene that is not in the build order is done at once and <see cref="Failed"/>, so nothing waits for it.</remarks>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex, int frames)
    {
        BuildIndex = buildIndex;
        FramesLeft = frames;
    }

    public int BuildIndex { get; }

    /// <summary>0 to 0.9 while loading (as engines report it), 1 when done; a failed load stays at 0.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>The scene asked for is not in the build order; no scene changes.</summary>
    public bool Failed { get; internal set; }

    internal int FramesLeft { get; set; }
}
