/*
 * Defines the player's two shots, each a look and a flight speed joined by Shots.Build. Both carry
 * GameTags.PlayerBullet, so a test of the tag cannot tell them apart. The lambdas make a new
 * flight component per build, while the looks are shared.
 */
using System.Numerics;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;
using PlayerBulletFlight = NovaRaid.Game.Player.PlayerBullet;

namespace NovaRaid.Game.Content;

public static partial class Templates
{
    private static readonly ShotLook PlayerBolt = new(SpriteNames.BulletPlayer, new Vector2(0.35f, 0.9f), 0.22f, Tints.PlayerShot, Layers.PlayerBullet);
    /// <summary>
    /// The single number fills both axes: 0.8 by 0.8, against the bolt's 0.35 by 0.9.
    /// </summary>
    private static readonly ShotLook PlayerRingLook = new(SpriteNames.BulletRing, new Vector2(0.8f), 0.4f, Tints.PlayerShot, Layers.PlayerBullet);

    /// <summary>The ship's bolt: fast and narrow.</summary>
    public static readonly Template PlayerBullet = new(nameof(PlayerBullet),
        root => Shots.Build(root, GameTags.PlayerBullet, PlayerBolt, new PlayerBulletFlight { speed = 30f }));

    /// <summary>The ring of the third power-up: slower and wider.</summary>
    public static readonly Template PlayerRing = new(nameof(PlayerRing),
        root => Shots.Build(root, GameTags.PlayerBullet, PlayerRingLook, new PlayerBulletFlight { speed = 22f }));
}
