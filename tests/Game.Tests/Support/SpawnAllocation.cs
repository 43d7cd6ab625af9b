using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.Support;

/// <summary>What frames allocate, split into frames that made new copies (or started them) and frames that made none.</summary>
/// <remarks>
/// A spawned copy is always new: game code may keep any of its object, transform or components, so none of them is
/// ever reused. The engine adds only the copy's component list (32 bytes and 8 per component); the rest is the
/// object (80), its transform (88) and the components the template builds (48 to 80 bytes each), with what their
/// start hooks make (a routine's iterator, a call's delegate). A player's shot comes to about 660 bytes.
/// </remarks>
internal readonly record struct SpawnAllocation(long QuietBytes, long SpawningBytes, long Objects, long Components)
{
    private const long BytesPerObject = 200;
    private const long BytesPerComponent = 112;

    /// <summary>The most the copies made may cost.</summary>
    public long CopiesBudget => Objects * BytesPerObject + Components * BytesPerComponent;

    /// <param name="beforeStep">Runs before each frame, outside the count (a pilot's steering, say).</param>
    /// <param name="stageOf">The stage a level director is in: a frame that starts one makes its routines, as a spawn makes its copy.</param>
    public static SpawnAllocation Measure(HeadlessHost host, int frames, Action? beforeStep = null, Func<int>? stageOf = null)
    {
        var known = new HashSet<GameObject>(host.Scene.Objects);
        long quiet = 0, spawning = 0, objects = 0, components = 0;
        var spawnedBefore = false;
        for (var frame = 0; frame < frames; frame++)
        {
            beforeStep?.Invoke();
            var stage = stageOf?.Invoke() ?? 0;
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            var spawned = stage != (stageOf?.Invoke() ?? 0);
            foreach (var o in host.Scene.Objects)
            {
                if (!known.Add(o)) continue;
                spawned = true;
                objects++;
                components += o.Components.Count;
            }
            // A copy's start hooks run in the frame after it was made.
            if (spawned || spawnedBefore) spawning += bytes;
            else quiet += bytes;
            spawnedBefore = spawned;
        }
        return new SpawnAllocation(quiet, spawning, objects, components);
    }
}
