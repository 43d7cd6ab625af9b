namespace NovaRaid.Platform.Scenes;

/// <summary>The handle of an asynchronous scene load: progress while it runs, done when the new scene is active.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex, int frames)
    {
        BuildIndex = buildIndex;
        FramesLeft = frames;
    }

    public int BuildIndex { get; }

    /// <summary>0 to 0.9 while loading (as engines report it), 1 when done.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    internal int FramesLeft { get; set; }
}
