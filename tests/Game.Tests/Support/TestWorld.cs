using System.Numerics;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Game.Tests.Support;

/// <summary>A headless game with one scene that a test fills by hand, stepped at 1/60 s.</summary>
public sealed class TestWorld
{
    public TestWorld(Action<Scene>? build = null, int seed = 1, GameServices? services = null)
    {
        var catalogue = new SceneCatalogue().Add("Test", scene => build?.Invoke(scene)).Add("Other", _ => { });
        Host = new HeadlessHost(catalogue, seed, new MemorySettingsStore(), services);
    }

    public HeadlessHost Host { get; }

    public Scene Scene => Host.Scene;

    public Engine Engine => Host.Engine;

    public ISettingsStore Store => Host.Store;

    public MemoryLog Log => Host.Log;

    /// <summary>Seconds of game time as whole frames.</summary>
    public static int Frames(float seconds) => (int)MathF.Round(seconds * 60f);

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(float seconds) => Host.Step(Frames(seconds));

    /// <summary>A live root object with a tag, at a position.</summary>
    public GameObject Create(string name, string tag = Tags.Untagged, Vector3 position = default)
    {
        var o = Scene.CreateRoot(name, tag);
        o.Transform.Position = position;
        return o;
    }

    public GameObject Spawn(Template template, Vector3 position, float rotation = 0f) => Scene.Spawn(template, position, rotation);

    public int Count(string tag)
    {
        var found = new List<GameObject>();
        Scene.FindAllWithTag(tag, found);
        return found.Count(o => !o.IsDestroyed);
    }
}
