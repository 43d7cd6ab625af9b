using System.Numerics;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Input;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Replays;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Platform.Tests.Replays;

/// <summary>Records a small field whose every object answers the input and the random source, and plays recordings back.</summary>
internal static class ReplayTape
{
    public const string Version = "test 1";
    public const int Seed = 9;
    public static readonly DateOnly Day = new(2024, 5, 1);

    /// <summary>A recording of the field; <paramref name="feed"/> reports input before frame n, <paramref name="step"/> gives its time step.</summary>
    /// <param name="seen">Gets each frame's input as the game saw it.</param>
    public static byte[] Record(int frames, Action<HeadlessHost, int>? feed = null, Func<int, float>? step = null, string version = Version,
        List<InputFrame>? seen = null)
    {
        var store = new MemorySettingsStore();
        store.SetInt("TTC", 120);
        store.SetString("N", "Level4");
        var host = NewHost(Seed, store);
        var stream = new MemoryStream();
        var recorder = new ReplayRecorder(stream, new ReplayStart(version, Seed, 0, "Field", Day, false, store.Snapshot()));
        for (var frame = 1; frame <= frames; frame++)
        {
            feed?.Invoke(host, frame);
            var dt = step?.Invoke(frame) ?? HeadlessHost.FrameTime;
            host.Engine.Frame(dt);
            recorder.Capture(host.Engine, dt);
            seen?.Add(host.Engine.Input.Latched);
            host.Engine.EndFrame();
        }
        recorder.Finish(host.Engine);
        return stream.ToArray();
    }

    public static Replay Read(byte[] bytes) =>
        ReplayReader.Read(bytes, Version, out var problem) ?? throw new InvalidDataException(problem);

    /// <summary>Plays a recording through, as a host does, on a store made from its snapshot.</summary>
    public static ReplayPlayer Play(Replay replay)
    {
        var host = NewHost(replay.Start.Seed, replay.NewStore());
        var player = new ReplayPlayer(replay);
        while (player.Next(host.Engine.Input, out var dt))
        {
            host.Engine.Frame(dt);
            player.Check(host.Engine);
            host.Engine.EndFrame();
        }
        return player;
    }

    private static HeadlessHost NewHost(int seed, ISettingsStore store) =>
        new(new SceneCatalogue().Add("Field", Build), seed, store);

    private static void Build(Scene scene)
    {
        for (var i = 0; i < 3; i++) scene.CreateRoot("Wanderer " + i).AddComponent(new Wanderer());
    }

    /// <summary>Drifts at random, follows the held pointer, and moves on each back key, wheel turn, lost focus and key 's' (which also spawns).</summary>
    private sealed class Wanderer : Component
    {
        protected override void OnFrame()
        {
            var p = Transform.LocalPosition + new Vector3(Random.Range(-1f, 1f) * Time.DeltaTime, Store.GetInt("TTC") * 1e-4f, 0f);
            if (Input.PointerHeld) p = new Vector3(Input.PointerPosition / 100f, p.Z);
            if (Input.BackPressed) p.Y += 1f;
            if (Input.FocusLost) p.Z += 1f;
            p.Z += Input.ScrollWheel;
            if (Input.KeyPressed('s')) Scene.CreateRoot("Spark").Transform.LocalPosition = p;
            Transform.LocalPosition = p;
        }
    }
}
