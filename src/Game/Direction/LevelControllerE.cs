
using Row = NovaRaid.Game.Direction.ChainRow<NovaRaid.Game.Direction.LevelControllerE>;

namespace NovaRaid.Game.Direction;
/// <summary>Director E: its meteor-and-sun stage comes third and again seventh, each run from the first meteor and sun; then coins.</summary>
public sealed class LevelControllerE : DoubleShowerDirector
{
    private static readonly ChainRow[] Chain =
    [
        .. RowsUpToWaveEnd4,
        Row.NoEnemyAnd(d => ref d.waveEnd5).Start(d => d.SpawnWave6()),
        Row.NoEnemyAnd(d => ref d.waveEnd6).Start(d => d.SpawnWave7(), d => d.Spawnmeteora(), d => d.SpawnmeteorSuna()),
        Row.NoEnemyAnd(d => ref d.waveEnd7).Start(d => d.SpawnWave8()),
        Row.Alone(d => ref d.waveEnd8).EndLevel(),
    ];

    public LevelControllerE() : base(Chain, TopAndLeft)
    {
    }
}
