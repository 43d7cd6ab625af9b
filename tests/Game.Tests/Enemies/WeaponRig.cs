using System.Numerics;
using NovaRaid.Game.Play;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.Enemies;

/// <summary>An enemy body with numbered guns, and bullet templates that note every shot.</summary>
/// <remarks>Gun n sits at local x = n and is turned by 5n degrees, so a shot's gun is known from where it appeared.</remarks>
internal sealed class WeaponRig
{
    private readonly Dictionary<string, GameObject> _guns = new();

    public WeaponRig(float bodyRotation = 0f, int seed = 1)
    {
        World = new TestWorld(seed: seed);
        Body = World.Create("enemy", GameTags.Enemy, new Vector3(0f, 10f, 0f));
        Body.Transform.Rotation = bodyRotation;
    }

    public TestWorld World { get; }

    public GameObject Body { get; }

    public List<Shot> Shots { get; } = new();

    public Template Bullet(string name) => new(name, o =>
    {
        o.Tag = "EnemyShot";
        Shots.Add(new Shot(name, World.Engine.Clock.Time, o));
    });

    public GameObject Gun(int number)
    {
        var name = "s" + number;
        if (_guns.TryGetValue(name, out var gun)) return gun;
        gun = Body.AddChild(name);
        gun.Transform.LocalPosition = new Vector3(number, 0f, 0f);
        gun.Transform.LocalRotation = 5f * number;
        _guns[name] = gun;
        return gun;
    }

    public GameObject?[] Guns(params int[] numbers) => numbers.Select(n => (GameObject?)Gun(n)).ToArray();

    /// <summary>"template@gun" for a shot.</summary>
    public string SourceOf(Shot shot)
    {
        foreach (var (name, gun) in _guns)
        {
            if (Vector3.Distance(gun.Transform.Position, shot.Bullet.Transform.Position) < 1e-3f) return shot.Template + "@" + name;
        }
        return shot.Template + "@nowhere";
    }

    public float RotationOf(string gun) => _guns[gun].Transform.Rotation;

    public sealed record Shot(string Template, double Time, GameObject Bullet);
}
