using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

/// <summary>The enemy craft that formations are made of. What differs between kinds is their fittings; the tier sets how hard they are.</summary>
public static class Crafts
{
    private static readonly Vector2[] NoseGun = [new(0f, -0.95f)];
    private static readonly Vector2[] WingGuns = [new(-0.55f, -0.8f), new(0.55f, -0.8f)];

    public static readonly Craft Dart = new("Dart", SpriteNames.Enemy1, 2.0f, 0.75f, (o, t) => Gunship(o, t, 2, NoseGun, 1.8f, 3.2f));

    public static readonly Craft Saucer = new("Saucer", SpriteNames.Enemy2, 1.9f, 0.8f, (o, t) => Gunship(o, t, 1, NoseGun, 2.5f, 4f));

    public static readonly Craft Crab = new("Crab", SpriteNames.Enemy3, 2.1f, 0.85f, (o, t) => Gunship(o, t, 3, WingGuns, 2f, 3.5f));

    public static readonly Craft Manta = new("Manta", SpriteNames.Enemy4, 2.2f, 0.85f, (o, t) => Gunship(o, t, 2, WingGuns, 2.2f, 3.8f));

    public static readonly Craft Hex = new("Hex", SpriteNames.Enemy5, 1.9f, 0.8f, (o, t) => Gunship(o, t, 2, NoseGun, 1.6f, 2.8f));

    public static readonly Craft Wasp = new("Wasp", SpriteNames.Enemy6, 1.9f, 0.8f, (o, t) => Gunship(o, t, 2, NoseGun, 1.6f, 2.8f));

    /// <summary>Rams the ship: no guns, it homes in until it is shot down or hits.</summary>
    public static readonly Craft Chaser = new("Chaser", SpriteNames.EnemyChaser, 1.8f, 0.7f, (o, t) =>
    {
        o.AddComponent(new EnemyCollision { lives = t.Lives(1), enemyExplosion = Templates.Explosion });
        o.AddComponent(new Enemy3Mover { chaseSpeed = 3.2f * t.ChaseSpeed });
    });

    /// <summary>A gun emplacement whose barrel follows the ship.</summary>
    public static readonly Craft Turret = new("Turret", SpriteNames.EnemyTurret, 2.0f, 0.85f, (o, t) =>
    {
        o.AddComponent(new EnemyCollision { lives = t.Lives(4), enemyExplosion = Templates.Explosion });
        AimedGun(o, SpriteNames.BossTurret, 1.1f, Layers.Enemy + 1, t.Bolt, t.Interval(1.6f), t.Interval(2.6f));
    });

    /// <summary>Carries a heart that it drops when shot down.</summary>
    public static readonly Craft HeartCarrier = new("HeartCarrier", SpriteNames.EnemyHeart, 2.3f, 0.95f, (o, t) =>
    {
        o.AddComponent(new EnemyCollisionSP { lives = t.Lives(5), enemyExplosion = Templates.Explosion, hearts = Templates.Heart });
        Guns(o, t, WingGuns, 2.2f, 3.6f);
    });

    /// <summary>A box of coins: harmless but in the way; it bursts into one of its coin sets.</summary>
    public static readonly Craft CoinBox = new("CoinBox", SpriteNames.CoinBox, 1.6f, 0.7f, (o, t) =>
        o.AddComponent(new CoinBoxCollision
        {
            lives = t.Lives(3),
            enemyExplosion = Templates.Explosion,
            coinSet = [Templates.Coin, Templates.CoinArc5, Templates.CoinTrail5, Templates.CoinRing10, Templates.CoinDiamond10],
        }));

    /// <summary>A plain gunship: counts hits, explodes, fires straight down from its guns.</summary>
    private static void Gunship(GameObject o, Tier tier, int lives, Vector2[] guns, float fireMin, float fireMax)
    {
        o.AddComponent(new EnemyCollision { lives = tier.Lives(lives), enemyExplosion = Templates.Explosion });
        Guns(o, tier, guns, fireMin, fireMax);
    }

    private static void Guns(GameObject o, Tier tier, Vector2[] guns, float fireMin, float fireMax)
    {
        var muzzles = new GameObject?[guns.Length];
        for (var i = 0; i < guns.Length; i++) muzzles[i] = Parts.Muzzle(o, "Gun", guns[i], 180f);
        o.AddComponent(new EnemyWeaponController
        {
            enemyBullet = tier.Bolt,
            shotSpawns = muzzles,
            min = tier.Interval(fireMin),
            max = tier.Interval(fireMax),
        });
    }

    /// <summary>
    /// A turret on its own child, so only the gun turns: its +x axis follows the ship, the barrel sprite (drawn
    /// pointing down) is turned onto that axis, and the muzzle at its tip fires along it.
    /// </summary>
    public static GameObject AimedGun(GameObject o, string sprite, float size, int order, Template bullet, float fireMin, float fireMax)
    {
        var turret = Parts.Child(o, "Turret", Vector2.Zero);
        Parts.Sprite(Parts.Child(turret, "Barrel", Vector2.Zero, 90f), sprite, size, order);
        var muzzle = Parts.Muzzle(turret, "Muzzle", new Vector2(size * 0.6f, 0f), -90f);
        turret.AddComponent(new EnemyAIWeaponController { enemyBullet = bullet, shotSpawns = [muzzle], min = fireMin, max = fireMax });
        return muzzle;
    }
}
