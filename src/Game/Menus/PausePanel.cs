using NovaRaid.Game.Ads;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Timing;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Menus;

/// <summary>The pause panel the director opens on the back key: resume, restart the level, or leave for the menu.</summary>
public sealed class PausePanel : Component
{
    private IInterstitialAd? interstitial;

    /// <summary>Set when <see cref="LoadScene"/> starts a load.</summary>
    public bool loadScene;

    public GameObject? loadingPanel;
    public Image? loadingImg;

    public void yesbtnp()
    {
        GamePause.Resume(Time, Audio);
        GameObject.SetActive(false);
    }

    public void restartBtn()
    {
        GamePause.Resume(Time, Audio);
        GameObject.SetActive(false);
        Scenes.Load(Scenes.ActiveBuildIndex);
    }

    /// <summary>Leaves with the game still paused; the menu's start lets time run again.</summary>
    public void nobtnp()
    {
        ShowAd();
        LoadScene(BuildOrder.MainMenu);
    }

    public void LoadScene(int n)
    {
        loadingPanel?.SetActive(true);
        loadScene = true;
        StartRoutine(LoadNewScene(n));
    }

    public IEnumerator<Wait> LoadNewScene(int n) => AsyncSceneLoad.Begin(Scenes, n);

    public void RequestInterstitial() => interstitial = InterstitialPlacement.Request(Services, Services.Settings.InterstitialAdUnitId, nameof(PausePanel));

    public void ShowAd() => interstitial = InterstitialPlacement.Show(Services, interstitial, Services.Settings.InterstitialAdUnitId, nameof(PausePanel));

    protected override void OnCreate() => RequestInterstitial();
}
