using System.Text.Json;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Platform.Tests.Storage;

/// <summary>When the loop makes the store reach the disk, seen in settings.json itself.</summary>
public sealed class SaveWiringTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>A host whose store gets one timed save at the start and, with a clock that stands still, no other.</summary>
    private HeadlessHost Host(Func<double>? wallSeconds)
    {
        var catalogue = new SceneCatalogue()
            .Add("First", s => s.CreateRoot("Counter").AddComponent<FrameCounter>())
            .Add("Second", _ => { });
        var store = new FileSettingsStore(_folder.Path, new MemoryLog(), () => new DateTime(2026, 1, 1), wallSeconds);
        return new HeadlessHost(catalogue, store: store);
    }

    private int Saved() =>
        JsonDocument.Parse(File.ReadAllBytes(_folder.File("settings.json"))).RootElement.GetProperty(FrameCounter.Key).GetInt32();

    [Fact]
    public void A_scene_change_saves_the_frame_before_it()
    {
        var host = Host(static () => 0.0);
        host.Step(30);
        Assert.Equal(1, Saved());

        host.Engine.Scenes.Load("Second");
        host.Step();

        Assert.Equal(31, Saved());
    }

    [Fact]
    public void Quitting_saves_the_last_frame()
    {
        var host = Host(static () => 0.0);
        host.Step(30);

        host.Engine.Shutdown();

        Assert.Equal(30, Saved());
    }

    [Fact]
    public void Paused_play_still_saves_every_second_of_real_time()
    {
        var host = Host(wallSeconds: null);
        host.Engine.Clock.TimeScale = 0f;

        host.Step(150);

        Assert.Equal(0.0, host.Engine.Clock.Time);
        Assert.InRange(Saved(), 120, 121);
    }

    /// <summary>Writes the frame number every frame, as the ship writes its score.</summary>
    private sealed class FrameCounter : Component
    {
        public const string Key = "FRAME";

        protected override void OnFrame() => Store.SetInt(Key, (int)Time.FrameCount);
    }
}
