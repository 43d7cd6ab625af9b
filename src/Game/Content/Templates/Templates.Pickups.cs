/*
 * Defines the loot: a single coin, coin groups, the heart, five power-ups and an upgrade. The
 * groups share Pickups.CoinGroup and differ only in the shape from CoinShapes, so a new pattern
 * needs a new shape and one more template here.
 */
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

public static partial class Templates
{
    public static readonly Template Coin = new(nameof(Coin), Pickups.Coin);

    public static readonly Template CoinArc5 = new(nameof(CoinArc5), root => Pickups.CoinGroup(root, CoinShapes.Chevron5));

    public static readonly Template CoinTrail5 = new(nameof(CoinTrail5), root => Pickups.CoinGroup(root, CoinShapes.Column5));

    public static readonly Template CoinRing10 = new(nameof(CoinRing10), root => Pickups.CoinGroup(root, CoinShapes.Ring10));

    public static readonly Template CoinDiamond10 = new(nameof(CoinDiamond10), root => Pickups.CoinGroup(root, CoinShapes.Diamond10));

    public static readonly Template Heart = new(nameof(Heart), Pickups.Heart);

    /// <summary>
    /// Tag and sprite are the only arguments that vary between the templates built by
    /// Pickups.PowerUp, so keep their numbers paired: a mixed pair would show one pickup under
    /// another's tag.
    /// </summary>
    public static readonly Template PowerUp1 = new(nameof(PowerUp1), root => Pickups.PowerUp(root, GameTags.PowerUp1, SpriteNames.Powerup1));

    public static readonly Template PowerUp2 = new(nameof(PowerUp2), root => Pickups.PowerUp(root, GameTags.PowerUp2, SpriteNames.Powerup2));

    public static readonly Template PowerUp3 = new(nameof(PowerUp3), root => Pickups.PowerUp(root, GameTags.PowerUp3, SpriteNames.Powerup3));

    public static readonly Template PowerUp4 = new(nameof(PowerUp4), root => Pickups.PowerUp(root, GameTags.PowerUp4, SpriteNames.Powerup4));

    public static readonly Template PowerUp5 = new(nameof(PowerUp5), root => Pickups.PowerUp(root, GameTags.PowerUp5, SpriteNames.Powerup5));

    /// <summary>
    /// Built by the same recipe as the power-ups, so a change to Pickups.PowerUp reaches it too.
    /// </summary>
    public static readonly Template Upgrade1 = new(nameof(Upgrade1), root => Pickups.PowerUp(root, GameTags.Upgrade1, SpriteNames.Upgrade));
}
