using System.Numerics;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Tests.Player;

/// <summary>A ship in an empty test scene, with its collider, sprite and five sounds; tests add the rest.</summary>
internal sealed class PlayerRig
{
    public PlayerRig(Vector3 position = default)
    {
        Ship = World.Create("Ship", GameTags.Player, position);
        Ship.AddComponent(new CircleCollider { Radius = 0.5f });
        Sprite = Ship.AddComponent(new SpriteRenderer());
        Sounds = new AudioSource[5];
        for (var i = 0; i < Sounds.Length; i++) Sounds[i] = Ship.AddComponent(new AudioSource());
    }

    public TestWorld World { get; } = new();

    public GameObject Ship { get; }

    public SpriteRenderer Sprite { get; }

    public AudioSource[] Sounds { get; }

    public double Now => World.Engine.Clock.Time;

    public PlayerCollision AddCollision() => Ship.AddComponent(new PlayerCollision { sr = Sprite, ad = Sounds });

    /// <summary>Puts an object with the tag onto the ship and runs the frame in which they touch.</summary>
    public GameObject Touch(string tag)
    {
        var other = World.Create(tag, tag, Ship.Transform.Position);
        other.AddComponent(new CircleCollider { Radius = 0.5f });
        World.Step();
        return other;
    }

    /// <summary>Steps until game time has passed the given point.</summary>
    public void RunUntil(double time)
    {
        while (Now < time) World.Step();
    }

    public static Template Bullet(string name = "Bullet", float speed = 10f) => new(name, o =>
    {
        o.Tag = GameTags.PlayerBullet;
        o.AddComponent(new Body());
        o.AddComponent(new PlayerBullet { speed = speed });
    });
}
