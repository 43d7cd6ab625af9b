/*
 * Holds the string keys by which plans, crafts and effects refer to sprites, plus two arrays built
 * from them. All lists every constant in declaration order, while Explosion lists just the blast
 * frames in playing order. The names are compile-time constants, so static plans in other classes
 * can use them whatever the order of initialisation.
 */
namespace NovaRaid.Game.Content;

/// <summary>Names of the sprites in the generated art atlas.</summary>
public static class SpriteNames
{
    public const string ShipPlayer = "ship_player";
    public const string ShipEscort = "ship_escort";
    public const string BulletPlayer = "bullet_player";
    public const string BulletRing = "bullet_ring";
    public const string LaserBeam = "laser_beam";
    /// <summary>
    /// Enemy1 to Enemy6 are the hulls of the Dart, Saucer, Crab, Manta, Hex and Wasp in Crafts, in
    /// that order. The number does not rank them: toughness is set in each Craft, so Enemy3 with 3
    /// base lives outlasts Enemy6 with 2.
    /// </summary>
    public const string Enemy1 = "enemy_1";
    public const string Enemy2 = "enemy_2";
    public const string Enemy3 = "enemy_3";
    public const string Enemy4 = "enemy_4";
    public const string Enemy5 = "enemy_5";
    public const string Enemy6 = "enemy_6";
    public const string EnemyLaser = "enemy_laser";
    public const string EnemyLaserBeam = "enemy_laser_beam";
    public const string EnemyHeart = "enemy_heart";
    /// <summary>
    /// Hull only. Crafts.Turret draws the barrel on a child object with BossTurret, so the gun can
    /// turn without turning this picture.
    /// </summary>
    public const string EnemyTurret = "enemy_turret";
    public const string EnemyChaser = "enemy_chaser";
    public const string Boss1 = "boss_1";
    public const string Boss2 = "boss_2";
    public const string Boss3 = "boss_3";
    public const string Boss4 = "boss_4";
    public const string Boss5 = "boss_5";
    public const string Boss6 = "boss_6";
    /// <summary>
    /// Shared by Crafts.Turret at size 1.1 and the sixth boss at size 2.2. The art has to point
    /// down, because AimedGun turns it 90 degrees onto the gun's +x axis. The muzzle sits at 0.6 of
    /// the size along that axis, 1.32 for the boss, so the barrel's drawn length matters too.
    /// </summary>
    public const string BossTurret = "boss_turret";
    public const string BulletEnemy = "bullet_enemy";
    public const string RingEnemy = "ring_enemy";
    public const string MeteorSmall = "meteor_small";
    public const string MeteorMedium = "meteor_medium";
    public const string MeteorLarge = "meteor_large";
    public const string Sun = "sun";
    public const string Coin = "coin";
    public const string CoinBox = "coin_box";
    public const string Heart = "heart";
    public const string Powerup1 = "powerup_1";
    public const string Powerup2 = "powerup_2";
    public const string Powerup3 = "powerup_3";
    public const string Powerup4 = "powerup_4";
    public const string Powerup5 = "powerup_5";
    public const string Upgrade = "upgrade";
    public const string RescueCraft = "rescue_craft";
    public const string Helicopter = "helicopter";
    /// <summary>
    /// Effects.Build also shows this frame before the animation starts, so it has to stay first in
    /// Explosion or the blast would open on the wrong picture.
    /// </summary>
    public const string Explosion0 = "explosion_0";
    public const string Explosion1 = "explosion_1";
    public const string Explosion2 = "explosion_2";
    public const string Explosion3 = "explosion_3";
    public const string Explosion4 = "explosion_4";
    public const string Explosion5 = "explosion_5";
    public const string Explosion6 = "explosion_6";
    public const string Explosion7 = "explosion_7";
    public const string Spark = "spark";
    public const string Glow = "glow";
    public const string StarsFar = "stars_far";
    public const string StarsMid = "stars_mid";
    public const string StarsNear = "stars_near";
    public const string Nebula = "nebula";
    public const string UiButton = "ui_button";
    public const string UiButtonPressed = "ui_button_pressed";
    public const string UiButtonRound = "ui_button_round";
    public const string UiPanel = "ui_panel";
    public const string UiLock = "ui_lock";
    public const string UiLevelMarker = "ui_level_marker";
    public const string UiMark1 = "ui_mark_1";
    public const string UiMark2 = "ui_mark_2";
    public const string UiMark3 = "ui_mark_3";
    public const string UiLife = "ui_life";
    public const string UiPause = "ui_pause";
    public const string UiPlay = "ui_play";
    public const string UiSpeaker = "ui_speaker";
    public const string UiMute = "ui_mute";
    public const string UiCoin = "ui_coin";
    public const string UiRescue = "ui_rescue";
    public const string UiFire = "ui_fire";
    public const string UiSliderTrack = "ui_slider_track";
    public const string UiSliderFill = "ui_slider_fill";
    public const string UiSliderHandle = "ui_slider_handle";
    public const string UiWhite = "ui_white";
    public const string UiStarRating = "ui_star_rating";

    /// <summary>
    /// Kept by hand in step with the constants: one left out still compiles but is missing for code
    /// that walks this array. The explosion frames are listed here as well as in Explosion.
    /// </summary>
    public static readonly string[] All =
    [
        ShipPlayer,
        ShipEscort,
        BulletPlayer,
        BulletRing,
        LaserBeam,
        Enemy1,
        Enemy2,
        Enemy3,
        Enemy4,
        Enemy5,
        Enemy6,
        EnemyLaser,
        EnemyLaserBeam,
        EnemyHeart,
        EnemyTurret,
        EnemyChaser,
        Boss1,
        Boss2,
        Boss3,
        Boss4,
        Boss5,
        Boss6,
        BossTurret,
        BulletEnemy,
        RingEnemy,
        MeteorSmall,
        MeteorMedium,
        MeteorLarge,
        Sun,
        Coin,
        CoinBox,
        Heart,
        Powerup1,
        Powerup2,
        Powerup3,
        Powerup4,
        Powerup5,
        Upgrade,
        RescueCraft,
        Helicopter,
        Explosion0,
        Explosion1,
        Explosion2,
        Explosion3,
        Explosion4,
        Explosion5,
        Explosion6,
        Explosion7,
        Spark,
        Glow,
        StarsFar,
        StarsMid,
        StarsNear,
        Nebula,
        UiButton,
        UiButtonPressed,
        UiButtonRound,
        UiPanel,
        UiLock,
        UiLevelMarker,
        UiMark1,
        UiMark2,
        UiMark3,
        UiLife,
        UiPause,
        UiPlay,
        UiSpeaker,
        UiMute,
        UiCoin,
        UiRescue,
        UiFire,
        UiSliderTrack,
        UiSliderFill,
        UiSliderHandle,
        UiWhite,
        UiStarRating,
    ];

    /// <summary>
    /// Effects.Build plays these in array order and divides the length by the frame rate to get the
    /// effect's lifetime: 8 frames at 16 per second last 0.5 s. Adding a frame therefore lengthens
    /// the blast at an unchanged rate. Callers share this one array, so it must not be written to.
    /// </summary>
    public static readonly string[] Explosion =
    [
        Explosion0,
        Explosion1,
        Explosion2,
        Explosion3,
        Explosion4,
        Explosion5,
        Explosion6,
        Explosion7,
    ];
}
