/*
 * Runs a seven-stage level by filling in the routines that the shared chain names and closing it
 * with one row of its own. Each row waits on a flag raised during the stage before it, so a stage
 * that fails to raise its flag stalls the level there. The last stage streams coins, after which
 * the payout follows.
 */
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;
using Row = NovaRaid.Game.Direction.ChainRow<NovaRaid.Game.Direction.LevelControllerC>;

namespace NovaRaid.Game.Direction;

/// <summary>Director C: B's first six stages, then its coin stream as the last.</summary>
public sealed class LevelControllerC : SingleShowerDirector
{
    private static readonly ChainRow[] Chain =
    [
        .. RowsUpToWaveEnd6,
        Row.Alone(d => ref d.waveEnd7).EndLevel(),
    ];

    /// <summary>Set by the scene; no wave spawns it.</summary>
    public Template? upgrade1;

    public AudioSource? ad;

    public LevelControllerC() : base(Chain)
    {
    }

    private protected override AudioSource? LevelMusic => ad;

    public override IEnumerator<Wait> SpawnWave1() => WaveShapes.Trio(this, startWait1, AtPos(Enemy1), Laser, Up(powerup1), d => ref d.waveEnd1);

    public override IEnumerator<Wait> SpawnWave2() => WaveShapes.Trio(this, startWait2, AtPos(Enemy2), Up(powerup2), Laser, d => ref d.waveEnd2);

    public override IEnumerator<Wait> SpawnWave3() => WaveShapes.Trio(this, startWait3, AtPos(Enemy3), Up(powerup3), Laser, d => ref d.waveEnd3);

    /// <summary>
    /// Raises no flag itself: the stage closes when SpawnmeteorSun, started by the same row, raises
    /// waveEnd4 after its last sun.
    /// </summary>
    public override IEnumerator<Wait> SpawnWave4() => WaveShapes.LeadAndStream(this, Laser, Up(powerup4), startWait4, spawnWait4);

    public override IEnumerator<Wait> SpawnWave5() => WaveShapes.Trio(this, startWait5, AtPos(Enemy5), Up(powerup5), Laser, d => ref d.waveEnd5);

    public override IEnumerator<Wait> SpawnWave6() => WaveShapes.Trio(this, startWait6, AtPos(Enemy6), Laser, Up(powerup4), d => ref d.waveEnd6);

    /// <summary>
    /// An empty coins array still raises waveEnd7, right after startWait4, so the level can end
    /// without coins.
    /// </summary>
    public override IEnumerator<Wait> SpawnWave7() => WaveShapes.CoinStream(this, Laser, Up(powerup5), startWait4, spawnWait4, d => ref d.waveEnd7);

    public override IEnumerator<Wait> Spawnmeteor() => WaveShapes.SideShower(this, startWait4, spawnWait4);

    public override IEnumerator<Wait> SpawnmeteorSun() => WaveShapes.SunShower(this, d => ref d.waveEnd4);
}
