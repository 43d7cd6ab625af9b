using NovaRaid.Game.Ads;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Timing;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Menus;

/// <summary>
/// The main menu: the coin total, Play (the level-select screen behind a loading screen), rate, more games, share and
/// quit. The back key toggles <see cref="QuitPanel"/>; in the menu scene no <see cref="QuitPanelOpener"/> may hold
/// the same panel.
/// </summary>
public sealed class MainMenuManager : Component
{
    public const string ShareTitle = "Share";

    private IInterstitialAd? interstitial;
    private SceneLoad? async;
    private int HCoins;
    public Label? HCText;

    /// <summary>Kept from an earlier menu; nothing uses it.</summary>
    public int prevCoins;

    public GameObject? QuitPanel;
    public GameObject? MoreGamesPanel;

    /// <summary>Set when the load of the level-select screen starts.</summary>
    public bool loadScene;

    public GameObject? loadingPanel;
    public Image? loadingImg;

    /// <summary>How far the level-select screen has loaded, 0 to 1, for the loading screen to show.</summary>
    public float LoadProgress { get; private set; }

    public void PlayBtn() => LoadScene();

    public void LoadScene()
    {
        loadingPanel?.SetActive(true);
        loadScene = true;
        StartRoutine(LoadNewScene());
    }

    public IEnumerator<Wait> LoadNewScene()
    {
        async = Scenes.LoadAsync(BuildOrder.LevelSelect);
        while (true)
        {
            // Engines report 0.9 when the load is all but done.
            LoadProgress = Math.Clamp(async.Progress / 0.9f, 0f, 1f);
            if (async.IsDone) yield break;
            yield return Wait.NextFrame;
        }
    }

    public void rateUsBtn() => Services.Links.Open(Services.Settings.RateLink);

    public void moreGamesPanelBtn() => MoreGamesPanel?.SetActive(true);

    public void yesMoreBtn() => Services.Links.Open(Services.Settings.MoreGamesLink);

    public void noMoreBtn() => MoreGamesPanel?.SetActive(false);

    public void OnShareClicked() => Services.Share.ShareText(ShareTitle, Services.Settings.ShareLink);

    public void QuitBtn()
    {
        if (QuitPanel is { ActiveSelf: false }) QuitPanel.SetActive(true);
    }

    public void yesBtn()
    {
        ShowAd();
        Services.Application.Quit();
    }

    public void noBtn()
    {
        ShowAd();
        QuitPanel?.SetActive(false);
    }

    public void RequestInterstitial() => interstitial = InterstitialPlacement.Request(Services, Services.Settings.InterstitialAdUnitId, nameof(MainMenuManager));

    public void ShowAd() => interstitial = InterstitialPlacement.Show(Services, interstitial, Services.Settings.InterstitialAdUnitId, nameof(MainMenuManager));

    protected override void OnCreate() => RequestInterstitial();

    protected override void OnStart()
    {
        GamePause.Resume(Time, Audio);
        HCoins = Store.GetInt(ProgressKeys.Balance);
        var total = Store.GetInt(ProgressKeys.CoinTotal);
        Log.Info("a" + total);
        HCoins = CoinPurse.Add(HCoins, total);
        Log.Info("b" + HCoins);
        HCText?.SetNumber(HCoins);
        // Both entries stay as they are: they already hold the total shown, and writing it back would count
        // the balance into the total once more at every start.
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed) QuitPanelOpener.Toggle(QuitPanel);
    }
}
