using NovaRaid.Game.Play;
using NovaRaid.Platform.Scenes;
using static NovaRaid.Game.Content.Levels.DirectorKind;
using static NovaRaid.Game.Content.Templates;

namespace NovaRaid.Game.Content.Levels;

/// <summary>
/// The levels, one row each: which formations and bosses each trio wave brings, the start times, the meteors of the
/// closing streams (each stream sends the whole array, one from each side), the suns, the stream spacing, the
/// continue price and the sky. Levels without a row yet open the placeholder scene.
/// </summary>
/// <remarks>
/// Director A's twelve levels climb from plain formations with long breathers to bosses back to back under three
/// suns. Directors B to H each have their first level here.
/// </remarks>
public static partial class LevelTable
{
    public static readonly LevelRow[] Rows =
    [
        //   enemies, in the director's slot order      start times                         meteors of each stream                    suns spacing price sky
        A(1, [Enemy1, Enemy2, Enemy1, Enemy4, Enemy5],  [3, 5, 5, 5, 5, 4],                 [S, S, M, S, S, M, S, S],                  2, 2f, 50000, Skies.Violet),
        A(2, [Enemy2, Enemy1, Enemy6, Enemy3, Enemy5],  [3, 5, 5, 5, 5, 4],                 [S, M, S, S, M, S, M, S],                  2, 1.9f, 50000, Skies.Teal),
        A(3, [Enemy1, Enemy3, Enemy4, Enemy7, Enemy5],  [3, 4, 4, 4, 4, 4],                 [S, M, S, M, S, M, S, M, S],               2, 1.8f, 50000, Skies.Blue),
        A(4, [Enemy2, Enemy7, Enemy6, Enemy8, Boss1],   [3, 4, 4, 4, 4, 4],                 [M, S, M, S, M, S, M, S, M],               2, 1.7f, 75000, Skies.Rose, SoundNames.MusicBoss),
        A(5, [Enemy3, Enemy8, Enemy4, Enemy7, Enemy5],  [2.5f, 4, 4, 4, 4, 4],              [S, M, L, S, M, S, M, L, S, M],            2, 1.6f, 75000, Skies.Amber),
        A(6, [Enemy8, Enemy1, Boss2, Enemy6, Enemy5],   [2.5f, 3.5f, 3.5f, 3.5f, 3.5f, 3.5f], [M, S, M, L, S, M, S, L, M, S],         3, 1.6f, 75000, Skies.Green, SoundNames.MusicBoss),
        A(7, [Enemy7, Enemy3, Enemy8, Boss3, Enemy5],   [2.5f, 3.5f, 3.5f, 3.5f, 3.5f, 3.5f], [M, L, S, M, L, S, M, L, S, M, S],      3, 1.5f, 100000, Skies.Ice, SoundNames.MusicBoss),
        A(8, [Enemy8, Enemy7, Enemy4, Enemy5, Boss4],   [2, 3, 3, 3, 3, 3],                 [L, S, M, L, S, M, M, S, L, M, S],         3, 1.4f, 100000, Skies.Crimson, SoundNames.MusicBoss),
        A(9, [Enemy2, Boss1, Enemy8, Enemy7, Boss3],    [2, 3, 3, 3, 3, 3],                 [M, L, M, S, L, M, S, M, L, S, M, L], 4, 1.3f, 100000, Skies.Violet, SoundNames.MusicBoss),
        A(10, [Enemy7, Enemy8, Boss2, Enemy3, Boss5],   [2, 2.5f, 2.5f, 2.5f, 2.5f, 3],     [L, M, L, S, M, L, M, S, M, L, S, L], 4, 1.3f, 125000, Skies.Teal, SoundNames.MusicBoss),
        A(11, [Boss1, Enemy8, Enemy7, Boss4, Enemy5],   [2, 2.5f, 2.5f, 2.5f, 2.5f, 3],     [L, M, L, M, S, L, M, L, S, M, L, M, S],   4, 1.2f, 125000, Skies.Rose, SoundNames.MusicBoss),
        A(12, [Enemy8, Boss3, Enemy7, Boss5, Boss6],    [2, 2, 2, 2, 2, 2.5f],              [L, M, L, M, L, S, L, M, L, M, S, L, M, L], 4, 1.1f, 125000, Skies.Crimson, SoundNames.MusicBoss),

        //        enemies, in the director's slot order                    start times               meteors             suns coins of the last stream, spacing, price, sky
        Coined(B, 13, [Enemy1, Enemy2, Enemy3, Enemy5, Enemy4, Enemy7],    [3, 4, 4, 4, 4, 4, 4],    [S, M, S, M, S],    2, [Coin, CoinArc5, CoinTrail5, CoinRing10], 1.4f, 150000, Skies.Blue),
        Coined(C, 26, [Enemy2, Enemy8, Enemy3, Enemy5, Enemy7],            [3, 4, 4, 4, 4, 4],       [M, S, M, L, S],    2, [CoinArc5, CoinRing10, CoinDiamond10], 1.4f, 175000, Skies.Amber),
        Coined(D, 38, [Enemy1, Enemy7, Enemy8, Enemy5, Enemy6, Boss2],     [2, 3, 3, 3, 3, 3, 4],    [M, S, L, S, M],    1, [CoinTrail5, CoinRing10, CoinDiamond10], 1.3f, 200000, Skies.Crimson),
        Coined(E, 51, [Enemy8, Enemy2, Enemy3, Enemy5, Enemy7],            [2, 3, 3, 3, 3, 3],       [L, S, M, S, M],    1, [CoinArc5, CoinDiamond10, CoinRing10], 1.3f, 250000, Skies.Green),
        Coined(F, 63, [Enemy7, Enemy8, Enemy4, Enemy5, Boss3],             [2, 3, 3, 3, 3, 3],       [M, L, S, M, L],    2, [CoinRing10, CoinDiamond10, CoinArc5], 1.2f, 300000, Skies.Ice),
        Coined(G, 76, [Enemy8, Enemy7, Enemy3, Enemy5, Enemy4, Boss4],     [2, 2.5f, 3, 3, 3, 3],    [L, M, L, S, M],    2, [CoinDiamond10, CoinRing10, CoinTrail5], 1.2f, 400000, Skies.Violet, SoundNames.MusicBoss),
        Coined(H, 88, [Enemy7, Enemy8, Boss1, Enemy5, Enemy3, Boss5, Boss6], [2, 2.5f, 3, 3, 3, 3], [L, M, L, M, L],    2, [CoinRing10, CoinDiamond10, CoinRing10], 1.1f, 500000, Skies.Rose, SoundNames.MusicBoss),
    ];

    private static readonly Lazy<Dictionary<int, LevelRow>> Checked = new(Check);

    /// <summary>The row of a level, or null while the level has none.</summary>
    /// <exception cref="InvalidDataException">A row is broken; the message has one line per problem, naming the level and the field.</exception>
    public static LevelRow? RowOf(int level) => Checked.Value.GetValueOrDefault(level);

    /// <summary>What builds level k's scene: its row's level scene, or the placeholder while it has no row.</summary>
    public static Action<Scene> SceneOf(int level) =>
        RowOf(level) is { } row ? scene => LevelScene.Build(scene, row) : PlaceholderScene.Build;

    private static Dictionary<int, LevelRow> Check()
    {
        LevelRowCheck.ThrowIfBroken(Rows);
        var rows = new Dictionary<int, LevelRow>(Rows.Length);
        foreach (var row in Rows) rows.Add(row.Level, row);
        return rows;
    }
}
