using NovaRaid.Game.Content;
using NovaRaid.Game.Play;
using NovaRaid.Game.Tests.Support;
using NovaRaid.Platform.Hosting;

namespace NovaRaid.Game.Tests.TestRange;

/// <summary>The range in full fight, guns firing: what a frame allocates is the copies it spawns and nothing else.</summary>
public sealed class BusyRangeAllocationTests
{
    [Fact]
    public void A_busy_range_allocates_nothing_but_the_copies_it_spawns()
    {
        var host = new HeadlessHost(GameCatalogue.Create(), seed: 7, firstScene: BuildOrder.TestRange);
        // Three turns of the range's cycle: every gun has been switched on once and every list and pool has met
        // its largest fight.
        host.Step(7200);

        var spent = SpawnAllocation.Measure(host, 1200);

        Assert.True(spent.Objects > 300, $"only {spent.Objects} copies spawned: the range is not busy");
        Assert.Equal(0, spent.QuietBytes);
        Assert.InRange(spent.SpawningBytes, 1, spent.CopiesBudget);
    }
}
