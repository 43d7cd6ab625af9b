using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;
using Row = NovaRaid.Game.Direction.ChainRow<NovaRaid.Game.Direction.LevelControllerD>;

namespace NovaRaid.Game.Direction;

/// <summary>Director D: B's run of stages with a split trio in the sixth and a boss entrance in the seventh, then coins.</summary>
public sealed class LevelControllerD : SingleShowerDirector
{
    // Indices into ad.
    private const int LevelSound = 0;
    private const int BossSound = 1;

    private static readonly ChainRow[] Chain =
    [
        .. RowsUpToWaveEnd6,
        Row.NoEnemyAnd(d => ref d.waveEnd7).Start(d => d.SpawnWave8()),
        Row.Alone(d => ref d.waveEnd8).EndLevel(),
    ];

    public Template? Enemy7;
    public float startWait7;
    public bool waveEnd8;

    /// <summary>Shown by the boss entrance; nothing here hides it again.</summary>
    public GameObject? bossEntrancePanel;

    /// <summary>The level's sound and the boss's, which takes over at the boss entrance.</summary>
    public AudioSource?[] ad = [];

    public LevelControllerD() : base(Chain)
    {
    }

    private protected override AudioSource? LevelMusic => Sound(BossSound);

    public override IEnumerator<Wait> SpawnWave1() => WaveShapes.Trio(this, startWait1, AtPos(Enemy1), Up(powerup1), Laser, d => ref d.waveEnd1);

    public override IEnumerator<Wait> SpawnWave2() => WaveShapes.Trio(this, startWait2, AtPos(Enemy2), Up(powerup2), Laser, d => ref d.waveEnd2);

    public override IEnumerator<Wait> SpawnWave3() => WaveShapes.Trio(this, startWait3, AtPos(Enemy3), Up(powerup3), Laser, d => ref d.waveEnd3);

    public override IEnumerator<Wait> SpawnWave4() => WaveShapes.LeadAndStream(this, Laser, startWait4, spawnWait4);

    public override IEnumerator<Wait> SpawnWave5() => WaveShapes.Trio(this, startWait5, AtPos(Enemy5), Up(powerup4), Laser, d => ref d.waveEnd5);

    public override IEnumerator<Wait> SpawnWave6() => WaveShapes.SplitTrio(this, Up(powerup5), Laser, startWait6, AtPos(Enemy6), d => ref d.waveEnd6);

    public override IEnumerator<Wait> SpawnWave7() =>
        WaveShapes.BossEntrance(this, Up(powerup1), startWait7, Up(powerup2), AtPos(Enemy7), Laser, Up(powerup4), d => ref d.waveEnd7);

    public IEnumerator<Wait> SpawnWave8() => WaveShapes.CoinStream(this, Laser, Up(powerup5), startWait4, spawnWait4, d => ref d.waveEnd8);

    public override IEnumerator<Wait> Spawnmeteor() => WaveShapes.SideShower(this, startWait4, spawnWait4);

    public override IEnumerator<Wait> SpawnmeteorSun() => WaveShapes.SunShower(this, d => ref d.waveEnd4);

    /// <summary>The boss's music takes over from the level's, and the entrance panel shows.</summary>
    internal void BossEntranceCue()
    {
        Sound(LevelSound)?.Stop();
        Sound(BossSound)?.Play();
        bossEntrancePanel?.SetActive(true);
    }

    private AudioSource? Sound(int index) => index < ad.Length ? ad[index] : null;
}
