using NovaRaid.Game.Content;
using NovaRaid.Game.Direction;
using NovaRaid.Game.Play;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Platform.Hosting;

namespace NovaRaid.Game.Tests.Levels;

/// <summary>A level in steady play, the pilot flying, guns and bosses firing: frames allocate only the copies they spawn.</summary>
public sealed class BusyLevelAllocationTests
{
    [Fact]
    public void Steady_play_of_a_boss_level_allocates_nothing_but_the_copies_it_spawns()
    {
        var host = new HeadlessHost(GameCatalogue.Create(), seed: 3, firstScene: LevelNames.BuildIndexOf(12));
        var pilot = new Game.Autopilot.Autopilot();
        // Well into the level: the first waves have been met, the lists have grown to the fight's size.
        for (var frame = 0; frame < 4800; frame++)
        {
            pilot.Steer(host.Engine);
            host.Step();
        }
        var director = host.Scene.Objects.Select(o => o.GetComponent<LevelDirector>()).First(d => d is not null)!;

        var spent = SpawnAllocation.Measure(host, 1200, () => pilot.Steer(host.Engine), () => director.Stage);

        Assert.True(spent.Objects > 100, $"only {spent.Objects} copies spawned: the level is not busy");
        Assert.Equal(0, spent.QuietBytes);
        Assert.InRange(spent.SpawningBytes, 1, spent.CopiesBudget);
    }
}
