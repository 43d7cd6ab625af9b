/*
 * Supplies the stage routines and closing chain rows of a level whose first six rows come from the
 * base class. The base director's watcher fires a row once its flag is up, and the row starts the
 * next stage, whose routine raises the following flag. In stage four three routines run side by
 * side, and only the sun shower raises a flag.
 */
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;
using Row = NovaRaid.Game.Direction.ChainRow<NovaRaid.Game.Direction.LevelControllerB>;

namespace NovaRaid.Game.Direction;

/// <summary>Director B: three trio waves, meteors from the top and the left under a sun shower, three more trios, then coins.</summary>
public sealed class LevelControllerB : SingleShowerDirector
{
    /// <summary>
    /// Position sets the stage number: the shared rows take indexes 0 to 5, so the waveEnd7 row is
    /// index 6 and starts stage 8.
    /// </summary>
    private static readonly ChainRow[] Chain =
    [
        .. RowsUpToWaveEnd6,
        Row.NoEnemyAnd(d => ref d.waveEnd7).Start(d => d.SpawnWave8()),
        Row.Alone(d => ref d.waveEnd8).EndLevel(),
    ];

    public Template? Enemy7;
    public float startWait7;
    public bool waveEnd8;
    public AudioSource? ad;

    public LevelControllerB() : base(Chain)
    {
    }

    private protected override AudioSource? LevelMusic => ad;

    public override IEnumerator<Wait> SpawnWave1() => WaveShapes.Trio(this, startWait1, AtPos(Enemy1), Laser, Up(powerup1), d => ref d.waveEnd1);

    public override IEnumerator<Wait> SpawnWave2() => WaveShapes.Trio(this, startWait2, AtPos(Enemy2), Up(powerup2), Laser, d => ref d.waveEnd2);

    public override IEnumerator<Wait> SpawnWave3() => WaveShapes.Trio(this, startWait3, AtPos(Enemy3), Up(powerup3), Laser, d => ref d.waveEnd3);

    public override IEnumerator<Wait> SpawnWave4() => WaveShapes.LeadAndStream(this, Up(powerup4), Laser, startWait4, spawnWait4);

    public override IEnumerator<Wait> SpawnWave5() => WaveShapes.Trio(this, startWait5, AtPos(Enemy5), Up(powerup5), Laser, d => ref d.waveEnd5);

    public override IEnumerator<Wait> SpawnWave6() => WaveShapes.Trio(this, startWait6, AtPos(Enemy6), Up(powerup4), Laser, d => ref d.waveEnd6);

    public override IEnumerator<Wait> SpawnWave7() => WaveShapes.Trio(this, startWait7, AtPos(Enemy7), Up(powerup5), Laser, d => ref d.waveEnd7);

    /// <summary>
    /// With n coins the flag rises startWait4 + n * spawnWait4 seconds in; changing either time
    /// also retimes stage four's meteors.
    /// </summary>
    public IEnumerator<Wait> SpawnWave8() => WaveShapes.CoinStream(this, Laser, startWait4, spawnWait4, d => ref d.waveEnd8);

    public override IEnumerator<Wait> Spawnmeteor() => WaveShapes.SideShower(this, startWait4, spawnWait4);

    public override IEnumerator<Wait> SpawnmeteorSun() => WaveShapes.SunShower(this, d => ref d.waveEnd4);
}
