using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Game.Autopilot;

/// <summary>What a player sees of the field in one look: the hostile things with their motion, what can be shot, what can be picked up.</summary>
/// <remarks>Motion is judged from where things were at the last look, as an eye would; lists are reused, so a look allocates nothing once warm.</remarks>
internal sealed class FieldWatch
{
    private static readonly string[] PickupTags =
        [GameTags.PowerUp1, GameTags.PowerUp2, GameTags.PowerUp3, GameTags.PowerUp4, GameTags.PowerUp5, GameTags.Upgrade1, GameTags.Coin, GameTags.Health];

    private readonly List<GameObject> _found = new();
    private Dictionary<GameObject, Vector2> _seen = new();
    private Dictionary<GameObject, Vector2> _seenBefore = new();

    public List<Sighting> Threats { get; } = new();

    /// <summary>Things the guns can bring down, a subset of the threats' places.</summary>
    public List<Sighting> Targets { get; } = new();

    public List<(Sighting Where, string Tag)> Pickups { get; } = new();

    public void Look(Scene scene, float sinceLastLook)
    {
        (_seen, _seenBefore) = (_seenBefore, _seen);
        _seen.Clear();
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
