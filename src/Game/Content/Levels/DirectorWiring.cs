/*
 * Turns a checked level row into a running director in two steps. Create picks the director class
 * from the row's kind, and the caller attaches the result to an object before passing it to
 * SetWaves with the sounds and banner made for the level. SetWaves copies the row in layers:
 * fields set on every director, then those of two shared director types, then what is particular
 * to one class.
 */
using NovaRaid.Game.Direction;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content.Levels;

/// <summary>Makes a row's director and sets every wave field from the row: the templates, the arrays, the times, the music.</summary>
/// <remarks>The row has been checked, so a field the director uses is never null here, and one it has not got is never set.</remarks>
internal static class DirectorWiring
{
    /// <summary>
    /// The last arm takes H and any undefined kind, though LevelRowCheck fails on an undefined one
    /// first, when it indexes the table of needs.
    /// </summary>
    public static LevelDirector Create(LevelRow row) => row.Director switch
    {
        DirectorKind.A => new LevelControllerA(),
        DirectorKind.B => new LevelControllerB(),
        DirectorKind.C => new LevelControllerC(),
        DirectorKind.D => new LevelControllerD(),
        DirectorKind.E => new LevelControllerE(),
        DirectorKind.F => new LevelControllerF(),
        DirectorKind.G => new LevelControllerG(),
        _ => new LevelControllerH(),
    };

    /// <param name="music">The level's sound; D's second, <paramref name="bossMusic"/>, takes over at its boss entrance.</param>
    public static void SetWaves(LevelDirector d, LevelRow row, AudioSource music, AudioSource? bossMusic, GameObject? bossEntrance)
    {
        d.Enemy1 = row.Enemy1;
        d.Enemy2 = row.Enemy2;
        d.Enemy3 = row.Enemy3;
        d.Enemy5 = row.Enemy5;
        d.LaserEnemy = row.LaserEnemy;
        d.powerup1 = row.PowerUp1;
        d.powerup2 = row.PowerUp2;
        d.powerup3 = row.PowerUp3;
        d.powerup4 = row.PowerUp4;
        d.powerup5 = row.PowerUp5;
        // Arrays are passed by reference, not cloned here; LevelScene hands the same row.Suns to
        // the game manager too.
        d.meteors = row.Meteors;
        d.suns = row.Suns;
        d.pos = row.Pos;
        // The check reports a missing time 1 to 6, so for a checked row the zero only turns float?
        // into float.
        d.startWait1 = row.StartWait1 ?? 0f;
        d.startWait2 = row.StartWait2 ?? 0f;
        d.startWait3 = row.StartWait3 ?? 0f;
        d.startWait4 = row.StartWait4 ?? 0f;
        d.startWait5 = row.StartWait5 ?? 0f;
        d.startWait6 = row.StartWait6 ?? 0f;
        var spacing = row.Spacing ?? 0f;
        // Here null can pass the check: for E to H the seventh time is optional and becomes 0.
        var wait7 = row.StartWait7 ?? 0f;

        if (d is CoinStreamDirector coined)
        {
            coined.Enemy6 = row.Enemy6;
            coined.coins = row.Coins;
            coined.spawnWait4 = spacing;
        }
        // A separate test, not an else, so a director that is of both types gets both sets of
        // fields.
        if (d is DoubleShowerDirector doubled)
        {
            doubled.upgrade1 = row.Upgrade1;
            doubled.startWait7 = wait7;
            doubled.ad = music;
        }
        // E and F have no case, so they get only what is set above.
        switch (d)
        {
            case LevelControllerA a:
                a.Enemy4 = row.Enemy4;
                a.spawnWait6 = spacing;
                a.ad = music;
                break;
            case LevelControllerB b:
                b.Enemy7 = row.Enemy7;
                b.startWait7 = wait7;
                b.ad = music;
                break;
            case LevelControllerC c:
                c.upgrade1 = row.Upgrade1;
                c.ad = music;
                break;
            case LevelControllerD dd:
                dd.Enemy7 = row.Enemy7;
                dd.startWait7 = wait7;
                // Order matters: the level's music is element 0, the boss sound element 1.
                dd.ad = [music, bossMusic];
                dd.bossEntrancePanel = bossEntrance;
                break;
            case LevelControllerG g:
                g.Enemy7 = row.Enemy7;
                break;
            case LevelControllerH h:
                h.Enemy7 = row.Enemy7;
                h.Enemy8 = row.Enemy8;
                break;
        }
    }
}
