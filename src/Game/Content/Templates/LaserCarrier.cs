using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>Builds the laser carrier: a tough craft that crosses the upper field firing a beam straight down in bursts.</summary>
public static class LaserCarrier
{
    public const float Size = 2.4f;

    /// <summary>Long enough to reach below the ship's line from either left point.</summary>
    public const float BeamLength = 30f;

    public static void Build(GameObject root)
    {
        root.Tag = GameTags.Enemy;
        Parts.Sprite(root, SpriteNames.EnemyLaser, Size, Layers.Enemy);
        Parts.GlowAt(root, "EngineGlow", new Vector2(0f, 1f), new Vector2(1.1f, 1.4f), Tints.EnemyEngine, Layers.Enemy);
        Parts.Circle(root, 1.0f);
        root.AddComponent(new EnemyCollision { lives = 6, enemyExplosion = Templates.Explosion });
        root.AddComponent(new KeyframeAnimation { Keys = FlightPaths.LaserPass });
        root.AddComponent(new DestroyByTime { time = FlightPaths.LaserPass[^1].Time + 2f });
        root.AddComponent(new BeamBursts { Beam = Beam(root) });
    }

    // Tagged like the carrier: touching it costs the ship a life, and the carrier's own hits ignore it.
    private static GameObject Beam(GameObject root)
    {
        var beam = Parts.Child(root, "Beam", new Vector2(0f, -1.1f - BeamLength / 2f), 0f, GameTags.Enemy);
        Parts.Sprite(beam, SpriteNames.EnemyLaserBeam, new Vector2(0.8f, BeamLength), Layers.EnemyBullet, additive: true);
        Parts.Box(beam, new Vector2(0.45f, BeamLength));
        Parts.GlowAt(beam, "Flare", new Vector2(0f, BeamLength / 2f), new Vector2(1.8f), Tints.Beam, Layers.EnemyBullet);
        beam.SetActive(false);
        return beam;
    }
}
