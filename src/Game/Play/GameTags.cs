/*
 * Fixes the strings that PlayerCollision's contact switch and PowerUpTable.Find match by exact,
 * case-sensitive comparison. A contact whose tag differs by one letter falls through both and has
 * no effect on the ship.
 */
namespace NovaRaid.Game.Play;

/// <summary>The tags that contacts and look-ups compare against, letter for letter.</summary>
public static class GameTags
{
    public const string Player = "Player";
    public const string ChildPlayer = "ChildPlayer";
    public const string Enemy = "Enemy";
    public const string PlayerBullet = "PlayerBullet";
    public const string PlayerLaser = "PlayerLaser";
    public const string PowerUp1 = "PowerUp1";
    public const string PowerUp2 = "PowerUp2";
    public const string PowerUp3 = "PowerUp3";
    public const string PowerUp4 = "PowerUp4";
    public const string PowerUp5 = "PowerUp5";
    public const string Upgrade1 = "Upgrade1";
    public const string Coin = "Coin";
    public const string Health = "Health";
}
