using NovaRaid.Game.Play;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Game.Tests.Ads;

public class PauseCardTests
{
    /// <summary>Counts the frames in which the level's hooks run.</summary>
    private sealed class Play : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;
    }

    [Fact]
    public void The_pause_buttons_house_card_covers_the_paused_level_and_never_the_running_one()
    {
        var log = new MemoryLog();
        var ads = new StandInAdNetwork(log, house: true);
        GameManager manager = null!;
        Play play = null!;
        var catalogue = new SceneCatalogue().Add(LevelNames.NameOf(1), scene =>
        {
            var root = scene.CreateRoot(ObjectNames.GameManager);
            manager = root.AddComponent(new GameManager());
            play = root.AddComponent(new Play());
        });
        var host = new HeadlessHost(catalogue, services: new GameServices(log) { Ads = ads, Overlays = [ads] });
        host.Step();

        // Pausing at once: the ad of the level's start has not loaded, so nothing shows, and a new one is asked for.
        manager.PauseBtn();
        host.Step(60);
        Assert.Equal((0, false), (ads.CardsShown, host.Engine.Covered));

        // Resuming with that one loaded: the level runs again, so the card is held back.
        manager.PauseBtn();
        host.Step();
        Assert.Equal((1, 0, false), (ads.HeldBack, ads.CardsShown, host.Engine.Covered));
        var frames = play.Frames;
        host.Step(30);
        Assert.Equal(frames + 30, play.Frames);

        // Pausing again: the kept ad shows over the paused level, and nothing below it runs until it closes.
        manager.PauseBtn();
        host.Step();
        Assert.True(host.Engine.Covered);
        Assert.Equal(0f, host.Engine.Clock.TimeScale);
        frames = play.Frames;
        host.Step(80);
        Assert.Equal(frames, play.Frames);
        host.RunUntil("the card closes", () => !host.Engine.Covered, 20);
        Assert.Equal(0f, host.Engine.Clock.TimeScale);
        Assert.Equal((1, 1), (ads.HeldBack, ads.CardsShown));
    }
}
