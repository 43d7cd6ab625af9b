/*
 * Adds one closing trio to the shared chain: the waveEnd8 row starts it, and the flag it raises
 * lets the last row end the level.
 */
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;
using Row = NovaRaid.Game.Direction.ChainRow<NovaRaid.Game.Direction.LevelControllerG>;

namespace NovaRaid.Game.Direction;

/// <summary>Director G: F's seven stages, and a last trio after the coins.</summary>
public sealed class LevelControllerG : DoubleShowerDirector
{
    private static readonly ChainRow[] Chain =
    [
        .. RowsUpToWaveEnd4,
        .. StageSixOfF,
        Row.NoEnemyAnd(d => ref d.waveEnd8).Start(d => d.SpawnWave9()),
        Row.Alone(d => ref d.waveEnd9).EndLevel(),
    ];

    public Template? Enemy7;
    public bool waveEnd9;

    public LevelControllerG() : base(Chain, TopAndLeft)
    {
    }

    /// <summary>
    /// Borrows startWait6, so retiming that field also moves this last trio.
    /// </summary>
    public IEnumerator<Wait> SpawnWave9() => WaveShapes.Trio(this, startWait6, AtPos(Enemy7), Laser, Up(powerup4), d => ref d.waveEnd9);
}
