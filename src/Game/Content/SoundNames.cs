/*
 * Holds the string keys that code uses to ask for a sound, such as the clips Bosses puts in the
 * AudioSource components of a hull, together with one array that lists them all.
 */
namespace NovaRaid.Game.Content;

/// <summary>Names of the sounds in the generated sound catalogue.</summary>
public static class SoundNames
{
    public const string Shot = "shot";
    public const string EnemyShot = "enemy_shot";
    /// <summary>
    /// Bosses lists this first and BigExplosion second, and that order fixes their indices in
    /// BossCollision.ad.
    /// </summary>
    public const string Hit = "hit";
    public const string Explosion = "explosion";
    public const string BigExplosion = "big_explosion";
    public const string Coin = "coin";
    public const string Powerup = "powerup";
    public const string Heart = "heart";
    public const string PlayerHit = "player_hit";
    public const string Click = "click";
    public const string BossAlarm = "boss_alarm";
    public const string LevelComplete = "level_complete";
    public const string LevelFailed = "level_failed";
    public const string MusicPlay = "music_play";
    public const string MusicBoss = "music_boss";
    public const string MusicCruise = "music_cruise";
    public const string MusicPursuit = "music_pursuit";
    public const string MusicSiege = "music_siege";
    public const string MusicFinale = "music_finale";

    /// <summary>
    /// Kept by hand: a new constant is not in here until it is added, and nothing in this class
    /// checks for that.
    /// </summary>
    public static readonly string[] All =
    [
        Shot,
        EnemyShot,
        Hit,
        Explosion,
        BigExplosion,
        Coin,
        Powerup,
        Heart,
        PlayerHit,
        Click,
        BossAlarm,
        LevelComplete,
        LevelFailed,
        MusicPlay,
        MusicBoss,
        MusicCruise,
        MusicPursuit,
        MusicSiege,
        MusicFinale,
    ];
}
