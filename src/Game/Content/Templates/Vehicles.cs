using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Player;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

/// <summary>Builds the friendly craft that cross the field sideways: the rescue craft and the helicopter.</summary>
public static class Vehicles
{
    /// <summary>Spawned at (-14.5, 21.5), the craft crosses to the right in about five seconds.</summary>
    public const float RescueSpeed = 6.5f;

    /// <summary>The rescue beam spans the whole height of the view from the craft's line (y = 21.5).</summary>
    private const float BeamTop = 6.5f;
    private const float BeamBottom = -28f;

    /// <summary>
    /// The rescue craft sweeps a beam down the whole field as it crosses: every enemy the beam passes takes a
    /// hit. Its sprite is its first renderer, so once it has crossed the view it is removed.
    /// </summary>
    public static void RescueCraft(GameObject root)
    {
        Parts.Sprite(root, SpriteNames.RescueCraft, 2.6f, Layers.Ship);
        Parts.GlowAt(root, "EngineGlow", new Vector2(-1.2f, 0f), new Vector2(1.4f, 1f), Tints.RescueBeam, Layers.Ship);
        root.AddComponent(new RescueMover { speed = RescueSpeed });
        root.AddComponent(new DestroyerOnInvisible());
        root.AddComponent(new DestroyByTime { time = 12f });
        var length = BeamTop - BeamBottom;
        var beam = Parts.Child(root, "Beam", new Vector2(0f, (BeamTop + BeamBottom) / 2f), 0f, GameTags.PlayerLaser);
        Parts.Sprite(beam, SpriteNames.LaserBeam, new Vector2(1.1f, length), Layers.Beam, additive: true);
        Parts.Box(beam, new Vector2(0.8f, length));
    }

    public static void Helicopter(GameObject root)
    {
        Parts.Sprite(root, SpriteNames.Helicopter, 2.6f, Layers.Ship);
        root.AddComponent(new HeliCopterMover { speed = 3f });
        root.AddComponent(new DestroyerOnInvisible());
        root.AddComponent(new DestroyByTime { time = 20f });
    }
}
