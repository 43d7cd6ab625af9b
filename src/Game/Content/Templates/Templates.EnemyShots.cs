using System.Numerics;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;
using EnemyBulletFlight = NovaRaid.Game.Enemies.EnemyBullet;

namespace NovaRaid.Game.Content;

public static partial class Templates
{
    private static readonly ShotLook EnemyBolt = new(SpriteNames.BulletEnemy, new Vector2(0.55f), 0.2f, Tints.EnemyShot, Layers.EnemyBullet);
    private static readonly ShotLook EnemyRingLook = new(SpriteNames.RingEnemy, new Vector2(0.8f), 0.32f, Tints.EnemyShot, Layers.EnemyBullet);

    /// <summary>The common enemy bolt.</summary>
    public static readonly Template EnemyBullet = new(nameof(EnemyBullet),
        root => Shots.Build(root, GameTags.Enemy, EnemyBolt, new EnemyBulletFlight { speed = 9f }));

    /// <summary>The common bolt, a third quicker: harder formations fire it.</summary>
    public static readonly Template EnemyBulletQuick = new(nameof(EnemyBulletQuick),
        root => Shots.Build(root, GameTags.Enemy, EnemyBolt, new EnemyBulletFlight { speed = 12f }));

    /// <summary>The common bolt at the speed of the thin one: the elite tier's, full-sized so that a field full of them stays readable.</summary>
    public static readonly Template EnemyBulletSwift = new(nameof(EnemyBulletSwift),
        root => Shots.Build(root, GameTags.Enemy, EnemyBolt, new EnemyBulletFlight { speed = 13f }));

    /// <summary>A quicker, thinner bolt for the bosses' second guns.</summary>
    public static readonly Template EnemyBulletFast = new(nameof(EnemyBulletFast),
        root => Shots.Build(root, GameTags.Enemy, EnemyBolt with { Scale = 0.8f }, new EnemyBulletFlight { speed = 13f }));

    /// <summary>A slow, fat bolt that is easy to see and hard to slip past.</summary>
    public static readonly Template EnemyBulletHeavy = new(nameof(EnemyBulletHeavy),
        root => Shots.Build(root, GameTags.Enemy, EnemyBolt with { Scale = 1.5f }, new EnemyBulletFlight { speed = 6.5f }));

    /// <summary>The slow ring that bosses lob.</summary>
    public static readonly Template EnemyRing = new(nameof(EnemyRing),
        root => Shots.Build(root, GameTags.Enemy, EnemyRingLook, new EnemyBulletFlight { speed = 6f }));
}
