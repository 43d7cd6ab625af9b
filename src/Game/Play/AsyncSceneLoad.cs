using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Game.Play;

/// <summary>The routine every screen with a loading panel runs to leave: begin the asynchronous load, wait a frame, end.</summary>
/// <remarks>The engine switches scenes when the load completes; the panel stays up until then.</remarks>
public static class AsyncSceneLoad
{
    public static IEnumerator<Wait> Begin(SceneManager scenes, int buildIndex)
    {
        scenes.LoadAsync(buildIndex);
        yield return Wait.NextFrame;
    }
}
