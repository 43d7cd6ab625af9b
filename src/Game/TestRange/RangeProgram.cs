/*
 * Tables that drive the test range. RangeDirector walks the cycle and polls the keys, and both end
 * in its Run, which draws templates from the lists below in turn. Each list has one running index
 * there, shared by cycle and keys, and wraps by remainder, so no list may be empty.
 */
using NovaRaid.Game.Content;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.TestRange;

/// <summary>What the test range cycles through by itself and what its keys spawn on demand.</summary>
/// <remarks>The cycle brings a boss in early, so the range shows a full fight within seconds of opening.</remarks>
public static class RangeProgram
{
    /// <summary>Switches the automatic cycle off and on again.</summary>
    public const char AutoKey = 'a';

    /// <summary>
    /// The waits add up to 36 seconds a pass, and they still elapse while the cycle is switched
    /// off.
    /// </summary>
    public static readonly RangeStep[] Cycle =
    [
        new(RangeAct.Formation, 0f),
        new(RangeAct.PowerUp, 4f),
        new(RangeAct.MeteorStream, 3f),
        new(RangeAct.Boss, 4f),
        new(RangeAct.Pickups, 3f),
        new(RangeAct.Formation, 0f),
        new(RangeAct.LaserEnemy, 5f),
        new(RangeAct.Sun, 4f),
        new(RangeAct.Rescue, 3f),
        new(RangeAct.PowerUp, 0f),
        new(RangeAct.Formation, 6f),
        new(RangeAct.Helicopter, 1f),
        new(RangeAct.Pickups, 3f),
    ];

    /// <summary>
    /// RangeHud prints one line per entry, so the on-screen list follows this table.
    /// </summary>
    public static readonly RangeKey[] Keys =
    [
        new('1', RangeAct.Formation, "next formation"),
        new('2', RangeAct.LaserEnemy, "laser carrier"),
        new('3', RangeAct.MeteorStream, "meteor stream"),
        new('4', RangeAct.Sun, "sun"),
        new('5', RangeAct.PowerUp, "next power-up"),
        new('6', RangeAct.Pickups, "coins and a heart"),
        new('7', RangeAct.Boss, "next boss"),
        new('8', RangeAct.Rescue, "rescue craft"),
        new('9', RangeAct.Helicopter, "helicopter"),
    ];

    /// <summary>
    /// A pass takes three, so the second pass opens with Enemy4.
    /// </summary>
    public static readonly Template[] Formations =
    [
        Templates.Enemy1, Templates.Enemy2, Templates.Enemy3, Templates.Enemy4,
        Templates.Enemy5, Templates.Enemy6, Templates.Enemy7, Templates.Enemy8,
    ];

    public static readonly Template[] PowerUps =
    [
        Templates.PowerUp1, Templates.PowerUp2, Templates.PowerUp3, Templates.PowerUp4, Templates.PowerUp5, Templates.Upgrade1,
    ];

    /// <summary>
    /// The index moves only when a boss spawns; a request during a fight skips none.
    /// </summary>
    public static readonly Template[] Bosses =
    [
        Templates.Boss1, Templates.Boss2, Templates.Boss3, Templates.Boss4, Templates.Boss5, Templates.Boss6,
    ];

    /// <summary>
    /// With three sizes and alternating sides, an uninterrupted stream of six sends each size once
    /// from either side.
    /// </summary>
    public static readonly Template[] Meteors = [Templates.MeteorSmall, Templates.MeteorMedium, Templates.MeteorLarge];

    public static readonly Template[] CoinSets =
    [
        Templates.CoinArc5, Templates.CoinRing10, Templates.Coin, Templates.CoinTrail5, Templates.CoinDiamond10,
    ];
}
