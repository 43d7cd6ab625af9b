using NovaRaid.Game.Menus;

namespace NovaRaid.Game.Content.Levels;

/// <summary>The fourteen continue buttons of the level-failed panel: a price, and the method of the panel that charges it.</summary>
public sealed record ContinueOffer(int Price, Func<LevelFailedFinish, Action> Method)
{
    public static readonly ContinueOffer[] All =
    [
        new(50000, f => f.CoinsBtn),
        new(75000, f => f.CoinsBtn75),
        new(100000, f => f.CoinsBtn1L),
        new(125000, f => f.CoinsBtn125),
        new(150000, f => f.CoinsBtn150),
        new(175000, f => f.CoinsBtn175),
        new(200000, f => f.CoinsBtn2),
        new(225000, f => f.CoinsBtn225),
        new(250000, f => f.CoinsBtn250),
        new(300000, f => f.CoinsBtn3),
        new(350000, f => f.CoinsBtn350),
        new(400000, f => f.CoinsBtn4),
        new(450000, f => f.CoinsBtn450),
        new(500000, f => f.CoinsBtn5),
    ];

    /// <summary>The button of a price, or null when no button has that price.</summary>
    public static ContinueOffer? For(int price)
    {
        foreach (var offer in All)
        {
            if (offer.Price == price) return offer;
        }
        return null;
    }
}
