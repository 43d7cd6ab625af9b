using NovaRaid.Game.Ads;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Game.Menus;

/// <summary>
/// The level-select screen's progress: the marker after the level last won or rescued in, each level's three marks from its
/// press value, and the level buttons, which load behind the loading screen. The back key leaves for the menu.
/// </summary>
/// <remarks>Its fields, the hundred markers and mark sets among them, are in LevelManager.Fields.cs.</remarks>
public sealed partial class LevelManager : Component
{
    private const int TracedLevel = 3;

    // Rows by press value: won (1) shows all three marks, one rescue (2) the last two, two rescues (3) the first.
    private static readonly bool[][] MarksByPress =
    [
        [false, false, false],
        [true, true, true],
        [false, true, true],
        [true, false, false],
    ];

    public void LoadScene(int n)
    {
        loadingPanel?.SetActive(true);
        loadScene = true;
        StartRoutine(LoadNewScene(n));
    }

    public IEnumerator<Wait> LoadNewScene(int n) => AsyncSceneLoad.Begin(Scenes, n);

    public void RequestInterstitial() => interstitial = InterstitialPlacement.Request(Services, Services.Settings.InterstitialAdUnitId, nameof(LevelManager));

    public void ShowAd() => interstitial = InterstitialPlacement.Show(Services, interstitial, Services.Settings.InterstitialAdUnitId, nameof(LevelManager));

    protected override void OnCreate() => RequestInterstitial();

    protected override void OnStart()
    {
        GamePause.Resume(Time, Audio);
        RequestInterstitial();
        Log.Info("press s1 " + Store.GetInt(ProgressKeys.Press(1)));
        n = Store.GetString(ProgressKeys.LastLevel);
        Log.Info(n);
        var last = LevelNames.NumberOf(n);
        PlaceMarkers(last);
        for (var k = 1; k <= LevelNames.Count; k++)
        {
            if (!yes && k != last) continue;
            pressed = Store.GetInt(ProgressKeys.Press(k));
            ShowMarks(Marks(k), pressed);
            if (k == TracedLevel) Log.Info("ppp" + pressed);
        }
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed) Scenes.Load(BuildOrder.MainMenu);
    }

    private void LevelButton(int k) => LoadScene(LevelNames.BuildIndexOf(k));

    /// <summary>Markers up to the last level won or rescued in go dark; the one after it lights. No level, no change.</summary>
    private void PlaceMarkers(int last)
    {
        if (last == 0) return;
        for (var k = 1; k <= last; k++) Marker(k)?.SetActive(false);
        if (last < LevelNames.Count) Marker(last + 1)?.SetActive(true);
    }

    /// <summary>A press value without a row (three rescues, or anything else) leaves the marks as the scene set them.</summary>
    private static void ShowMarks(GameObject?[] marks, int press)
    {
        if (press < 0 || press >= MarksByPress.Length) return;
        var row = MarksByPress[press];
        for (var i = 0; i < row.Length && i < marks.Length; i++) marks[i]?.SetActive(row[i]);
    }
}
