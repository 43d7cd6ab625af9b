using NovaRaid.Game.Play;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Game.Tests.Menus;

/// <summary>
/// A headless game with the real build order (menu, level select, a spare scene, "Level1" to "Level100", the finish
/// screen), scripted services and settings; a test gives the scenes it needs a builder and starts in one of them.
/// </summary>
internal sealed class GameFlowWorld
{
    public const int FinishScreen = 103;

    public static readonly GameSettings TestSettings = new()
    {
        InterstitialAdUnitId = "interstitial-unit",
        SecondInterstitialAdUnitId = "second-interstitial-unit",
        BannerAdUnitId = "banner-unit",
        RewardedVideoGameId = "video-game",
        RateLink = "https://example.com/rate",
        MoreGamesLink = "https://example.com/more",
        ShareLink = "https://example.com/nova",
    };

    private readonly Dictionary<int, Action<Scene>> _builders = new();
    private HeadlessHost? _host;

    /// <param name="rewardBreak">Plays rewarded videos as the desktop does, over the frozen game, instead of <see cref="Videos"/>.</param>
    public GameFlowWorld(RewardBreak? rewardBreak = null)
    {
        Services = new GameServices(Log)
        {
            Ads = Ads,
            RewardedVideos = rewardBreak is null ? Videos : rewardBreak,
            Overlays = rewardBreak is null ? [] : [rewardBreak],
            DailyRewards = Calendar,
            Share = Share,
            Application = Application,
            Settings = TestSettings,
        };
    }

    public MemoryLog Log { get; } = new();

    public ScriptedAdNetwork Ads { get; } = new();

    public ScriptedRewardedVideos Videos { get; } = new();

    public ScriptedDailyRewards Calendar { get; } = new();

    public RecordingShare Share { get; } = new();

    public LocalApplication Application { get; } = new();

    public GameServices Services { get; }

    public RecordingLinkOpener Links => (RecordingLinkOpener)Services.Links;

    public ISettingsStore Store { get; } = new MemorySettingsStore();

    public HeadlessHost Host => _host ?? throw new InvalidOperationException("Start the world first.");

    public Engine Engine => Host.Engine;

    public Scene Scene => Host.Scene;

    public float TimeScale => Engine.Clock.TimeScale;

    public float Volume => Engine.Audio.Volume;

    /// <summary>Gives a scene of the build order its contents; call before <see cref="Start"/>.</summary>
    public GameFlowWorld On(int buildIndex, Action<Scene> build)
    {
        _builders[buildIndex] = build;
        return this;
    }

    public GameFlowWorld OnLevel(int level, Action<Scene> build) => On(LevelNames.BuildIndexOf(level), build);

    /// <summary>Loads the first scene and runs its first frame (creation and start hooks).</summary>
    public GameFlowWorld Start(int buildIndex)
    {
        var catalogue = new SceneCatalogue().Add("MainMenu", Builder(0)).Add("LevelSelect", Builder(1)).Add("Spare", Builder(2));
        for (var k = 1; k <= LevelNames.Count; k++) catalogue.Add(LevelNames.NameOf(k), Builder(LevelNames.BuildIndexOf(k)));
        catalogue.Add("GameFinish", Builder(FinishScreen));
        _host = new HeadlessHost(catalogue, 1, Store, Services, buildIndex);
        Step();
        return this;
    }

    public GameFlowWorld StartLevel(int level) => Start(LevelNames.BuildIndexOf(level));

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(float seconds) => Host.Step((int)MathF.Round(seconds * 60f));

    public void PressBack()
    {
        Host.PressBack();
        Step();
    }

    /// <summary>Steps until the scene with the index is active; fails after a few frames.</summary>
    public void RunUntilScene(int buildIndex) => Host.RunUntil($"scene {buildIndex} active", () => Scene.BuildIndex == buildIndex, 10);

    public GameObject Create(string name, string tag = Tags.Untagged) => Scene.CreateRoot(name, tag);

    /// <summary>An inactive object, as panels start.</summary>
    public static GameObject Panel(Scene scene, string name)
    {
        var panel = scene.CreateRoot(name);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The component of the type on the first object of the scene that carries one.</summary>
    public T Find<T>() where T : Component
    {
        foreach (var o in Scene.Objects)
        {
            if (o.GetComponent<T>() is { } found) return found;
        }
        throw new InvalidOperationException($"No {typeof(T).Name} in the scene.");
    }

    private Action<Scene> Builder(int buildIndex) => scene =>
    {
        if (_builders.TryGetValue(buildIndex, out var build)) build(scene);
    };
}
