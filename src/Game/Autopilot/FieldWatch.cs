using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Game.Autopilot;

/// <summary>What a player sees of the field in one look: the hostile things with their motion, what can be shot, what can be picked up.</summary>
/// <remarks>
/// Motion is judged from where things were at the last look, as an eye would; lists are reused, so a look allocates
/// nothing once warm. A laser carrier's beam that is resting is still watched: the pilot learns from the beams it
/// sees how long they rest, and keeps out from under one that is about to fire again.
/// </remarks>
internal sealed class FieldWatch
{
    private static readonly string[] PickupTags =
        [GameTags.PowerUp1, GameTags.PowerUp2, GameTags.PowerUp3, GameTags.PowerUp4, GameTags.PowerUp5, GameTags.Upgrade1, GameTags.Coin, GameTags.Health];

    private readonly List<GameObject> _found = new();
    private Dictionary<GameObject, Vector2> _seen = new();
    private Dictionary<GameObject, Vector2> _seenBefore = new();
    private Dictionary<GameObject, BeamState> _beams = new();
    private Dictionary<GameObject, BeamState> _beamsBefore = new();

    /// <summary>The shortest rest seen from a beam's switching off to its firing again; unknown until one is seen whole.</summary>
    private float _shortestRest = float.NaN;

    public List<Sighting> Threats { get; } = new();

    /// <summary>Things the guns can bring down, a subset of the threats' places.</summary>
    public List<Sighting> Targets { get; } = new();

    public List<(Sighting Where, string Tag)> Pickups { get; } = new();

    public void Look(Scene scene, float sinceLastLook)
    {
        (_seen, _seenBefore) = (_seenBefore, _seen);
        _seen.Clear();
        (_beams, _beamsBefore) = (_beamsBefore, _beams);
        _beams.Clear();
        Threats.Clear();
        Targets.Clear();
        Pickups.Clear();
        _found.Clear();
        scene.FindAllWithTag(GameTags.Enemy, _found);
        foreach (var o in _found)
        {
            if (o.IsDestroyed || !TrySight(o, sinceLastLook, out var sighting)) continue;
            Threats.Add(sighting);
            if (o.GetComponent<Destructible>() is not null) Targets.Add(sighting);
            if (o.GetComponent<BeamBursts>()?.Beam is { IsDestroyed: false } beam) WatchBeam(beam, sinceLastLook);
        }
        foreach (var tag in PickupTags)
        {
            _found.Clear();
            scene.FindAllWithTag(tag, _found);
            foreach (var o in _found)
            {
                if (!o.IsDestroyed && TrySight(o, sinceLastLook, out var sighting)) Pickups.Add((sighting, tag));
            }
        }
    }

    /// <summary>A firing beam is seen like any threat; a resting one is a threat from when it is expected to fire.</summary>
    private void WatchBeam(GameObject beam, float sinceLastLook)
    {
        var on = beam.ActiveInHierarchy;
        var seen = _beamsBefore.TryGetValue(beam, out var before);
        BeamState state;
        if (seen && before.On == on)
        {
            state = before with { Since = before.Since + sinceLastLook };
        }
        else
        {
            // A rest watched from its start to the next firing tells how long beams rest.
            if (seen && on && before.Whole) _shortestRest = float.IsNaN(_shortestRest) ? before.Since : MathF.Min(_shortestRest, before.Since);
            state = new BeamState(on, 0f, Whole: seen);
        }
        _beams[beam] = state;
        if (on || !TrySight(beam, sinceLastLook, out var sighting)) return;
        var harmlessFor = float.IsNaN(_shortestRest) ? 0f : MathF.Max(0f, _shortestRest - state.Since);
        Threats.Add(sighting with { HarmlessFor = harmlessFor });
    }

    private bool TrySight(GameObject o, float sinceLastLook, out Sighting sighting)
    {
        sighting = default;
        var collider = o.GetComponent<Collider>();
        if (collider is null || !collider.Enabled) return false;
        var t = o.Transform;
        var scale = t.LossyScale;
        var centre3 = t.TransformPoint(new Vector3(collider.Offset, 0f));
        var centre = new Vector2(centre3.X, centre3.Y);
        var velocity = Vector2.Zero;
        if (_seenBefore.TryGetValue(o, out var before) && sinceLastLook > 0f) velocity = (centre - before) / sinceLastLook;
        else if (o.GetComponent<Body>() is { } body) velocity = body.Velocity;
        _seen[o] = centre;
        switch (collider)
        {
            case CircleCollider circle:
                var r = circle.Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
                sighting = new Sighting(centre, velocity, new Vector2(r), 0f, false);
                return true;
            case BoxCollider box:
                var half = new Vector2(MathF.Abs(box.Size.X * scale.X), MathF.Abs(box.Size.Y * scale.Y)) * 0.5f;
                sighting = new Sighting(centre, velocity, half, t.Rotation, true);
                return true;
            default:
                return false;
        }
    }
}

/// <summary>What the pilot remembers of one beam: firing or resting, for how long, and whether it saw that phase begin.</summary>
internal readonly record struct BeamState(bool On, float Since, bool Whole);
