/*
 * Checks how long spawned things stay on the field, in a world that already holds the kill zones.
 * Whatever Arrivals lists must be gone after Patience seconds, while bosses must still be there
 * and within the upper half of the view. A last test places probes on the spawn points to show
 * that the kill zones do not remove things as they arrive. xUnit makes a new instance for each
 * case, so no case sees what another has spawned.
 */
using System.Numerics;
using System.Reflection;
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
    /// <summary>
    /// In seconds, and used both ways: the longest an ordinary enemy may stay and the time a boss
    /// must hold out.
    /// </summary>
    private const float Patience = 45f;

    private readonly TestWorld _world = new();

    public BoundedLifetimeTests() => _world.Spawn(Templates.KillZones, Vector3.Zero);

    /// <summary>Enemies from the entry point, the laser carrier from both left points, meteors from the far corners of the side bands and the top, suns from both sun points.</summary>
    public static TheoryData<string, float, float, float> Arrivals()
    {
        var data = new TheoryData<string, float, float, float>();
        // A row carries the template's name and plain numbers, and the test finds the template
        // again with ContentCatalogue.Named, which needs the name to be unique.
        void Add(Template template, Vector3 at, float rotation = 0f) => data.Add(template.Name, at.X, at.Y, rotation);
        Template[] formations =
        [
            Templates.Enemy1, Templates.Enemy2, Templates.Enemy3, Templates.Enemy4, Templates.Enemy5, Templates.Enemy6, Templates.Enemy7, Templates.Enemy8,
        ];
        foreach (var enemy in formations) Add(enemy, SpawnPoints.Entry);
        Add(Templates.LaserEnemy, SpawnPoints.LaserLeftLow);
        Add(Templates.LaserEnemy, SpawnPoints.LaserLeft);
        // The turn's sign follows the side: negative for meteors from positive x, positive for
        // those from negative x.
        Add(Templates.MeteorLarge, new Vector3(SpawnPoints.SideX, SpawnPoints.SideAHighY, 0f), -SpawnPoints.MeteorTurn);
        Add(Templates.MeteorMedium, new Vector3(SpawnPoints.SideX, SpawnPoints.SideLowY, 0f), -SpawnPoints.MeteorTurn);
        Add(Templates.MeteorSmall, new Vector3(-SpawnPoints.SideX, SpawnPoints.SideLowY, 0f), SpawnPoints.MeteorTurn);
        Add(Templates.MeteorLarge, new Vector3(-SpawnPoints.SideX, SpawnPoints.SideAHighY, 0f), SpawnPoints.MeteorTurn);
        Add(Templates.MeteorMedium, new Vector3(SpawnPoints.TopHalfWidth, SpawnPoints.TopY, 0f), -SpawnPoints.MeteorTurn);
        Add(Templates.Sun, SpawnPoints.Sun);
        Add(Templates.Sun, SpawnPoints.HighSun);
        return data;
    }

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void Everything_tagged_enemy_leaves_the_field_by_itself(string name, float x, float y, float rotation)
    {
        _world.Spawn(ContentCatalogue.Named(name), new Vector3(x, y, 0f), rotation);
        _world.Step();
        // Without this check a template that spawns no enemy would pass, because the final count
        // would be 0 from the start.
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
        // From the centre of the view to its top edge, so a boss that drifts into the lower half
        // fails.
        Assert.InRange(at.Y, PlayField.ViewCentre.Y, PlayField.ViewTop);
    }

    [Fact]
    public void The_kill_zones_stand_clear_of_every_spawn_point_the_directors_use()
    {
        var zones = _world.Scene.Objects.Where(o => o.GetComponent<Cleaner>() is not null).ToList();
        // Picks up a new public static Vector3 field by itself. The side and top bands are held as
        // separate numbers that this filter passes over, so SideCorners adds their extremes.
        var spawnPoints = typeof(SpawnPoints).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(Vector3))
            .Select(f => (Vector3)f.GetValue(null)!)
            .Concat(SideCorners())
            .ToList();
        var probes = spawnPoints.Select(p =>
        {
            var probe = _world.Create("probe", Tags.Untagged, p);
            // The radius gives the probe some size, so a zone that comes near a spawn point
            // without covering its centre is noticed as well.
            probe.AddComponent(new CircleCollider { Radius = 1.6f });
            return probe;
        }).ToList();

        _world.Step();

        // SideCorners alone gives 2 * 4 + 2 = 10 points, so more than 12 means that at least three
        // fields were found by reflection.
        Assert.True(spawnPoints.Count > 12, "the spawn points were not found");
        // Guards the check below, which would also pass if there were no kill zones to touch the
        // probes.
        Assert.Equal(4, zones.Count);
        Assert.All(probes, probe => Assert.False(probe.IsDestroyed, $"a kill zone reaches {probe.Transform.Position}"));
    }

    /// <summary>The extremes of every band a side or top point is drawn from.</summary>
    private static IEnumerable<Vector3> SideCorners()
    {
        // Each side has two bands with a low and a high end, which makes four heights per side.
        foreach (var x in new[] { -SpawnPoints.SideX, SpawnPoints.SideX })
        {
            foreach (var y in new[] { SpawnPoints.SideLowY, SpawnPoints.SideHighY, SpawnPoints.SideALowY, SpawnPoints.SideAHighY }) yield return new Vector3(x, y, 0f);
        }
        yield return new Vector3(-SpawnPoints.TopHalfWidth, SpawnPoints.TopY, 0f);
        yield return new Vector3(SpawnPoints.TopHalfWidth, SpawnPoints.TopY, 0f);
    }
}
