using System.Globalization;
using System.Numerics;
using NovaRaid.Game.Ads;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Replays;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Timing;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Direction;

/// <summary>
/// The frame every level director shares: it flies the ship in, runs the first stage and the watcher that starts
/// each later one, pays the coins out at the end, flies the ship out to the level-complete panel, and serves the
/// panels' Next, Replay and Home buttons.
/// </summary>
/// <remarks>
/// A director adds only what is its own: its fields, its wave routines (one-line calls of <see cref="WaveShapes"/>),
/// its chain of watcher rows and its side-point rule, all handed to this constructor.
/// </remarks>
public abstract class LevelDirector : Component, IHashedState
{
    private const float FlyInSpeed = 15f;
    private const float FlyOutSpeed = 40f;
    private const float WatcherLead = 3f;
    private const int ScorePerBonusCoin = 80;

    private readonly ChainRow[] _chain;
    private readonly SidePointRule _everyFrame;
    private readonly SidePointRule? _atStart;
    private readonly bool _clearsBulletsAtEnd;
    private readonly List<GameObject> _found = new();

    protected IInterstitialAd? interstitial;

    public GameObject? Player;
    public Template? Enemy1;
    public Template? Enemy2;
    public Template? Enemy3;
    public Template? Enemy5;
    public Template? LaserEnemy;
    public Template? powerup1;
    public Template? powerup2;
    public Template? powerup3;
    public Template? powerup4;
    public Template? powerup5;
    public Template[] meteors = [];
    public Template[] suns = [];

    /// <summary>The entry point of the trio waves' enemies.</summary>
    public Vector3 pos;

    public Vector3 pos6;
    public Vector3 pos6a;
    public Vector3 posStart = SpawnPoints.ShipHome;
    public Vector3 target = SpawnPoints.FlyOut;

    public float startWait1;
    public float startWait2;
    public float startWait3;
    public float startWait4;
    public float startWait5;
    public float startWait6;

    public bool waveEnd1;
    public bool waveEnd2;
    public bool waveEnd3;
    public bool waveEnd4;
    public bool waveEnd5;
    public bool waveEnd6;

    /// <summary>True while the ship flies in.</summary>
    public bool start;

    /// <summary>True once the level has ended; never cleared.</summary>
    public bool end;

    public GameObject? levelFinishPanel;
    public Label? scoreText;
    public Label? scoreTextF;

    /// <summary>The score as last read from the store.</summary>
    public int score;

    public GameObject? PausePanel;
    public PlayerCollision? playerCollisionScript;
    public Label? coinsText;
    public Label? coinsTextF;

    private protected LevelDirector(ChainRow[] chain, SidePointRule everyFrame, SidePointRule? atStart = null, bool clearsBulletsAtEnd = false)
    {
        _chain = chain;
        _everyFrame = everyFrame;
        _atStart = atStart;
        _clearsBulletsAtEnd = clearsBulletsAtEnd;
    }

    /// <summary>The number of the last stage started: 1 from the scene's start, then the stage of each chain row that fired.</summary>
    public int Stage { get; private set; } = 1;

    /// <summary>The sound that plays through the level and stops at its end.</summary>
    private protected abstract AudioSource? LevelMusic { get; }

    /// <summary>The stage, the fly-in and end flags, the score, the entry and side points, and every flag of the chain.</summary>
    public void AddTo(ref StateHash hash)
    {
        hash.Add(Stage);
        hash.Add(start);
        hash.Add(end);
        hash.Add(score);
        hash.Add(pos);
        hash.Add(pos6);
        hash.Add(pos6a);
        foreach (var row in _chain) row.AddFlags(this, ref hash);
    }

    public void RequestInterstitial() =>
        interstitial = InterstitialPlacement.Request(Services, Services.Settings.InterstitialAdUnitId, GetType().Name);

    public void ShowAd() =>
        interstitial = InterstitialPlacement.Show(Services, interstitial, Services.Settings.InterstitialAdUnitId, GetType().Name);

    /// <summary>The first stage's routine, started when the scene starts.</summary>
    public abstract IEnumerator<Wait> SpawnWave1();

    /// <summary>The watcher: after 3 s, once a frame, the first chain row whose condition holds fires, and that row only.</summary>
    public IEnumerator<Wait> CheckEnemiesPresence()
    {
        yield return Wait.ForSeconds(WatcherLead);
        // The level's end stops every routine in the next frame; stopping here too keeps the payout to one.
        while (!end)
        {
            FireFirstRow();
            yield return Wait.NextFrame;
        }
    }

    public void Next()
    {
        ShowAd();
        var buildIndex = Scenes.ActiveBuildIndex;
        Services.Analytics.CustomEvent("level" + buildIndex.ToString(CultureInfo.InvariantCulture));
        Scenes.Load(buildIndex + 1);
    }

    public void Replay()
    {
        ShowAd();
        Scenes.Load(Scenes.ActiveName);
    }

    public void Home()
    {
        ShowAd();
        Scenes.Load(BuildOrder.MainMenu);
    }

    /// <summary>The coin count field takes the ship's coins at the payout (<c>coins</c> in A, <c>coinsR</c> elsewhere).</summary>
    private protected abstract void KeepCoinCount(int coinCount);

