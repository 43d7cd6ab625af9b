/*
 * Opening the panel stops the clock, and an interstitial is requested as the component is created,
 * ahead of any button. Replay and home show it and then load a scene at once, while LoadScene
 * skips the ad and loads through a routine behind a loading panel.
 */
using NovaRaid.Game.Ads;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Timing;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Menus;

/// <summary>The final level-failed panel: the game stands still behind it; only replay or home lead on.</summary>
public sealed class LevelFailedFinishF : Component
{
    private IInterstitialAd? interstitial;

    /// <summary>Set when <see cref="LoadScene"/> starts a load.</summary>
    public bool loadScene;

    public GameObject? loadingPanel;
    public Image? loadingImg;

    public void Replay()
    {
        ShowAd();
        Scenes.Load(Scenes.ActiveName);
    }

    public void Homebtn()
    {
        ShowAd();
        Scenes.Load(BuildOrder.MainMenu);
    }

    public void LoadScene(int n)
    {
        loadingPanel?.SetActive(true);
        loadScene = true;
        StartRoutine(LoadNewScene(n));
    }

    public IEnumerator<Wait> LoadNewScene(int n) => AsyncSceneLoad.Begin(Scenes, n);

    public void RequestInterstitial() => interstitial = InterstitialPlacement.Request(Services, Services.Settings.InterstitialAdUnitId, nameof(LevelFailedFinishF));

    /// <summary>
    /// The field takes whatever Show hands back, so a later call works with that and not with the
    /// ad passed in here.
    /// </summary>
    public void ShowAd() => interstitial = InterstitialPlacement.Show(Services, interstitial, Services.Settings.InterstitialAdUnitId, nameof(LevelFailedFinishF));

    protected override void OnCreate() => RequestInterstitial();

    /// <summary>
    /// LevelFailedFinish resumes the clock every frame but switches itself off once it has opened
    /// the final panel, so it doesn't undo this zero.
    /// </summary>
    protected override void OnStart() => Time.TimeScale = 0f;
}
