using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.Services;

namespace NovaRaid.Platform.Replays;

/// <summary>The state hash of the play as it stands: the clock, the play's random source, the scene and every object in it.</summary>
/// <remarks>
/// Each object adds its place in the creation order, its name, its switches, its transform and its bodies' velocity, then
/// whatever its <see cref="IHashedState"/> components add. It walks the lists as they are and allocates nothing, so a
/// host can take it every frame. The looks-only random source is left out: effects may differ between hosts.
/// </remarks>
public static class PlayHash
{
    public static ulong Of(Engine engine)
    {
        var hash = new StateHash();
        var clock = engine.Clock;
        hash.Add(clock.FrameCount);
        hash.Add(clock.Time);
        hash.Add(clock.TimeScale);
        if (engine.Random is SeededRandom random) random.AddTo(ref hash);
        if (engine.Scenes.Active is not { } scene) return hash.Value;
        hash.Add(scene.BuildIndex);
        var objects = scene.Objects;
        hash.Add(objects.Count);
        for (var i = 0; i < objects.Count; i++) Add(ref hash, objects[i]);
        return hash.Value;
    }

    private static void Add(ref StateHash hash, GameObject o)
    {
        hash.Add(o.Id);
        hash.Add(o.Name);
        hash.Add(o.ActiveSelf);
        hash.Add(o.IsDestroyed);
        var t = o.Transform;
        hash.Add(t.Parent?.GameObject.Id ?? -1L);
        hash.Add(t.LocalPosition);
        hash.Add(t.LocalRotation);
        hash.Add(t.LocalRotationY);
        hash.Add(t.LocalScale);
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            hash.Add(c.Enabled);
            if (c is Body body) hash.Add(body.Velocity);
            if (c is IHashedState state) state.AddTo(ref hash);
        }
    }
}
