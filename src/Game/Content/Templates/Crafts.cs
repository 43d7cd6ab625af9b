using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

/// <summary>The enemy craft that formations are made of. What differs between kinds is their fittings.</summary>
public static class Crafts
{
    private static readonly Vector2[] NoseGun = [new(0f, -0.95f)];
    private static readonly Vector2[] WingGuns = [new(-0.55f, -0.8f), new(0.55f, -0.8f)];

    public static readonly Craft Dart = new("Dart", SpriteNames.Enemy1, 2.0f, 0.75f, o => Gunship(o, 2, NoseGun, 1.8f, 3.2f));

    public static readonly Craft Saucer = new("Saucer", SpriteNames.Enemy2, 1.9f, 0.8f, o => Gunship(o, 1, NoseGun, 2.5f, 4f));

    public static readonly Craft Crab = new("Crab", SpriteNames.Enemy3, 2.1f, 0.85f, o => Gunship(o, 3, WingGuns, 2f, 3.5f));

    public static readonly Craft Manta = new("Manta", SpriteNames.Enemy4, 2.2f, 0.85f, o => Gunship(o, 2, WingGuns, 2.2f, 3.8f));

    public static readonly Craft Hex = new("Hex", SpriteNames.Enemy5, 1.9f, 0.8f, o => Gunship(o, 2, NoseGun, 1.6f, 2.8f));

    public static readonly Craft Wasp = new("Wasp", SpriteNames.Enemy6, 1.9f, 0.8f, o => Gunship(o, 2, NoseGun, 1.6f, 2.8f));

    /// <summary>Rams the ship: no guns, it homes in until it is shot down or hits.</summary>
    public static readonly Craft Chaser = new("Chaser", SpriteNames.EnemyChaser, 1.8f, 0.7f, o =>
    {
        o.AddComponent(new EnemyCollision { lives = 1, enemyExplosion = Templates.Explosion });
        o.AddComponent(new Enemy3Mover { chaseSpeed = 3.2f });
    });

    /// <summary>A gun emplacement whose barrel follows the ship.</summary>
    public static readonly Craft Turret = new("Turret", SpriteNames.EnemyTurret, 2.0f, 0.85f, o =>
    {
        o.AddComponent(new EnemyCollision { lives = 4, enemyExplosion = Templates.Explosion });
        AimedGun(o, SpriteNames.BossTurret, 1.1f, Layers.Enemy + 1, Templates.EnemyBullet, 1.6f, 2.6f);
    });

    /// <summary>Carries a heart that it drops when shot down.</summary>
    public static readonly Craft HeartCarrier = new("HeartCarrier", SpriteNames.EnemyHeart, 2.3f, 0.95f, o =>
    {
        o.AddComponent(new EnemyCollisionSP { lives = 5, enemyExplosion = Templates.Explosion, hearts = Templates.Heart });
        Guns(o, WingGuns, 2.2f, 3.6f);
    });

    /// <summary>A box of coins: harmless but in the way; it bursts into one of its coin sets.</summary>
    public static readonly Craft CoinBox = new("CoinBox", SpriteNames.CoinBox, 1.6f, 0.7f, o =>
        o.AddComponent(new CoinBoxCollision
        {
            lives = 3,
            enemyExplosion = Templates.Explosion,
            coinSet = [Templates.Coin, Templates.CoinArc5, Templates.CoinTrail5, Templates.CoinRing10, Templates.CoinDiamond10],
        }));

    /// <summary>A plain gunship: counts hits, explodes, fires straight down from its guns.</summary>
    private static void Gunship(GameObject o, int lives, Vector2[] guns, float fireMin, float fireMax)
    {
        o.AddComponent(new EnemyCollision { lives = lives, enemyExplosion = Templates.Explosion });
        Guns(o, guns, fireMin, fireMax);
    }

    private static void Guns(GameObject o, Vector2[] guns, float fireMin, float fireMax)
    {
        var muzzles = new GameObject?[guns.Length];
        for (var i = 0; i < guns.Length; i++) muzzles[i] = Parts.Muzzle(o, "Gun", guns[i], 180f);
        o.AddComponent(new EnemyWeaponController { enemyBullet = Templates.EnemyBullet, shotSpawns = muzzles, min = fireMin, max = fireMax });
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
