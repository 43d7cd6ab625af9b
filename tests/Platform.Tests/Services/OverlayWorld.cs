using System.Numerics;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Timing;
using NovaRaid.Platform.UI;

namespace NovaRaid.Platform.Tests.Services;

/// <summary>
/// A headless game with the desktop's reward break and stand-in ads installed, and a scene that shows whether it runs:
/// a frame-hook counter, a routine that ticks every frame, a drifting body and a button in the top-left corner.
/// </summary>
internal sealed class OverlayWorld
{
    public static readonly Vector2 ButtonPoint = new(100f, 100f);

    public OverlayWorld(bool house = true)
    {
        Break = new RewardBreak(Log);
        Ads = new StandInAdNetwork(Log, house);
        var services = new GameServices(Log) { RewardedVideos = Break, Ads = Ads, Overlays = [Break, Ads] };
        var catalogue = new SceneCatalogue().Add("Play", Build).Add("Next", Build);
        Host = new HeadlessHost(catalogue, services: services);
        Step();
    }

    public MemoryLog Log { get; } = new();

    public RewardBreak Break { get; }

    public StandInAdNetwork Ads { get; }

    public HeadlessHost Host { get; }

    public Hosting.Engine Engine => Host.Engine;

    public Clock Clock => Engine.Clock;

    public Runner Game { get; private set; } = null!;

    public Body Drifter { get; private set; } = null!;

    public int Clicks { get; private set; }

    public List<ShowResult> Results { get; } = new();

    /// <summary>The frames in which results reached the callback.</summary>
    public List<long> ResultFrames { get; } = new();

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(float seconds) => Host.Step((int)MathF.Round(seconds * 60f));

    public void Tap(Vector2 point) => Host.Tap(point);

    /// <summary>Shows a video as a button would, with a callback that notes the result and its frame.</summary>
    public void ShowVideo()
    {
        Break.Show("rewardedVideo", new ShowOptions
        {
            ResultCallback = r =>
            {
                Results.Add(r);
                ResultFrames.Add(Clock.FrameCount);
            },
        });
    }

    /// <summary>A new interstitial that has had its time to load.</summary>
    public IInterstitialAd LoadedInterstitial()
    {
        var ad = Ads.CreateInterstitial("unit");
        ad.LoadAd(new AdRequest());
        StepSeconds(StandInAdNetwork.LoadDelay + 0.1f);
        return ad;
    }

    private void Build(Scene scene)
    {
        Game = scene.CreateRoot("Game").AddComponent(new Runner());
        var drifter = scene.CreateRoot("Drifter");
        Drifter = drifter.AddComponent(new Body { GravityScale = 0f, Velocity = new Vector2(0f, 1f) });
        drifter.AddComponent(new CircleCollider { Radius = 0.5f });
        var canvas = scene.CreateRoot("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddChild("Button").AddComponent(new Button { OnClick = () => Clicks++ })
            .Place(new Vector2(0f, 0f), new Vector2(ButtonPoint.X - 60f, ButtonPoint.Y - 60f), new Vector2(120f, 120f));
    }

    /// <summary>Counts its frame hooks and the steps of a routine that waits a frame between them.</summary>
    internal sealed class Runner : Component
    {
        public int Frames { get; private set; }

        public int RoutineSteps { get; private set; }

        protected override void OnStart() => StartRoutine(Tick());

        protected override void OnFrame() => Frames++;

        private IEnumerator<Wait> Tick()
        {
            while (true)
            {
                RoutineSteps++;
                yield return Wait.NextFrame;
            }
        }
    }
}
