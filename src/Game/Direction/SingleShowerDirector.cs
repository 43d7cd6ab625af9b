using NovaRaid.Platform.Timing;
using Row = NovaRaid.Game.Direction.ChainRow<NovaRaid.Game.Direction.SingleShowerDirector>;

namespace NovaRaid.Game.Direction;

/// <summary>The chain that directors B, C and D share up to their sixth stage: one meteor-and-sun stage, the fourth.</summary>
public abstract class SingleShowerDirector : CoinStreamDirector
{
    /// <summary>B's chain up to its row of <c>waveEnd6</c>; C and D run the same, each with its own routines behind the names.</summary>
    private protected static readonly ChainRow[] RowsUpToWaveEnd6 =
    [
        Row.NoEnemyAnd(d => ref d.waveEnd1).Start(d => d.SpawnWave2()),
        Row.NoEnemyAnd(d => ref d.waveEnd2).Start(d => d.SpawnWave3()),
        Row.NoEnemyAnd(d => ref d.waveEnd3).Start(d => d.SpawnWave4(), d => d.Spawnmeteor(), d => d.SpawnmeteorSun()),
        Row.NoEnemyAnd(d => ref d.waveEnd4).Start(d => d.SpawnWave5()),
        Row.NoEnemyAnd(d => ref d.waveEnd5).Start(d => d.SpawnWave6()),
        Row.NoEnemyAnd(d => ref d.waveEnd6).Start(d => d.SpawnWave7()),
    ];

    private protected SingleShowerDirector(ChainRow[] chain) : base(chain, TopAndLeft)
    {
    }

    public abstract IEnumerator<Wait> SpawnWave2();

    public abstract IEnumerator<Wait> SpawnWave3();

    public abstract IEnumerator<Wait> SpawnWave4();

    public abstract IEnumerator<Wait> SpawnWave5();

    public abstract IEnumerator<Wait> SpawnWave6();

    public abstract IEnumerator<Wait> SpawnWave7();

    public abstract IEnumerator<Wait> Spawnmeteor();

    public abstract IEnumerator<Wait> SpawnmeteorSun();
}
