
using Row = NovaRaid.Game.Direction.ChainRow<NovaRaid.Game.Direction.LevelControllerF>;

namespace NovaRaid.Game.Direction;
/// <summary>Director F: E's first five stages, then a sixth of trio, meteors and suns closed by either of two flags; then coins.</summary>
public sealed class LevelControllerF : DoubleShowerDirector
{
    private static readonly ChainRow[] Chain =
    [
        .. RowsUpToWaveEnd4,
        .. StageSixOfF,
        Row.Alone(d => ref d.waveEnd8).EndLevel(),
    ];

    // Meteors stream in from the right here, not from the top.
    public LevelControllerF() : base(Chain, new SidePointRule(SideBand.Right, SideBand.Left))
    {
    }
}
