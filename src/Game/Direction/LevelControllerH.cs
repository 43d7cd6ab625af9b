/*
 * Extends the shared chain with a ninth trio and then a stage of three routines started together
 * by one row. Of those three only the sun shower raises a flag, so the suns, not the trio or the
 * meteors, time the end of the level.
 */
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;
using Row = NovaRaid.Game.Direction.ChainRow<NovaRaid.Game.Direction.LevelControllerH>;

namespace NovaRaid.Game.Direction;

/// <summary>Director H: G's eight stages, and a ninth in which a third meteor-and-sun pair beside a flagless trio decides the end.</summary>
public sealed class LevelControllerH : DoubleShowerDirector
{
    private static readonly ChainRow[] Chain =
    [
        .. RowsUpToWaveEnd4,
        .. StageSixOfF,
        Row.NoEnemyAnd(d => ref d.waveEnd8).Start(d => d.SpawnWave9()),
        Row.NoEnemyAnd(d => ref d.waveEnd9).Start(d => d.Spawnmeteorb(), d => d.SpawnmeteorSunb(), d => d.SpawnWave10()),
        Row.Alone(d => ref d.waveEnd10).EndLevel(),
    ];

    public Template? Enemy7;
    public Template? Enemy8;
    public bool waveEnd9;
    public bool waveEnd10;

    public LevelControllerH() : base(Chain, TopAndLeft)
    {
    }

    public IEnumerator<Wait> SpawnWave9() => WaveShapes.Trio(this, startWait6, AtPos(Enemy7), Laser, Up(powerup4), d => ref d.waveEnd9);

    public IEnumerator<Wait> SpawnWave10() => WaveShapes.TrioWithoutFlag(this, startWait6, AtPos(Enemy8), Laser, Up(powerup4));

    public IEnumerator<Wait> Spawnmeteorb() => WaveShapes.SideShower(this, startWait4, spawnWait4);

    /// <summary>
    /// One sun raises waveEnd10 after 4 + 16 = 20 s; if startWait6 is longer than that, the level
    /// can end before SpawnWave10 spawns its trio.
    /// </summary>
    public IEnumerator<Wait> SpawnmeteorSunb() => WaveShapes.SunShower(this, d => ref d.waveEnd10);
}
