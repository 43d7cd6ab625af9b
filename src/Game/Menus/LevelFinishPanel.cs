/*
 * On start the panel writes its progress keys from two sources: completion goes by the level name
 * held by the GameManager, the last level and the press key by the active scene's name. The
 * buttons only load scenes, so the records must already be written by then.
 */
using NovaRaid.Game.Ads;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Game.Menus;

/// <summary>The level-complete panel: opening it records the win that the level-select screen reads.</summary>
public sealed class LevelFinishPanel : Component
{
    private IInterstitialAd? interstitial;
    private string levelName = string.Empty;
    private GameObject? gameManager;
    private GameManager? gm;
    private int n = 1;
    private int def = 1;

    /// <summary>The next scene of the build order, at once: level k + 1, or the finish screen after level 100.</summary>
    public void Next() => Scenes.Load(Scenes.ActiveBuildIndex + 1);

    public void Homebtn() => Scenes.Load(BuildOrder.MainMenu);

    public void RequestInterstitial() => interstitial = InterstitialPlacement.Request(Services, Services.Settings.InterstitialAdUnitId, nameof(LevelFinishPanel));

    public void ShowAd() => interstitial = InterstitialPlacement.Show(Services, interstitial, Services.Settings.InterstitialAdUnitId, nameof(LevelFinishPanel));

    protected override void OnCreate() => RequestInterstitial();

    protected override void OnStart()
    {
        def = 1;
        gameManager = Scene.Find(ObjectNames.GameManager);
        gm = gameManager?.GetComponent<GameManager>();
        levelName = gm?.levelName ?? string.Empty;
        var won = LevelNames.NumberOf(levelName);
        // Numbers outside 1 to LastCompletionLevel record no completion, but the steps below still
        // run.
        if (won is > 0 and <= ProgressKeys.LastCompletionLevel) Store.SetInt(ProgressKeys.Completion(won), n);
        // Read separately from levelName: if the two names differ, completion and press are stored
        // for different levels.
        var scene = Scenes.ActiveName;
        Store.SetString(ProgressKeys.LastLevel, scene);
        var level = LevelNames.NumberOf(scene);
        // Unlike completion, this has no upper limit; any positive level number gets its key set
        // to 1.
        if (level > 0) Store.SetInt(ProgressKeys.Press(level), def);
    }
}
