using System.Numerics;
using NovaRaid.Game.Content;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;

namespace NovaRaid.Game.Tests.Content;

/// <summary>Level directors wait for the field to clear of "Enemy" between waves: all but bosses must leave by themselves.</summary>
public sealed class BoundedLifetimeTests
{
    private const float Patience = 45f;

    private readonly TestWorld _world = new();

    public BoundedLifetimeTests() => _world.Spawn(Templates.KillZones, Vector3.Zero);

    [Theory]
    [InlineData(nameof(Templates.Enemy1), 0f, 0f, 0f)]
    [InlineData(nameof(Templates.Enemy2), 0f, 0f, 0f)]
    [InlineData(nameof(Templates.Enemy3), 0f, 0f, 0f)]
    [InlineData(nameof(Templates.Enemy4), 0f, 0f, 0f)]
    [InlineData(nameof(Templates.Enemy5), 0f, 0f, 0f)]
    [InlineData(nameof(Templates.Enemy6), 0f, 0f, 0f)]
    [InlineData(nameof(Templates.Enemy7), 0f, 0f, 0f)]
    [InlineData(nameof(Templates.Enemy8), 0f, 0f, 0f)]
    [InlineData(nameof(Templates.LaserEnemy), -9f, 23f, 0f)]
    [InlineData(nameof(Templates.LaserEnemy), -9f, 26f, 0f)]
    [InlineData(nameof(Templates.MeteorLarge), 12.5f, 34.5f, -26f)]
    [InlineData(nameof(Templates.MeteorMedium), 12.5f, 18.5f, -26f)]
    [InlineData(nameof(Templates.MeteorSmall), -12.5f, 18.5f, 26f)]
    [InlineData(nameof(Templates.MeteorLarge), -12.5f, 34.5f, 26f)]
    [InlineData(nameof(Templates.Sun), 0f, 29f, 0f)]
    [InlineData(nameof(Templates.Sun), 0f, 35.5f, 0f)]
    public void Everything_tagged_enemy_leaves_the_field_by_itself(string name, float x, float y, float rotation)
    {
        _world.Spawn(ContentCatalogue.Named(name), new Vector3(x, y, 0f), rotation);
        _world.Step();
        Assert.True(_world.Count(GameTags.Enemy) > 0, $"{name} put nothing tagged Enemy on the field");

        _world.StepSeconds(Patience);

        Assert.Equal(0, _world.Count(GameTags.Enemy));
    }

    [Theory]
    [InlineData(nameof(Templates.Boss1))]
    [InlineData(nameof(Templates.Boss2))]
    [InlineData(nameof(Templates.Boss3))]
    [InlineData(nameof(Templates.Boss4))]
    [InlineData(nameof(Templates.Boss5))]
    [InlineData(nameof(Templates.Boss6))]
    public void A_boss_stays_over_the_upper_field_until_it_is_destroyed(string name)
    {
        var hull = _world.Spawn(ContentCatalogue.Named(name), Vector3.Zero);

        _world.StepSeconds(Patience);

        Assert.False(hull.IsDestroyed);
        var at = hull.Transform.Position;
        Assert.InRange(at.X, -PlayField.ViewHalfWidth, PlayField.ViewHalfWidth);
        Assert.InRange(at.Y, PlayField.ViewCentre.Y, PlayField.ViewTop);
    }

    [Fact]
    public void The_kill_zones_stand_clear_of_every_spawn_point_the_directors_use()
    {
        var zones = _world.Scene.Objects.Where(o => o.GetComponent<Cleaner>() is not null).ToList();
        Vector2[] spawnPoints =
        [
            new(12.5f, 18.5f), new(12.5f, 34.5f), new(-12.5f, 18.5f), new(-12.5f, 34.5f), new(0f, 35.5f), new(0f, 30f),
            new(-14.5f, 21.5f), new(-9f, 26f), new(-5.6f, 31.5f), new(5.6f, 31.5f),
        ];
        var probes = spawnPoints.Select(p =>
        {
            var probe = _world.Create("probe", Tags.Untagged, new Vector3(p, 0f));
            probe.AddComponent(new CircleCollider { Radius = 1.6f });
            return probe;
        }).ToList();

        _world.Step();

        Assert.Equal(4, zones.Count);
        Assert.All(probes, probe => Assert.False(probe.IsDestroyed, $"a kill zone reaches {probe.Transform.Position}"));
    }
}
