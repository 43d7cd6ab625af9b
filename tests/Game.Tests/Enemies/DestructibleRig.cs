using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;

namespace NovaRaid.Game.Tests.Enemies;

/// <summary>A scene with a target to shoot at, a ship that collects the score and effects that can be counted.</summary>
internal sealed class DestructibleRig
{
    public const string ExplosionTag = "Explosion";
    public const string DropTag = "Drop";

    public static readonly Vector3 TargetPosition = new(2f, 12f, 0f);

    private readonly Template _bullet = new("bullet", o =>
    {
        o.Tag = GameTags.PlayerBullet;
        o.AddComponent(new CircleCollider { Radius = 0.1f });
    });

    public DestructibleRig(bool withShip = true)
    {
        if (withShip) Ship = World.Create("ship", GameTags.Player, new Vector3(0f, -5f, 0f)).AddComponent(new PlayerCollision());
    }

    public TestWorld World { get; } = new();

    public PlayerCollision? Ship { get; }

    public int Score => Ship?.score ?? 0;

    public Template Explosion { get; } = Effect("explosion", ExplosionTag);

    public static Template Effect(string name, string tag) => new(name, o => o.Tag = tag);

    /// <summary>Puts a destructible with a collider at the target position and lets it start.</summary>
    public T Place<T>(T destructible) where T : Destructible
    {
        destructible.enemyExplosion ??= Explosion;
        var target = World.Create(typeof(T).Name, GameTags.Enemy, TargetPosition);
        target.AddComponent(new CircleCollider { Radius = 0.5f });
        target.AddComponent(destructible);
        World.Step();
        return destructible;
    }

    /// <summary>One player bullet onto the target; returns the bullet, which the hit should have destroyed.</summary>
    public GameObject Shoot(Destructible target)
    {
        var bullet = World.Spawn(_bullet, target.GameObject.Transform.Position);
        World.Step();
        return bullet;
    }

    /// <summary>An object with a collider resting on the target.</summary>
    public GameObject Touch(Destructible target, string tag)
    {
        var other = World.Create("other", tag, target.GameObject.Transform.Position);
        other.AddComponent(new CircleCollider { Radius = 0.2f });
        World.Step();
        return other;
    }
}
