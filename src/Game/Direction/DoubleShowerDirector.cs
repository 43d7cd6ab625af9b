using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;
using Row = NovaRaid.Game.Direction.ChainRow<NovaRaid.Game.Direction.DoubleShowerDirector>;

namespace NovaRaid.Game.Direction;

/// <summary>
/// The routines that directors E to H share row for row: they play the meteor-and-sun stage twice over the same
/// arrays, and their numbers do not line up with their start times (<c>SpawnWave4</c>, with <c>Enemy3</c>, waits
/// <c>startWait3</c>; <c>SpawnWave3</c> and <c>SpawnWave7</c> wait <c>startWait4</c>).
/// </summary>
public abstract class DoubleShowerDirector : CoinStreamDirector
{
    /// <summary>Set by the scene; no wave spawns it.</summary>
    public Template? upgrade1;

    /// <summary>Set by the scene; no wave reads it.</summary>
    public float startWait7;

    public bool waveEnd8;
    public AudioSource? ad;

    private protected DoubleShowerDirector(ChainRow[] chain, SidePointRule everyFrame) : base(chain, everyFrame)
    {
    }

    /// <summary>E's chain up to its row of <c>waveEnd4</c>, which F, G and H share.</summary>
    private protected static readonly ChainRow[] RowsUpToWaveEnd4 =
    [
        Row.NoEnemyAnd(d => ref d.waveEnd1).Start(d => d.SpawnWave2()),
        Row.NoEnemyAnd(d => ref d.waveEnd2).Start(d => d.SpawnWave3(), d => d.Spawnmeteor(), d => d.SpawnmeteorSun()),
        Row.NoEnemyAnd(d => ref d.waveEnd3).Start(d => d.SpawnWave4()),
        Row.NoEnemyAnd(d => ref d.waveEnd4).Start(d => d.SpawnWave5()),
    ];

    /// <summary>
    /// F's sixth stage, shared by G and H: four routines at once, closed by <c>waveEnd6</c> once the field is clear or by
    /// <c>waveEnd7</c> alone. A <c>waveEnd6</c> raised after the stage closed on <c>waveEnd7</c> fires the row again
    /// once the field is clear, and <c>SpawnWave8</c> runs a second time.
    /// </summary>
    private protected static readonly ChainRow[] StageSixOfF =
    [
        Row.NoEnemyAnd(d => ref d.waveEnd5).Start(d => d.SpawnWave6(), d => d.SpawnWave7(), d => d.Spawnmeteora(), d => d.SpawnmeteorSuna()),
        Row.NoEnemyAnd(d => ref d.waveEnd6).OrAlone(d => ref d.waveEnd7).Start(d => d.SpawnWave8()),
    ];

    private protected override AudioSource? LevelMusic => ad;

    public override IEnumerator<Wait> SpawnWave1() => WaveShapes.Trio(this, startWait1, AtPos(Enemy1), Laser, Up(powerup1), d => ref d.waveEnd1);

    public IEnumerator<Wait> SpawnWave2() => WaveShapes.Trio(this, startWait2, AtPos(Enemy2), Up(powerup2), Laser, d => ref d.waveEnd2);

    public IEnumerator<Wait> SpawnWave3() => WaveShapes.LeadAndStream(this, Laser, Up(powerup4), startWait4, spawnWait4);

    public IEnumerator<Wait> SpawnWave4() => WaveShapes.Trio(this, startWait3, AtPos(Enemy3), Up(powerup3), Laser, d => ref d.waveEnd4);

    public IEnumerator<Wait> SpawnWave5() => WaveShapes.Trio(this, startWait5, AtPos(Enemy5), Up(powerup5), Laser, d => ref d.waveEnd5);

    public IEnumerator<Wait> SpawnWave6() => WaveShapes.Trio(this, startWait6, AtPos(Enemy6), Laser, Up(powerup4), d => ref d.waveEnd6);

    public IEnumerator<Wait> SpawnWave7() => WaveShapes.LeadAndStream(this, Laser, Up(powerup4), startWait4, spawnWait4);

    public IEnumerator<Wait> SpawnWave8() => WaveShapes.CoinStream(this, Laser, Up(powerup5), startWait4, spawnWait4, d => ref d.waveEnd8);

    public IEnumerator<Wait> Spawnmeteor() => WaveShapes.SideShower(this, startWait4, spawnWait4);

    public IEnumerator<Wait> SpawnmeteorSun() => WaveShapes.SunShower(this, d => ref d.waveEnd3);

    public IEnumerator<Wait> Spawnmeteora() => WaveShapes.SideShower(this, startWait4, spawnWait4);

    public IEnumerator<Wait> SpawnmeteorSuna() => WaveShapes.SunShower(this, d => ref d.waveEnd7);
}
