using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using static NovaRaid.Game.Content.Templates;

namespace NovaRaid.Game.Content.Levels;

/// <summary>How a row of the table is written: one call per level, the director's enemy slots in order.</summary>
public static partial class LevelTable
{
    // Meteors by size, for the streams.
    private static Template S => MeteorSmall;
    private static Template M => MeteorMedium;
    private static Template L => MeteorLarge;

    // Coins of the closing stream, by the shape they fly in.
    private static Template One => Coin;
    private static Template Arc => CoinArc5;
    private static Template Trail => CoinTrail5;
    private static Template Ring => CoinRing10;
    private static Template Diamond => CoinDiamond10;

    private static LevelRow A(int level, Template[] enemies, float[] waits, Template[] meteors, int suns, float spacing, int price, Color sky,
        string music) =>
        Row(DirectorKind.A, level, enemies, waits, meteors, suns, spacing, price, sky, [], music);

    /// <summary>A row of one of the directors B to H, which end their levels on a stream of coins.</summary>
    private static LevelRow Coined(DirectorKind kind, int level, Template[] enemies, float[] waits, Template[] meteors, int suns, Template[] coins,
        float spacing, int price, Color sky, string music) =>
        Row(kind, level, enemies, waits, meteors, suns, spacing, price, sky, coins, music);

    private static LevelRow Row(DirectorKind kind, int level, Template[] enemies, float[] waits, Template[] meteors, int suns, float spacing, int price,
        Color sky, Template[] coins, string music)
    {
        var needs = DirectorNeeds.Of(kind);
        var slots = new Template?[9];
        // Enemies past the director's slots go to slots it has not got, where the check reports them.
        var spare = Enumerable.Range(1, 8).Except(needs.EnemySlots).ToArray();
        for (var i = 0; i < enemies.Length; i++) slots[i < needs.EnemySlots.Length ? needs.EnemySlots[i] : spare[i - needs.EnemySlots.Length]] = enemies[i];
        return new LevelRow
        {
            Level = level,
            Director = kind,
            Enemy1 = slots[1],
            Enemy2 = slots[2],
            Enemy3 = slots[3],
            Enemy4 = slots[4],
            Enemy5 = slots[5],
            Enemy6 = slots[6],
            Enemy7 = slots[7],
            Enemy8 = slots[8],
            LaserEnemy = LaserEnemy,
            PowerUp1 = PowerUp1,
            PowerUp2 = PowerUp2,
            PowerUp3 = PowerUp3,
            PowerUp4 = PowerUp4,
            PowerUp5 = PowerUp5,
            Upgrade1 = needs.Upgrade ? Upgrade1 : null,
            Meteors = meteors,
            Suns = Enumerable.Repeat(Sun, suns).ToArray(),
            Coins = coins,
            StartWait1 = Wait(waits, 1),
            StartWait2 = Wait(waits, 2),
            StartWait3 = Wait(waits, 3),
            StartWait4 = Wait(waits, 4),
            StartWait5 = Wait(waits, 5),
            StartWait6 = Wait(waits, 6),
            StartWait7 = Wait(waits, 7),
            Spacing = spacing,
            ContinuePrice = price,
            Music = music,
            StarTint = sky,
        };
    }

    private static float? Wait(float[] waits, int n) => n <= waits.Length ? waits[n - 1] : null;
}
