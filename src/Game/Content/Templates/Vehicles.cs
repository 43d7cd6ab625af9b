using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>Builds the friendly craft that cross the field sideways: the rescue craft and the helicopter.</summary>
public static class Vehicles
{
    /// <summary>Spawned at <see cref="SpawnPoints.Rescue"/>, the craft crosses to the right in about five seconds.</summary>
    public const float RescueSpeed = 6.5f;

    /// <summary>The rescue beam spans the whole height of the view from the craft's line (the height of <see cref="SpawnPoints.Rescue"/>).</summary>
    private const float BeamTop = 6.5f;
    private const float BeamBottom = -28f;

    /// <summary>
    /// The rescue craft sweeps a beam down the whole field as it crosses: every enemy the beam passes takes a
    /// hit. Once it has crossed the view it is removed.
    /// </summary>
    public static void RescueCraft(GameObject root)
    {
        Crossing(root, SpriteNames.RescueCraft, Tints.RescueBeam);
        root.AddComponent(new RescueMover { speed = RescueSpeed });
        root.AddComponent(new DestroyByTime { time = 12f });
        var length = BeamTop - BeamBottom;
        var beam = Parts.Child(root, "Beam", new Vector2(0f, (BeamTop + BeamBottom) / 2f), 0f, GameTags.PlayerLaser);
        Parts.Sprite(beam, SpriteNames.LaserBeam, new Vector2(1.1f, length), Layers.Beam, additive: true);
        Parts.Box(beam, new Vector2(0.8f, length));
    }

    public static void Helicopter(GameObject root)
    {
        Crossing(root, SpriteNames.Helicopter, Tints.Engine);
        root.AddComponent(new HeliCopterMover { speed = 3f });
        root.AddComponent(new DestroyByTime { time = 20f });
    }

    /// <summary>
    /// A craft that flies along its own x axis. Its art points up, so the hull is a child turned onto the x axis;
    /// the glow under it is the object's own renderer, by which leaving the view is judged.
    /// </summary>
    private static void Crossing(GameObject root, string sprite, Color glow)
    {
        Parts.Glow(root, 3.2f, glow with { A = 90 }, Layers.Ship);
        root.AddComponent(new DestroyerOnInvisible());
        Parts.Sprite(Parts.Child(root, "Hull", Vector2.Zero, -90f), sprite, 2.6f, Layers.Ship);
    }
}
