namespace NovaRaid.Game.Content;

/// <summary>Draw order of the world: background at the back, then pickups, enemies, bullets, the ship, effects.</summary>
/// <remarks>Sort order decides first; depth (larger z further back) only separates the background layers.</remarks>
public static class Layers
{
    public const int Background = -100;
    public const int Hazard = 0;
    public const int Pickup = 5;
    public const int Enemy = 10;
    public const int Boss = 12;
    public const int EnemyBullet = 20;
    public const int PlayerBullet = 25;
    public const int Escort = 28;
    public const int Ship = 30;
    public const int Beam = 35;
    public const int Effect = 40;

    /// <summary>A glow sits just behind the thing it lights.</summary>
    public const int GlowBehind = -1;
}
