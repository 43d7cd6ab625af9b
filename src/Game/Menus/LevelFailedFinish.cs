using NovaRaid.Game.Ads;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Menus;

/// <summary>
/// The level-failed panel: five seconds, counted on under the running game, to buy a continue with coins; then the
/// final panel. A second failure in the level reopens it where its countdown stopped.
/// </summary>
public sealed class LevelFailedFinish : Component
{
    private const float Seconds = 5f;

    private IInterstitialAd? interstitial;

    /// <summary>The final level-failed panel, opened when the countdown runs out.</summary>
    public GameObject? LevelFailedFinishPanelF;

    public Label? counterText;
    private float counter;
    private int count;
    private int coins;

    public void CoinsBtn() => BuyContinue(50000);

    public void CoinsBtn75() => BuyContinue(75000);

    public void CoinsBtn1L() => BuyContinue(100000);

    public void CoinsBtn125() => BuyContinue(125000);

    public void CoinsBtn150() => BuyContinue(150000);

    public void CoinsBtn175() => BuyContinue(175000);

    public void CoinsBtn2() => BuyContinue(200000);

    public void CoinsBtn225() => BuyContinue(225000);

    public void CoinsBtn250() => BuyContinue(250000);

    public void CoinsBtn3() => BuyContinue(300000);

    public void CoinsBtn350() => BuyContinue(350000);

    public void CoinsBtn4() => BuyContinue(400000);

    public void CoinsBtn450() => BuyContinue(450000);

    public void CoinsBtn5() => BuyContinue(500000);

    public void RequestInterstitial() => interstitial = InterstitialPlacement.Request(Services, Services.Settings.InterstitialAdUnitId, nameof(LevelFailedFinish));

    public void ShowAd() => interstitial = InterstitialPlacement.Show(Services, interstitial, Services.Settings.InterstitialAdUnitId, nameof(LevelFailedFinish));

    protected override void OnCreate() => RequestInterstitial();

    protected override void OnStart()
    {
        counter = Seconds;
        coins = Store.GetInt(ProgressKeys.Balance);
    }

    protected override void OnFrame()
    {
        GamePause.Resume(Time, Audio);
        counter -= Time.DeltaTime;
        count = (int)counter;
        counterText?.SetNumber(count);
        if (counter > 0f) return;
        LevelFailedFinishPanelF?.SetActive(true);
        ShowAd();
        GameObject.SetActive(false);
    }

    private void BuyContinue(int price)
    {
        // The balance as it stands now: coins paid in since the panel opened (a coins video, a daily reward) count.
        coins = Store.GetInt(ProgressKeys.Balance);
        if (coins < price) return;
        coins -= price;
        Store.SetInt(ProgressKeys.Balance, coins);
        LevelContinue.Grant(Scene, GameObject);
    }
}
