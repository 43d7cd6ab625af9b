using NovaRaid.Game.Content;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.TestRange;

/// <summary>The range in full fight, guns firing: what a frame allocates is the copies it spawns and nothing else.</summary>
/// <remarks>
/// A spawned copy is always new: game code may keep any of its object, transform or components, so none of them is
/// ever reused. The engine adds only the copy's component list (32 bytes and 8 per component); the rest is the
/// object (80), its transform (88) and the components the template builds (48 to 80 bytes each), with what their
/// start hooks make (a routine's iterator, a call's delegate). A player's shot comes to about 660 bytes.
/// </remarks>
public sealed class BusyRangeAllocationTests
{
    private const long BytesPerObject = 200;
    private const long BytesPerComponent = 112;

    [Fact]
    public void A_busy_range_allocates_nothing_but_the_copies_it_spawns()
    {
        var host = new HeadlessHost(GameCatalogue.Create(), seed: 7, firstScene: BuildOrder.TestRange);
        // Three turns of the range's cycle: every gun has been switched on once and every list and pool has met
        // its largest fight.
        host.Step(7200);
        var known = new HashSet<GameObject>(host.Scene.Objects);
        long quietBytes = 0, spawningBytes = 0, objects = 0, components = 0;
        var spawnedBefore = false;

        for (var frame = 0; frame < 1200; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            var spawned = false;
            foreach (var o in host.Scene.Objects)
            {
                if (!known.Add(o)) continue;
                spawned = true;
                objects++;
                components += o.Components.Count;
            }
            // A copy's start hooks run in the frame after it was made.
            if (spawned || spawnedBefore) spawningBytes += bytes;
            else quietBytes += bytes;
            spawnedBefore = spawned;
        }

        Assert.True(objects > 300, $"only {objects} copies spawned: the range is not busy");
        Assert.Equal(0, quietBytes);
        Assert.InRange(spawningBytes, 1, objects * BytesPerObject + components * BytesPerComponent);
    }
}
