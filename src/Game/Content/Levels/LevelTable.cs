/*
 * Holds the game's levels as data and turns a level number into the code that builds its scene.
 * Rows is filled when the class is initialised; the first call of RowOf or SceneOf then runs Check
 * through the Lazy, which validates the rows, keys them by level number and confirms that no level
 * from 1 to LevelNames.Count lacks one. Later calls only read the finished dictionary. RowOf
 * answers null for an unknown number, while SceneOf builds on it, throws instead, and returns a
 * delegate that hands the row to LevelScene.Build. One broken row therefore stops the lookup of
 * every level, not just its own.
 */
using NovaRaid.Game.Play;
using NovaRaid.Platform.Scenes;
using static NovaRaid.Game.Content.Levels.DirectorKind;
using static NovaRaid.Game.Content.Levels.Skies;
using static NovaRaid.Game.Content.SoundNames;
using static NovaRaid.Game.Content.Templates;

namespace NovaRaid.Game.Content.Levels;

/// <summary>
/// The hundred levels, one row each: which formations and bosses each trio wave brings (in the director's slot
/// order), the start times, the meteors of the streams (each stream sends the whole array), the suns, the coins of
/// the closing stream, the stream spacing, the continue price, the sky and the music.
/// </summary>
/// <remarks>
/// Each director runs a group of levels, and the hundred climb: waits and spacings shorten, streams grow and
/// their meteors swell, bosses take the big waves and then more of them, and formations and bosses go from the
/// plain tier to Hard and Elite. Each group has its skies and its music.
/// </remarks>
public static partial class LevelTable
{
    /// <summary>
    /// Slots count by position, so a row keeps the array lengths of its group: 5 enemies and 6
    /// start times in levels 1-12, 26-37 and 51-75, 6 and 7 in 13-25 and 38-50, 6 and 6 in 76-87, 7
    /// and 6 in 88-100. The continue price never falls from one row to the next, from 50000 at
    /// level 1 to 500000 from 88 on. The spacing never rises inside a group but opens wider at the
    /// next: level 12 ends at 1.1 and level 13 starts at 1.4. Lookups go by the number written in
    /// the row, not by its index, which is one less.
    /// </summary>
    public static readonly LevelRow[] Rows =
    [
        // A, 1-12: the plain formations one at a time with long breathers, then the meteor shower and its suns. A boss
        // stands in the big wave from level 4, two from 9, three in 12 under four suns.
        //    enemies, in the director's slot order     start times                           meteors of each stream                      suns spacing price sky    music
        A(1,  [Enemy1, Enemy2, Enemy1, Enemy4, Enemy5], [3, 5, 5, 5, 5, 4],                   [S, S, M, S, S, M, S, S],                   2, 2f,   50000,  Violet,  MusicPlay),
        A(2,  [Enemy2, Enemy1, Enemy6, Enemy3, Enemy5], [3, 5, 5, 5, 5, 4],                   [S, M, S, S, M, S, M, S],                   2, 1.9f, 50000,  Teal,    MusicPlay),
        A(3,  [Enemy1, Enemy3, Enemy4, Enemy7, Enemy5], [3, 4, 4, 4, 4, 4],                   [S, M, S, M, S, M, S, M, S],                2, 1.8f, 50000,  Blue,    MusicPlay),
        A(4,  [Enemy2, Enemy7, Enemy6, Enemy8, Boss1],  [3, 4, 4, 4, 4, 4],                   [M, S, M, S, M, S, M, S, M],                2, 1.7f, 75000,  Rose,    MusicBoss),
        A(5,  [Enemy3, Enemy8, Enemy4, Enemy7, Enemy5], [2.5f, 4, 4, 4, 4, 4],                [S, M, L, S, M, S, M, L, S, M],             2, 1.6f, 75000,  Amber,   MusicPlay),
        A(6,  [Enemy8, Enemy1, Boss2, Enemy6, Enemy5],  [2.5f, 3.5f, 3.5f, 3.5f, 3.5f, 3.5f], [M, S, M, L, S, M, S, L, M, S],             3, 1.6f, 75000,  Green,   MusicBoss),
        A(7,  [Enemy7, Enemy3, Enemy8, Boss3, Enemy5],  [2.5f, 3.5f, 3.5f, 3.5f, 3.5f, 3.5f], [M, L, S, M, L, S, M, L, S, M, S],          3, 1.5f, 100000, Ice,     MusicBoss),
        A(8,  [Enemy8, Enemy7, Enemy4, Enemy5, Boss4],  [2, 3, 3, 3, 3, 3],                   [L, S, M, L, S, M, M, S, L, M, S],          3, 1.4f, 100000, Crimson, MusicBoss),
        A(9,  [Enemy2, Boss1, Enemy8, Enemy7, Boss3],   [2, 3, 3, 3, 3, 3],                   [M, L, M, S, L, M, S, M, L, S, M, L],       4, 1.3f, 100000, Violet,  MusicBoss),
        A(10, [Enemy7, Enemy8, Boss2, Enemy3, Boss5],   [2, 2.5f, 2.5f, 2.5f, 2.5f, 3],       [L, M, L, S, M, L, M, S, M, L, S, L],       4, 1.3f, 125000, Teal,    MusicBoss),
        A(11, [Boss1, Enemy8, Enemy7, Boss4, Enemy5],   [2, 2.5f, 2.5f, 2.5f, 2.5f, 3],       [L, M, L, M, S, L, M, L, S, M, L, M, S],    4, 1.2f, 125000, Rose,    MusicBoss),
        A(12, [Enemy8, Boss3, Enemy7, Boss5, Boss6],    [2, 2, 2, 2, 2, 2.5f],                [L, M, L, M, L, S, L, M, L, M, S, L, M, L], 4, 1.1f, 125000, Crimson, MusicBoss),

        // B, 13-25: six trios and a closing stream of coins; meteors come from the top and the left at once. A boss in the
        // last trio (Enemy7) from 15, hard formations from 17, a third sun from 19, no heart carrier (Enemy5) in 20 and 25,
        // a second boss in the third trio from 23.
        //            enemies, in the director's slot order                               start times                           meteors                      suns coins of the last stream      spacing price  sky     music
        Coined(B, 13, [Enemy1, Enemy2, Enemy3, Enemy5, Enemy4, Enemy7],                   [3, 4, 4, 4, 4, 4, 4],                [S, M, S, M, S],             2, [One, Arc, Trail, Ring],        1.4f,  150000, Azure,  MusicCruise),
        Coined(B, 14, [Enemy2, Enemy1, Enemy6, Enemy5, Enemy8, Enemy4],                   [3, 4, 4, 4, 4, 4, 4],                [S, M, S, M, S, M],          2, [One, Arc, Trail, Ring],        1.4f,  150000, Cobalt, MusicCruise),
        Coined(B, 15, [Enemy1, Enemy3, Enemy7, Enemy5, Enemy8, Boss1],                    [3, 4, 4, 4, 4, 4, 4],                [M, S, M, S, M, S],          2, [Arc, Trail, Ring, Diamond],    1.35f, 150000, Azure,  MusicCruise),
        Coined(B, 16, [Enemy8, Enemy2, Enemy4, Enemy5, Enemy7, Boss2],                    [3, 3.5f, 3.5f, 3.5f, 3.5f, 3.5f, 4], [S, M, L, S, M, S],          2, [Arc, Trail, Ring, Diamond],    1.35f, 150000, Cobalt, MusicCruise),
        Coined(B, 17, [Enemy1Hard, Enemy7, Enemy3, Enemy5, Enemy8, Boss1Hard],            [3, 3.5f, 3.5f, 3.5f, 3.5f, 3.5f, 4], [M, S, M, L, S, M, S],       2, [Trail, Ring, Diamond, Ring],   1.3f,  150000, Azure,  MusicCruise),
        Coined(B, 18, [Enemy2Hard, Enemy8, Enemy4, Enemy5, Enemy7Hard, Boss3],            [3, 3.5f, 3.5f, 3.5f, 3.5f, 3.5f, 4], [M, L, S, M, S, M, L],       2, [Trail, Ring, Diamond, Ring],   1.3f,  150000, Cobalt, MusicCruise),
        Coined(B, 19, [Enemy7, Enemy1Hard, Enemy8, Enemy5, Enemy3Hard, Boss2Hard],        [2.5f, 3, 3, 3, 3, 3, 3.5f],          [L, M, S, M, L, S, M, S],    3, [Arc, Ring, Diamond, Ring],     1.3f,  150000, Azure,  MusicCruise),
        Coined(B, 20, [Enemy8, Enemy4Hard, Enemy7, Enemy2Hard, Enemy1Hard, Boss4],        [2.5f, 3, 3, 3, 3, 3, 3.5f],          [M, L, S, M, L, S, M, L],    3, [Arc, Ring, Diamond, Ring],     1.25f, 175000, Cobalt, MusicCruise),
        Coined(B, 21, [Enemy1Hard, Enemy8Hard, Enemy2Hard, Enemy5, Enemy7, Boss3Hard],    [2.5f, 3, 3, 3, 3, 3, 3.5f],          [L, M, S, L, M, S, L, M],    3, [Trail, Ring, Diamond, Ring],   1.25f, 175000, Azure,  MusicCruise),
        Coined(B, 22, [Enemy7Hard, Enemy3Hard, Enemy8, Enemy5, Enemy4Hard, Boss4Hard],    [2.5f, 3, 3, 3, 3, 3, 3.5f],          [L, M, L, S, M, L, S, M, L], 3, [Trail, Ring, Diamond, Ring],   1.2f,  175000, Cobalt, MusicCruise),
        Coined(B, 23, [Enemy8Hard, Enemy7, Boss1, Enemy5, Enemy2Hard, Boss4Hard],         [2, 3, 3, 3, 3, 3, 3],                [L, M, L, S, M, L, M, S, L], 3, [Ring, Diamond, Ring, Diamond], 1.2f,  175000, Azure,  MusicCruise),
        Coined(B, 24, [Enemy4Hard, Enemy8Hard, Boss2, Enemy5Hard, Enemy7Hard, Boss6Hard], [2, 2.5f, 2.5f, 3, 3, 3, 3],          [L, M, L, M, S, L, M, L, S], 3, [Ring, Diamond, Ring, Diamond], 1.15f, 175000, Cobalt, MusicCruise),
        Coined(B, 25, [Enemy7Hard, Enemy8Hard, Boss4, Enemy8Hard, Enemy1Hard, Boss6Hard], [2, 2.5f, 2.5f, 3, 3, 3, 3],          [L, M, L, M, L, S, L, M, L], 3, [Diamond, Ring, Diamond, Ring], 1.1f,  175000, Azure,  MusicCruise),

        // C, 26-37: B without its last trio, so the big wave (Enemy6) comes right before the coins: a boss there from 27,
        // a hard one from 30, a second boss from 34; from 31 the heart carrier (Enemy5) comes every other level.
        Coined(C, 26, [Enemy2, Enemy8, Enemy3, Enemy5, Enemy7],                    [3, 4, 4, 4, 4, 4],                [M, S, M, L, S],                2, [Arc, Ring, Diamond],           1.4f,  175000, Amber, MusicCruise),
        Coined(C, 27, [Enemy1, Enemy7, Enemy4, Enemy5, Boss1],                     [3, 3.5f, 3.5f, 3.5f, 3.5f, 3.5f], [M, S, M, L, S, M],             2, [Arc, Ring, Diamond],           1.35f, 175000, Gold,  MusicCruise),
        Coined(C, 28, [Enemy8, Enemy1Hard, Enemy3, Enemy5, Boss2],                 [3, 3.5f, 3.5f, 3.5f, 3.5f, 3.5f], [S, M, L, M, S, M, L],          2, [Trail, Ring, Diamond],         1.3f,  175000, Amber, MusicCruise),
        Coined(C, 29, [Enemy7Hard, Enemy2Hard, Enemy4, Enemy5, Boss3],             [2.5f, 3, 3, 3, 3, 3],             [L, M, S, M, L, S, M],          2, [Trail, Ring, Diamond],         1.3f,  175000, Gold,  MusicCruise),
        Coined(C, 30, [Enemy8Hard, Enemy7, Enemy3Hard, Enemy5, Boss4Hard],         [2.5f, 3, 3, 3, 3, 3],             [M, L, S, M, L, S, M, L],       3, [Ring, Diamond, Ring],          1.25f, 175000, Amber, MusicCruise),
        Coined(C, 31, [Enemy1Hard, Enemy8Hard, Enemy4Hard, Enemy7Hard, Boss2Hard], [2.5f, 3, 3, 3, 3, 3],             [L, M, S, L, M, S, L, M],       3, [Ring, Diamond, Ring],          1.25f, 175000, Gold,  MusicCruise),
        Coined(C, 32, [Enemy7Hard, Enemy3Hard, Enemy8Hard, Enemy5, Boss5],         [2.5f, 3, 3, 3, 3, 3],             [L, M, L, S, M, L, S, M],       3, [Diamond, Ring, Diamond],       1.2f,  200000, Amber, MusicCruise),
        Coined(C, 33, [Enemy2Hard, Enemy7Hard, Enemy8Hard, Enemy8Hard, Boss3Hard], [2, 2.5f, 2.5f, 2.5f, 2.5f, 3],    [L, M, L, S, M, L, S, M, L],    3, [Diamond, Ring, Diamond],       1.2f,  200000, Gold,  MusicCruise),
        Coined(C, 34, [Enemy8Hard, Enemy4Hard, Boss1Hard, Enemy5Hard, Boss4Hard],  [2, 2.5f, 2.5f, 2.5f, 2.5f, 3],    [L, M, L, M, S, L, M, L, S],    3, [Ring, Diamond, Ring, Diamond], 1.15f, 200000, Amber, MusicCruise),
        Coined(C, 35, [Enemy7Hard, Enemy8Hard, Boss2Hard, Enemy8Hard, Boss6Hard],  [2, 2.5f, 2.5f, 2.5f, 2.5f, 3],    [L, M, L, M, L, S, L, M, S],    3, [Ring, Diamond, Ring, Diamond], 1.15f, 200000, Gold,  MusicCruise),
        Coined(C, 36, [Enemy1Hard, Enemy8Hard, Boss4, Enemy5Hard, Boss5Hard],      [2, 2.5f, 2.5f, 2.5f, 2.5f, 3],    [L, M, L, M, L, S, L, M, L, S], 3, [Diamond, Ring, Diamond, Ring], 1.1f,  200000, Amber, MusicCruise),
        Coined(C, 37, [Enemy8Hard, Enemy7Hard, Boss4Hard, Enemy7Hard, Boss6Hard],  [2, 2, 2, 2.5f, 2.5f, 3],          [L, M, L, M, L, S, L, M, L, M], 3, [Diamond, Ring, Diamond, Ring], 1.05f, 200000, Gold,  MusicCruise),

        // D, 38-50: the boss entrance: the banner and the boss music bring a boss as Enemy7 every level, hard from 42 and
        // elite from 47; a second boss in the third trio from 44, elite formations from 47, a heart every other level from 43.
        Coined(D, 38, [Enemy1, Enemy7, Enemy8, Enemy5, Enemy6, Boss2],                             [2, 3, 3, 3, 3, 3, 4],             [M, S, L, S, M],                1, [Trail, Ring, Diamond],         1.3f,  200000, Crimson, MusicPursuit),
        Coined(D, 39, [Enemy2, Enemy8, Enemy4, Enemy5, Enemy3, Boss1],                             [2.5f, 3, 3, 3, 3, 3, 4],          [M, S, L, S, M, S],             2, [Trail, Ring, Diamond],         1.3f,  200000, Ember,   MusicPursuit),
        Coined(D, 40, [Enemy1Hard, Enemy7, Enemy3, Enemy5, Enemy8, Boss3],                         [2.5f, 3, 3, 3, 3, 3, 4],          [M, L, S, M, L, S, M],          2, [Arc, Ring, Diamond],           1.25f, 200000, Crimson, MusicPursuit),
        Coined(D, 41, [Enemy8, Enemy2Hard, Enemy7, Enemy5, Enemy4, Boss4],                         [2.5f, 3, 3, 3, 3, 3, 4],          [L, M, S, M, L, S, M, L],       2, [Arc, Ring, Diamond],           1.25f, 200000, Ember,   MusicPursuit),
        Coined(D, 42, [Enemy7Hard, Enemy8, Enemy3Hard, Enemy5, Enemy1Hard, Boss2Hard],             [2.5f, 3, 3, 3, 3, 3, 3.5f],       [L, M, S, L, M, S, L, M],       2, [Ring, Diamond, Ring],          1.2f,  200000, Crimson, MusicPursuit),
        Coined(D, 43, [Enemy8Hard, Enemy4Hard, Enemy7, Enemy8Hard, Enemy2Hard, Boss3Hard],         [2, 3, 3, 3, 3, 3, 3.5f],          [L, M, L, S, M, L, S, M],       2, [Ring, Diamond, Ring],          1.2f,  200000, Ember,   MusicPursuit),
        Coined(D, 44, [Enemy1Hard, Enemy8Hard, Boss1, Enemy7Hard, Enemy7Hard, Boss5Hard],          [2, 2.5f, 2.5f, 3, 3, 3, 3.5f],    [L, M, L, S, M, L, S, M, L],    2, [Diamond, Ring, Diamond],       1.15f, 225000, Crimson, MusicPursuit),
        Coined(D, 45, [Enemy7Hard, Enemy3Hard, Boss2, Enemy5Hard, Enemy8Hard, Boss4Hard],          [2, 2.5f, 2.5f, 3, 3, 3, 3.5f],    [L, M, L, M, S, L, M, L, S],    2, [Diamond, Ring, Diamond],       1.15f, 225000, Ember,   MusicPursuit),
        Coined(D, 46, [Enemy8Hard, Enemy7Hard, Boss3, Enemy7Hard, Enemy4Hard, Boss6Hard],          [2, 2.5f, 2.5f, 2.5f, 3, 3, 3.5f], [L, M, L, M, L, S, L, M, S],    2, [Ring, Diamond, Ring, Diamond], 1.1f,  225000, Crimson, MusicPursuit),
        Coined(D, 47, [Enemy1Elite, Enemy8Hard, Boss1Hard, Enemy5Hard, Enemy7Hard, Boss5Elite],    [2, 2.5f, 2.5f, 2.5f, 3, 3, 3],    [L, M, L, M, L, S, L, M, L, S], 2, [Ring, Diamond, Ring, Diamond], 1.05f, 225000, Ember,   MusicPursuit),
        Coined(D, 48, [Enemy7Elite, Enemy8Hard, Boss2Hard, Enemy8Hard, Enemy3Elite, Boss6Elite],   [2, 2, 2, 2.5f, 2.5f, 3, 3],       [L, M, L, M, L, S, L, M, L, M], 2, [Diamond, Ring, Diamond, Ring], 1.05f, 225000, Crimson, MusicPursuit),
        Coined(D, 49, [Enemy8Elite, Enemy4Hard, Boss4Hard, Enemy5Hard, Enemy7Elite, Boss4Elite],   [1.5f, 2, 2, 2.5f, 2.5f, 3, 3],    [L, M, L, M, L, M, S, L, M, L], 2, [Diamond, Ring, Diamond, Ring], 1f,    225000, Ember,   MusicPursuit),
        Coined(D, 50, [Enemy7Elite, Enemy8Elite, Boss3Hard, Enemy8Elite, Enemy1Elite, Boss6Elite], [1.5f, 2, 2, 2.5f, 2.5f, 3, 3],    [L, M, L, M, L, M, L, S, L, M], 2, [Diamond, Ring, Diamond, Ring], 0.95f, 225000, Crimson, MusicPursuit),

        // E, 51-62: the meteor-and-sun stage twice over; a boss in the big wave (Enemy6) from 52, the turret boss (Boss6)
        // from 53, three bosses from 55, elite ones from 57; hearts only in 51-53 and 58.
        Coined(E, 51, [Enemy8, Enemy2, Enemy3, Enemy5, Enemy7],                       [2, 3, 3, 3, 3, 3],          [L, S, M, S, M],                1, [Arc, Diamond, Ring],           1.3f,  250000, Green, MusicPursuit),
        Coined(E, 52, [Enemy1Hard, Enemy7, Enemy4, Enemy5, Boss1],                    [2.5f, 3, 3, 3, 3, 3],       [M, S, L, S, M, S],             1, [Arc, Diamond, Ring],           1.25f, 250000, Jade,  MusicPursuit),
        Coined(E, 53, [Enemy8Hard, Enemy2Hard, Enemy3Hard, Enemy5, Boss6Hard],        [2.5f, 3, 3, 3, 3, 3],       [M, L, S, M, L, S, M],          1, [Trail, Ring, Diamond],         1.25f, 250000, Green, MusicPursuit),
        Coined(E, 54, [Enemy7Hard, Enemy1Hard, Enemy8, Enemy4Hard, Boss6Hard],        [2.5f, 3, 3, 3, 3, 3],       [L, M, S, M, L, S, M, L],       1, [Trail, Ring, Diamond],         1.2f,  250000, Jade,  MusicPursuit),
        Coined(E, 55, [Enemy8Hard, Boss2Hard, Boss1Hard, Enemy7Hard, Boss6Hard],      [2, 2.5f, 3, 3, 3, 3],       [L, M, S, L, M, S, L, M],       1, [Ring, Diamond, Ring],          1.2f,  250000, Green, MusicPursuit),
        Coined(E, 56, [Enemy1Elite, Enemy8Hard, Boss2, Enemy7Elite, Boss6Hard],       [2, 2.5f, 3, 3, 3, 3],       [L, M, L, S, M, L, S, M, L],    1, [Ring, Diamond, Ring],          1.15f, 250000, Jade,  MusicPursuit),
        Coined(E, 57, [Enemy7Elite, Boss1Hard, Boss3Hard, Enemy8Hard, Boss6Elite],    [2, 2.5f, 2.5f, 3, 3, 3],    [L, M, L, S, M, L, S, M, L],    2, [Diamond, Ring, Diamond],       1.1f,  250000, Green, MusicPursuit),
        Coined(E, 58, [Enemy8Elite, Enemy7Hard, Boss1Hard, Enemy5Hard, Boss6Elite],   [2, 2.5f, 2.5f, 2.5f, 3, 3], [L, M, L, M, S, L, M, L, S],    2, [Diamond, Ring, Diamond],       1.1f,  250000, Jade,  MusicPursuit),
        Coined(E, 59, [Enemy2Elite, Boss2Hard, Boss6Hard, Enemy7Hard, Boss4Elite],    [2, 2, 2.5f, 2.5f, 3, 3],    [L, M, L, M, L, S, L, M, S],    2, [Ring, Diamond, Ring, Diamond], 1.05f, 250000, Green, MusicPursuit),
        Coined(E, 60, [Enemy7Elite, Boss3Hard, Boss4Hard, Enemy8Elite, Boss6Elite],   [2, 2, 2.5f, 2.5f, 3, 3],    [L, M, L, M, L, S, L, M, L, S], 2, [Ring, Diamond, Ring, Diamond], 1.05f, 250000, Jade,  MusicPursuit),
        Coined(E, 61, [Enemy8Elite, Boss1Elite, Boss3Elite, Enemy4Elite, Boss6Elite], [1.5f, 2, 2, 2.5f, 2.5f, 3], [L, M, L, M, L, S, L, M, L, M], 2, [Diamond, Ring, Diamond, Ring], 1f,    250000, Green, MusicPursuit),
        Coined(E, 62, [Enemy8Elite, Boss2Elite, Boss5Elite, Enemy7Elite, Boss4Elite], [1.5f, 2, 2, 2.5f, 2.5f, 3], [L, M, L, M, L, M, S, L, M, L], 2, [Diamond, Ring, Diamond, Ring], 0.95f, 250000, Jade,  MusicPursuit),

        // F, 63-75: the sixth stage throws a trio, meteors from the right and the left and the suns at once, with a boss
        // in its trio; a second boss from 66, elite ones from 70, three from 73; hearts in five of the levels.
        Coined(F, 63, [Enemy7, Enemy8, Enemy4, Enemy5, Boss3],                        [2, 3, 3, 3, 3, 3],          [M, L, S, M, L],                   2, [Ring, Diamond, Arc],           1.2f,  300000, Ice,  MusicSiege),
        Coined(F, 64, [Enemy8Hard, Enemy7, Enemy3Hard, Enemy5, Boss1Hard],            [2, 3, 3, 3, 3, 3],          [M, L, S, M, L, S],                2, [Ring, Diamond, Arc],           1.2f,  300000, Cyan, MusicSiege),
        Coined(F, 65, [Enemy1Hard, Enemy8Hard, Enemy7, Enemy5Hard, Boss4Hard],        [2, 2.5f, 3, 3, 3, 3],       [L, M, S, M, L, S, M],             2, [Ring, Diamond, Trail],         1.15f, 300000, Ice,  MusicSiege),
        Coined(F, 66, [Enemy7Hard, Enemy2Hard, Boss1, Enemy8Hard, Boss6Hard],         [2, 2.5f, 3, 3, 3, 3],       [L, M, S, L, M, S, L, M],          2, [Ring, Diamond, Trail],         1.15f, 300000, Cyan, MusicSiege),
        Coined(F, 67, [Enemy8Elite, Enemy7Hard, Boss2, Enemy7Elite, Boss4Hard],       [2, 2.5f, 2.5f, 3, 3, 3],    [L, M, L, S, M, L, S, M],          2, [Diamond, Ring, Diamond],       1.1f,  300000, Ice,  MusicSiege),
        Coined(F, 68, [Enemy7Elite, Enemy4Hard, Boss3Hard, Enemy5Hard, Boss5Hard],    [2, 2.5f, 2.5f, 3, 3, 3],    [L, M, L, S, M, L, S, M, L],       2, [Diamond, Ring, Diamond],       1.1f,  300000, Cyan, MusicSiege),
        Coined(F, 69, [Enemy1Elite, Enemy8Elite, Boss1Hard, Enemy8Elite, Boss4Hard],  [2, 2, 2.5f, 2.5f, 3, 3],    [L, M, L, M, S, L, M, L, S],       2, [Ring, Diamond, Ring, Diamond], 1.05f, 300000, Ice,  MusicSiege),
        Coined(F, 70, [Enemy8Elite, Enemy7Elite, Boss2Hard, Enemy5Elite, Boss6Elite], [2, 2, 2.5f, 2.5f, 3, 3],    [L, M, L, M, L, S, L, M, S],       2, [Ring, Diamond, Ring, Diamond], 1.05f, 350000, Cyan, MusicSiege),
        Coined(F, 71, [Enemy7Elite, Enemy3Elite, Boss4Hard, Enemy7Elite, Boss6Hard],  [2, 2, 2.5f, 2.5f, 3, 3],    [L, M, L, M, L, S, L, M, L, S],    2, [Diamond, Ring, Diamond, Ring], 1f,    350000, Ice,  MusicSiege),
        Coined(F, 72, [Enemy8Elite, Enemy2Elite, Boss3Hard, Enemy8Elite, Boss4Elite], [1.5f, 2, 2, 2.5f, 2.5f, 3], [L, M, L, M, L, S, L, M, L, M],    2, [Diamond, Ring, Diamond, Ring], 1f,    350000, Cyan, MusicSiege),
        Coined(F, 73, [Enemy7Elite, Boss1Elite, Boss2Hard, Enemy8Elite, Boss6Elite],  [1.5f, 2, 2, 2.5f, 2.5f, 3], [L, M, L, M, L, M, S, L, M, L],    2, [Diamond, Ring, Diamond, Ring], 0.95f, 350000, Ice,  MusicSiege),
        Coined(F, 74, [Enemy8Elite, Boss2Elite, Boss4Hard, Enemy7Elite, Boss6Elite],  [1.5f, 2, 2, 2.5f, 2.5f, 3], [L, M, L, M, L, M, L, S, L, M],    2, [Diamond, Ring, Diamond, Ring], 0.95f, 350000, Cyan, MusicSiege),
        Coined(F, 75, [Enemy7Elite, Boss3Elite, Boss5Hard, Enemy7Elite, Boss6Elite],  [1.5f, 2, 2, 2, 2.5f, 3],    [L, M, L, M, L, M, L, S, L, M, L], 2, [Diamond, Ring, Diamond, Ring], 0.9f,  350000, Ice,  MusicSiege),

        // G, 76-87: F with a farewell trio (Enemy7) as the ship leaves; the boss of the sixth stage must fall before it
        // comes. Two bosses from 78, three from 81, hearts only up to 80.
        Coined(G, 76, [Enemy8, Enemy7, Enemy3, Enemy5, Boss4, Enemy4],                            [2, 2.5f, 3, 3, 3, 3],       [L, M, L, S, M],                   2, [Diamond, Ring, Trail],         1.2f,  400000, Violet,  MusicSiege),
        Coined(G, 77, [Enemy7Hard, Enemy8Hard, Enemy4Hard, Enemy5, Boss2Hard, Enemy8],            [2, 2.5f, 3, 3, 3, 3],       [L, M, L, S, M, S],                2, [Diamond, Ring, Trail],         1.15f, 400000, Magenta, MusicSiege),
        Coined(G, 78, [Enemy8Hard, Enemy1Hard, Boss1, Enemy5Hard, Boss3Hard, Enemy7],             [2, 2.5f, 3, 3, 3, 3],       [L, M, L, S, M, L, S],             2, [Ring, Diamond, Ring],          1.15f, 400000, Violet,  MusicSiege),
        Coined(G, 79, [Enemy7Elite, Enemy8Hard, Boss2, Enemy8Elite, Boss4Hard, Enemy8Hard],       [2, 2.5f, 2.5f, 3, 3, 3],    [L, M, L, S, M, L, S, M],          2, [Ring, Diamond, Ring],          1.1f,  400000, Magenta, MusicSiege),
        Coined(G, 80, [Enemy8Elite, Enemy7Hard, Boss3, Enemy5Hard, Boss5Hard, Enemy7Hard],        [2, 2.5f, 2.5f, 3, 3, 3],    [L, M, L, M, S, L, M, L, S],       2, [Diamond, Ring, Diamond],       1.1f,  400000, Violet,  MusicSiege),
        Coined(G, 81, [Enemy1Elite, Boss3Hard, Boss1Hard, Enemy7Elite, Boss6Elite, Enemy8Hard],   [2, 2, 2.5f, 2.5f, 3, 3],    [L, M, L, M, S, L, M, L, S],       2, [Diamond, Ring, Diamond],       1.05f, 400000, Magenta, MusicSiege),
        Coined(G, 82, [Enemy7Elite, Enemy4Elite, Boss2Hard, Enemy8Elite, Boss4Hard, Enemy7Elite], [2, 2, 2.5f, 2.5f, 3, 3],    [L, M, L, M, L, S, L, M, S],       2, [Ring, Diamond, Ring, Diamond], 1.05f, 450000, Violet,  MusicSiege),
        Coined(G, 83, [Enemy8Elite, Boss2Hard, Boss4Hard, Enemy8Elite, Boss6Elite, Enemy8Elite],  [1.5f, 2, 2, 2.5f, 2.5f, 3], [L, M, L, M, L, S, L, M, L, S],    2, [Ring, Diamond, Ring, Diamond], 1f,    450000, Magenta, MusicSiege),
        Coined(G, 84, [Enemy7Elite, Boss1Elite, Boss3Hard, Enemy7Elite, Boss5Elite, Enemy7Elite], [1.5f, 2, 2, 2.5f, 2.5f, 3], [L, M, L, M, L, S, L, M, L, M],    2, [Diamond, Ring, Diamond, Ring], 1f,    450000, Violet,  MusicSiege),
        Coined(G, 85, [Enemy8Elite, Boss2Elite, Boss4Hard, Enemy7Elite, Boss6Hard, Enemy8Elite],  [1.5f, 2, 2, 2.5f, 2.5f, 3], [L, M, L, M, L, M, S, L, M, L],    2, [Diamond, Ring, Diamond, Ring], 0.95f, 450000, Magenta, MusicSiege),
        Coined(G, 86, [Enemy7Elite, Boss3Elite, Boss5Hard, Enemy8Elite, Boss6Elite, Enemy7Elite], [1.5f, 2, 2, 2, 2.5f, 3],    [L, M, L, M, L, M, L, S, L, M],    2, [Diamond, Ring, Diamond, Ring], 0.9f,  450000, Violet,  MusicSiege),
        Coined(G, 87, [Enemy8Elite, Boss4Hard, Boss5Elite, Enemy7Elite, Boss6Elite, Enemy8Elite], [1.5f, 2, 2, 2, 2.5f, 3],    [L, M, L, M, L, M, L, S, L, M, L], 2, [Diamond, Ring, Diamond, Ring], 0.9f,  450000, Magenta, MusicSiege),

        // H, 88-100: the longest: the eighth stage's boss must fall, and the sixth stage's second flag brings the coins,
        // that boss and the last stage back once more. Three bosses from 90, four from 93, five from 96, no heart after 91.
        Coined(H, 88,  [Enemy7Hard, Enemy8Hard, Boss1Hard, Enemy5Hard, Enemy3Hard, Boss6Hard, Enemy7Hard],     [2, 2.5f, 3, 3, 3, 3],       [L, M, L, M, L],                      2, [Ring, Diamond, Ring],          1.1f,  500000, Rose,    MusicFinale),
        Coined(H, 89,  [Enemy7Hard, Enemy8Hard, Boss2Hard, Enemy5Hard, Enemy4Hard, Boss6Hard, Enemy8Hard],     [2, 2.5f, 3, 3, 3, 3],       [L, M, L, M, L, S],                   2, [Ring, Diamond, Ring],          1.1f,  500000, Dusk,    MusicFinale),
        Coined(H, 90,  [Enemy8Elite, Enemy7Hard, Boss1Hard, Enemy8Hard, Boss3Hard, Boss4Hard, Enemy7Hard],     [2, 2.5f, 2.5f, 3, 3, 3],    [L, M, L, M, L, S, M],                2, [Diamond, Ring, Diamond],       1.05f, 500000, Rose,    MusicFinale),
        Coined(H, 91,  [Enemy7Elite, Enemy8Hard, Boss3, Enemy5Hard, Boss2Hard, Boss5Hard, Enemy8Hard],         [2, 2.5f, 2.5f, 3, 3, 3],    [L, M, L, M, L, S, M, L],             2, [Diamond, Ring, Diamond],       1.05f, 500000, Dusk,    MusicFinale),
        Coined(H, 92,  [Enemy8Elite, Enemy1Elite, Boss2Hard, Enemy8Elite, Boss4Hard, Boss5Hard, Enemy7Elite],  [2, 2, 2.5f, 2.5f, 3, 3],    [L, M, L, M, L, S, L, M, S],          2, [Ring, Diamond, Ring, Diamond], 1f,    500000, Rose,    MusicFinale),
        Coined(H, 93,  [Enemy7Elite, Enemy8Elite, Boss4Hard, Enemy8Elite, Boss1Elite, Boss5Hard, Boss2Hard],   [2, 2, 2.5f, 2.5f, 3, 3],    [L, M, L, M, L, S, L, M, L],          2, [Ring, Diamond, Ring, Diamond], 1f,    500000, Dusk,    MusicFinale),
        Coined(H, 94,  [Enemy8Elite, Enemy4Elite, Boss3Elite, Enemy7Elite, Boss2Elite, Boss6Hard, Boss1Elite], [1.5f, 2, 2, 2.5f, 2.5f, 3], [L, M, L, M, L, S, L, M, L, S],       2, [Diamond, Ring, Diamond, Ring], 0.95f, 500000, Rose,    MusicFinale),
        Coined(H, 95,  [Enemy7Elite, Enemy8Elite, Boss5Hard, Enemy7Elite, Boss3Elite, Boss4Hard, Boss2Elite],  [1.5f, 2, 2, 2.5f, 2.5f, 3], [L, M, L, M, L, M, S, L, M, L],       2, [Diamond, Ring, Diamond, Ring], 0.95f, 500000, Dusk,    MusicFinale),
        Coined(H, 96,  [Enemy8Elite, Boss1Elite, Boss4Hard, Enemy7Elite, Boss2Elite, Boss5Hard, Boss3Elite],   [1.5f, 2, 2, 2, 2.5f, 3],    [L, M, L, M, L, M, L, S, L, M],       2, [Diamond, Ring, Diamond, Ring], 0.9f,  500000, Inferno, MusicFinale),
        Coined(H, 97,  [Enemy7Elite, Boss2Hard, Boss3Elite, Enemy8Elite, Boss4Hard, Boss6Hard, Boss1Elite],    [1.5f, 2, 2, 2, 2.5f, 3],    [L, M, L, M, L, M, L, S, L, M, L],    2, [Diamond, Ring, Diamond, Ring], 0.9f,  500000, Dusk,    MusicFinale),
        Coined(H, 98,  [Enemy8Elite, Boss3Elite, Boss5Hard, Enemy7Elite, Boss4Elite, Boss2Elite, Boss6Hard],   [1.5f, 1.5f, 2, 2, 2.5f, 3], [L, M, L, M, L, M, L, M, S, L, M],    2, [Diamond, Ring, Diamond, Ring], 0.85f, 500000, Inferno, MusicFinale),
        Coined(H, 99,  [Enemy7Elite, Boss4Hard, Boss5Elite, Enemy8Elite, Boss3Elite, Boss5Hard, Boss4Hard],    [1.5f, 1.5f, 2, 2, 2.5f, 3], [L, M, L, M, L, M, L, M, S, L, M, L], 2, [Diamond, Ring, Diamond, Ring], 0.85f, 500000, Dusk,    MusicFinale),
        Coined(H, 100, [Enemy8Elite, Boss5Elite, Boss6Elite, Enemy7Elite, Boss4Elite, Boss6Hard, Boss6Elite],  [1.5f, 1.5f, 2, 2, 2, 3],    [L, M, L, M, L, M, L, M, L, S, L, M], 3, [Diamond, Ring, Diamond, Ring], 0.8f,  500000, Inferno, MusicFinale),
    ];

