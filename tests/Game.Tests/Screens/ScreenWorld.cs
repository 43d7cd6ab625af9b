using System.Numerics;
using NovaRaid.Game.Content;
using NovaRaid.Game.Content.Screens;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Storage;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Screens;

/// <summary>
/// The game's build order, headless, with the real daily-reward calendar on a date the test moves; the menu and
/// level-select builders hand back what they made each time their scene opens.
/// </summary>
internal sealed class ScreenWorld
{
    private MainMenuParts? _menu;
    private LevelSelectParts? _select;

    public ScreenWorld(int firstScene, Action<ISettingsStore>? progress = null)
    {
        Calendar = new DailyRewardCalendar(Store, () => Today);
        Services = new GameServices(Log) { Ads = Ads, RewardedVideos = Videos, DailyRewards = Calendar, Share = Share };
        progress?.Invoke(Store);
        var catalogue = new SceneCatalogue();
        foreach (var entry in GameCatalogue.Create().Entries)
        {
            Action<Scene> build = entry.BuildIndex switch
            {
                BuildOrder.MainMenu => scene => _menu = MainMenuScreen.Build(scene),
                BuildOrder.LevelSelect => scene => _select = LevelSelectScreen.Build(scene),
                _ => entry.Builder,
            };
            catalogue.Add(entry.Name, build);
        }
        Host = new HeadlessHost(catalogue, 1, Store, Services, firstScene);
        Host.Step();
    }

    public DateOnly Today { get; set; } = new(2025, 3, 10);

    public MemorySettingsStore Store { get; } = new();

    public MemoryLog Log { get; } = new();

    public ScriptedAdNetwork Ads { get; } = new();

    public ScriptedRewardedVideos Videos { get; } = new();

    public RecordingShare Share { get; } = new();

    public DailyRewardCalendar Calendar { get; }

    public GameServices Services { get; }

    public HeadlessHost Host { get; }

    public Scene Scene => Host.Scene;

    public MainMenuParts Menu => _menu ?? throw new InvalidOperationException("The menu has not been built.");

    public LevelSelectParts Select => _select ?? throw new InvalidOperationException("The level select has not been built.");

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(float seconds) => Host.Step((int)MathF.Round(seconds * 60f));

    /// <summary>A player's tap on the middle of what shows of a widget.</summary>
    public void Tap(Widget widget) => Host.Tap(widget.VisibleRect.Centre);

    public void PressBack()
    {
        Host.PressBack();
        Host.Step();
    }

    public void Wheel(float notches)
    {
        Host.Engine.Input.AddScroll(notches);
        Host.Step();
    }

    /// <summary>Drags the finger from a point by a distance, a frame a step, and lifts it.</summary>
    public void Drag(Vector2 from, Vector2 by, int steps = 6)
    {
        Host.PointerDown(from);
        Host.Step();
        for (var i = 1; i <= steps; i++)
        {
            Host.PointerDown(from + by * i / steps);
            Host.Step();
        }
        Host.PointerUp();
        Host.Step();
    }

    /// <summary>Frames of game time pass; then the allocations of a further stretch of frames.</summary>
    public long AllocatedOverSteadyFrames()
    {
        Host.Step(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(120);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
