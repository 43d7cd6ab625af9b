using NovaRaid.Game.Play;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Timing;
using Row = NovaRaid.Game.Direction.ChainRow<NovaRaid.Game.Direction.LevelControllerA>;

namespace NovaRaid.Game.Direction;

/// <summary>Director A: five trio waves, then meteors from both sides under a sun shower; the level ends once the field is clear.</summary>
public sealed class LevelControllerA : LevelDirector
{
    private static readonly ChainRow[] Chain =
    [
        Row.NoEnemyAnd(d => ref d.waveEnd1).Start(d => d.SpawnWave2()),
        Row.NoEnemyAnd(d => ref d.waveEnd2).Start(d => d.SpawnWave3()),
        Row.NoEnemyAnd(d => ref d.waveEnd3).Start(d => d.SpawnWave4()),
        Row.NoEnemyAnd(d => ref d.waveEnd4).Start(d => d.SpawnWave5()),
        Row.NoEnemyAnd(d => ref d.waveEnd5).Start(d => d.SpawnWave6(), d => d.Spawnmeteor(), d => d.SpawnmeteorSun()),
        Row.NoEnemyAnd(d => ref d.waveEnd6).EndLevel(),
    ];

    /// <summary>The rewarded-video unit that A preloads; left empty, it is the build's rewarded-video unit id.</summary>
    public string videoAdID = string.Empty;

    public IRewardBasedVideoAd? MyRewardVideoAd;
    public Template? Enemy4;
    public float spawnWait6;
    public AudioSource? ad;

    /// <summary>The ship's coin count, taken at the payout.</summary>
    public int coins;

    // pos6 is redrawn every frame in a higher band than at the start; pos6a is drawn once, at the start.
    public LevelControllerA() : base(Chain, everyFrame: new(SideBand.RightHigh), atStart: new(SideBand.Right, SideBand.Left), clearsBulletsAtEnd: true)
    {
    }

    private Drop Laser => new(LaserEnemy, Spot.At(SpawnPoints.LaserLeftLow));

    private protected override AudioSource? LevelMusic => ad;

    public override IEnumerator<Wait> SpawnWave1() => WaveShapes.Trio(this, startWait1, Up(powerup1), Laser, AtPos(Enemy1), d => ref d.waveEnd1);

    public IEnumerator<Wait> SpawnWave2() => WaveShapes.Trio(this, startWait2, AtPos(Enemy2), Up(powerup2), Laser, d => ref d.waveEnd2);

    public IEnumerator<Wait> SpawnWave3() => WaveShapes.Trio(this, startWait3, Up(powerup3), Laser, AtPos(Enemy3), d => ref d.waveEnd3);

    public IEnumerator<Wait> SpawnWave4() => WaveShapes.Trio(this, startWait4, AtPos(Enemy4), Laser, Up(powerup4), d => ref d.waveEnd4);

    public IEnumerator<Wait> SpawnWave5() => WaveShapes.Trio(this, startWait5, AtPos(Enemy5), Up(powerup5), Laser, d => ref d.waveEnd5);

    public IEnumerator<Wait> SpawnWave6() => WaveShapes.LeadAndStream(this, Laser, startWait6, spawnWait6);

    public IEnumerator<Wait> Spawnmeteor() => WaveShapes.SideShower(this, startWait6, spawnWait6);

    public IEnumerator<Wait> SpawnmeteorSun() => WaveShapes.SunShower(this, d => ref d.waveEnd6);

    /// <summary>Loads a rewarded video with a new request when none is loaded.</summary>
    public void loadRewardVideoAd()
    {
        if (MyRewardVideoAd is not { } video || video.IsLoaded()) return;
        video.LoadAd(new AdRequest(), videoAdID);
        Log.Debug($"ads: {nameof(LevelControllerA)} preloads a rewarded video");
    }

    protected override void OnCreate()
    {
        if (videoAdID.Length == 0) videoAdID = Services.Settings.RewardedVideoAdUnitId;
        base.OnCreate();
    }

    private protected override void KeepCoinCount(int coinCount) => coins = coinCount;

    private protected override void PreloadRewardedVideo()
    {
        MyRewardVideoAd = Services.Ads.RewardBasedVideo;
        loadRewardVideoAd();
    }
}