    /// <summary>
    /// Check waits for the first read of Value, and its dictionary is then kept for the life of the
    /// process. This constructor's default mode lets one thread run it while others wait, so
    /// simultaneous first lookups share one result. A thrown exception is kept too: after a failed
    /// check, later lookups throw it again without another run. Run as a plain static initializer,
    /// a failure would reach callers wrapped in a TypeInitializationException and would make Rows
    /// unreadable as well. Check must not call RowOf or SceneOf, because reading Value from inside
    /// its own factory throws InvalidOperationException.
    /// </summary>
    private static readonly Lazy<Dictionary<int, LevelRow>> Checked = new(Check);

    /// <summary>The row of a level, or null for a number that is not one of the hundred.</summary>
    /// <exception cref="InvalidDataException">A row is broken or a level has none; the message has one line per problem, naming the level.</exception>
    public static LevelRow? RowOf(int level) => Checked.Value.GetValueOrDefault(level);

    /// <summary>What builds level k's scene from its row.</summary>
    public static Action<Scene> SceneOf(int level)
    {
        // The row is looked up here, when the scene is asked for, and not inside the delegate, so
        // a wrong number fails at the caller that passed it instead of later, while a scene is
        // being built. SceneOf(0) gets null from RowOf and ends in the
        // ArgumentOutOfRangeException, and so does the number just past LevelNames.Count. The
        // table's own errors come first: if the check fails, RowOf throws InvalidDataException
        // before the number is judged, even for a valid level. The upper bound in the message is
        // read from LevelNames, so it follows the list of names without an edit here.
        var row = RowOf(level) ?? throw new ArgumentOutOfRangeException(nameof(level), level, $"the levels run 1 to {LevelNames.Count}");
        // Nothing is built yet; the work starts when the caller invokes the delegate with a scene.
        // The lambda captures the row already found, so invoking it does not go back to the
        // dictionary, and the same delegate can be invoked for several scenes, passing the same
        // row each time. Because the row is shared in this way, and RowOf hands out the same
        // dictionary entry as well, code that builds a level should treat it as read-only data and
        // keep whatever changes during play somewhere else.
        return scene => LevelScene.Build(scene, row);
    }

