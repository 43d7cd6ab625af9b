using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Direction;

/// <summary>
/// The frame of directors B to H: their levels close on a stream of coins, their laser carrier enters at
/// the upper left point, and the ship's coins are kept in <c>coinsR</c>.
/// </summary>
public abstract class CoinStreamDirector : LevelDirector
{
    public Template? Enemy6;

    /// <summary>The coin templates of the coin stream wave.</summary>
    public Template[] coins = [];

    /// <summary>The spacing of the meteor and coin streams.</summary>
    public float spawnWait4;

    public bool waveEnd7;

    /// <summary>The ship's coin count, taken at the payout.</summary>
    public int coinsR;

    private protected CoinStreamDirector(ChainRow[] chain, SidePointRule everyFrame) : base(chain, everyFrame)
    {
    }

    /// <summary>Top and left: the side points of every director but A and F.</summary>
    private protected static SidePointRule TopAndLeft => new(SideBand.Top, SideBand.Left);

    /// <summary>The laser carrier at its left point.</summary>
    private protected Drop Laser => new(LaserEnemy, Spot.At(SpawnPoints.LaserLeft));

    private protected override void KeepCoinCount(int coinCount) => coinsR = coinCount;
}