    /// <summary>Director A preloads a rewarded video at the start; the others do not.</summary>
    private protected virtual void PreloadRewardedVideo()
    {
    }

    protected override void OnCreate() => RequestInterstitial();

    protected override void OnStart()
    {
        PreloadRewardedVideo();
        // A level always starts running, and with sound, whatever the scene before left.
        GamePause.Resume(Time, Audio);
        playerCollisionScript = Player?.GetComponent<PlayerCollision>();
        RequestInterstitial();
        PreloadRewardedVideo();
        if (_atStart is { } rule) DrawSidePoints(rule);
        start = true;
        StartRoutine(SpawnWave1());
        StartRoutine(CheckEnemiesPresence());
    }

    protected override void OnFrame()
    {
        if (start) FlyIn();
        DrawSidePoints(_everyFrame);
        if (end) EndSequence();
        // Focus lost (the window left or minimised) pauses as the back key does, so no life is lost while away;
        // a pause already in place is left as it is.
        if (Input.BackPressed || Input.FocusLost && Time.TimeScale > 0f)
        {
            Time.TimeScale = 0f;
            PausePanel?.SetActive(true);
        }
        score = Store.GetInt(ProgressKeys.Score);
        scoreText?.SetNumber(score);
        scoreTextF?.SetNumber(score);
    }

    /// <summary>The enemy of a trio wave, at the entry point.</summary>
    private protected static Drop AtPos(Template? enemy) => new(enemy, Spot.Pos);

    /// <summary>A power-up, dropping in from the power-up point.</summary>
    private protected static Drop Up(Template? powerUp) => new(powerUp, Spot.At(SpawnPoints.PowerUp));

    internal bool NoEnemy() => FindWithTag(GameTags.Enemy) is null;

    internal void StartWave(IEnumerator<Wait> routine) => StartRoutine(routine);

    internal void BeginStage(int stage) => Stage = stage;

    /// <summary>Spawns a drop at its spot as the director holds it now; a template the scene left unset is skipped.</summary>
    internal void Put(Drop drop, float rotation = 0f)
    {
        if (drop.Template is { } template) Spawn(template, drop.Spot.On(this), rotation);
    }

    /// <summary>The last chain row: the payout, once, and then the end sequence from the next frame on.</summary>
    internal void EndLevel()
    {
        var coinCount = playerCollisionScript?.GetCoins() ?? 0;
        KeepCoinCount(coinCount);
        if (score >= ScorePerBonusCoin)
        {
            var payout = CoinPurse.Add(coinCount, score / ScorePerBonusCoin);
            coinsTextF?.SetNumber(payout);
            coinsText?.SetNumber(payout);
            CoinPurse.Deposit(Store, ProgressKeys.CoinTotal, payout);
        }
        else
        {
            CoinPurse.Deposit(Store, ProgressKeys.Balance, coinCount);
        }
        end = true;
    }

    private void FireFirstRow()
    {
        for (var i = 0; i < _chain.Length; i++)
        {
            if (!_chain[i].Holds(this)) continue;
            // Row i starts stage i + 2: stage 1 starts with the scene.
            _chain[i].Fire(this, i + 2);
            return;
        }
    }

    private void FlyIn()
    {
        if (Player is null) return;
        // The ship steers in the plane in front of the camera, never at posStart's depth: once the player has taken
        // it, the fly-in would pull it toward the centre all level long, so a steered ship is flown in no more.
        if (Player.GetComponent<PlayerController>() is { IsActiveAndEnabled: true } steering && Input.PointerHeld && !steering.IsPointerOverUIObject())
        {
            start = false;
            return;
        }
        Player.Transform.MoveTowards(posStart, FlyInSpeed * Time.DeltaTime);
        if (Player.Transform.Position == posStart) start = false;
    }

    private void DrawSidePoints(SidePointRule rule)
    {
        pos6 = rule.Pos6.Draw(Random);
        if (rule.Pos6a is { } band) pos6a = band.Draw(Random);
    }

    /// <summary>Repeated every frame once the level has ended: harmless after the first time.</summary>
    private void EndSequence()
    {
        if (_clearsBulletsAtEnd) DestroyAllWithTag(GameTags.PlayerBullet);
        if (Player is not null)
        {
            Disable(Player.GetComponent<PlayerWeaponController>());
            Disable(Player.GetComponent<PlayerController>());
            Disable(Player.GetComponent<PlayerWeaponController3>());
            Disable(Player.GetComponent<PlayerWeaponControllerB>());
            Disable(Player.GetComponent<PlayerWeaponControllerC>());
        }
        _found.Clear();
        Scene.FindAllWithTag(GameTags.ChildPlayer, _found);
        foreach (var escort in _found) Disable(escort.GetComponent<PlayerChildWeaponController>());
        _found.Clear();
        LevelMusic?.Stop();
        StopAllRoutines();
        if (Player is null) return;
        Player.Transform.MoveTowards(target, FlyOutSpeed * Time.DeltaTime);
        if (Player.Transform.Position == target) levelFinishPanel?.SetActive(true);
    }

    private void DestroyAllWithTag(string tag)
    {
        _found.Clear();
        Scene.FindAllWithTag(tag, _found);
        foreach (var o in _found) Destroy(o);
        _found.Clear();
    }

    private static void Disable(Component? component)
    {
        if (component is not null) component.Enabled = false;
    }
}