    /// <summary>
    /// Turns the array into the dictionary behind RowOf, in three steps whose order matters:
    /// validate the rows, key them by level, then look for levels without one. It either returns a
    /// complete dictionary or throws, so a lookup never sees a half-filled one. Two separate throws
    /// can end it, the one in ThrowIfBroken and the one for missing levels, and the first hides the
    /// second: with a broken row 30 and no row 31, a run that stops at row 30 says nothing about
    /// 31, which shows up only once row 30 is right.
    /// </summary>
    private static Dictionary<int, LevelRow> Check()
    {
        // Gets the whole array in one call, ahead of the other steps, so that problems inside the
        // rows are reported before anything is built from them. When it throws, neither the
        // dictionary nor the search for missing levels is reached, and the exception passes
        // through the Lazy to whoever made the first lookup. Reading Rows directly does not lead
        // here; only RowOf and SceneOf do, so a new accessor that wants checked data should go
        // through RowOf.
        LevelRowCheck.ThrowIfBroken(Rows);
        // Sized for one entry per row, so the dictionary need not grow while it is filled. The
        // local name differs from the Rows field only in its first letter: Rows is the array as
        // written, rows the lookup keyed by level number. Keying by number means that the order of
        // the array has no effect on RowOf; swapping two whole lines of the table would still give
        // each level its own row, though the climb from level to level would be harder to read.
        var rows = new Dictionary<int, LevelRow>(Rows.Length);
        // Add is used rather than the indexer because it throws ArgumentException on a key that is
        // already there. With the indexer, a line copied from level 41 and left with that number
        // would quietly replace the real row 41, and which of the two won would depend on their
        // order in the array. The dictionary takes the rows as they stand at this moment, and
        // Check does not run again after it succeeds, so putting a different row into an element
        // of Rows later does not change what RowOf returns.
        foreach (var row in Rows) rows.Add(row.Level, row);
        // Missing levels are gathered in a list instead of thrown one at a time, so a single run
        // names all of them. Removing the rows of levels 40 and 73 gives two entries, in that
        // order because the loop counts upwards, rather than an error for 40 and, after that is
        // mended, another for 73. The list stays empty for a complete table, and its count alone
        // decides whether Check succeeds.
        var missing = new List<string>();
        // Levels count from 1 and the last one is included, hence the start at 1 and the <=
        // comparison; with < the highest level could lose its row unnoticed. The bound comes from
        // LevelNames and not from Rows.Length, since a table that lost a row would also shorten
        // its own bound: with level 100 gone, Rows.Length is 99 and the loop would end before
        // asking for it. Adding a name therefore obliges whoever adds it to write a row too, or
        // the first lookup fails.
        for (var level = 1; level <= LevelNames.Count; level++)
        {
            // Tests the key only, because the contents of the rows went through ThrowIfBroken
            // before. The entry is labelled through LevelNames, the same class that sets the bound
            // of the loop, so the message can be matched to a level without counting lines in the
            // table. The question runs one way, from each expected number to its row, and so finds
            // gaps even when the number of rows happens to equal the number of levels.
            if (!rows.ContainsKey(level)) missing.Add($"{LevelNames.NameOf(level)}: no row");
        }
        // Thrown after the loop so that the message is complete, with one line per missing level
        // and no trailing line break, since Join puts the separator only between entries. A single
        // missing level gives a single line. InvalidDataException marks a mistake in the table
        // itself, as opposed to the ArgumentOutOfRangeException of SceneOf, which marks a wrong
        // number from the caller; code that catches one should not expect the other.
        if (missing.Count > 0) throw new InvalidDataException(string.Join(Environment.NewLine, missing));
        // From here on each number from 1 to LevelNames.Count has an entry, so within that range
        // RowOf does not answer null and SceneOf does not throw. The Lazy publishes the dictionary
        // only after this return, and nothing in this class writes to it afterwards, which is what
        // lets lookups on several threads read it without a lock. Code that added or replaced
        // entries later would break that.
        return rows;
    }
}
