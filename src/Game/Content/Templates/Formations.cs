using System.Globalization;
using System.Numerics;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>Builds a formation: an untagged group root that removes itself in time, and one tagged ship per wingman.</summary>
public static class Formations
{
    public static void Build(GameObject root, Formation formation, Tier tier)
    {
        root.AddComponent(new DestroyByTime { time = formation.Lifetime });
        for (var i = 0; i < formation.Ships.Length; i++)
        {
            var wingman = formation.Ships[i];
            var ship = Ship(root, wingman.Craft, tier, wingman.Craft.Name + (i + 1).ToString(CultureInfo.InvariantCulture), wingman.Start);
            if (formation.Path.Length == 0) continue;
            ship.AddComponent(new KeyframeAnimation
            {
                Keys = wingman.Mirrored ? formation.MirroredPath : formation.Path,
                Delay = wingman.Delay,
            });
        }
    }

    /// <summary>A ship of a craft as a child of a group: hull, engine glow behind its tail, hit circle, fittings.</summary>
    public static GameObject Ship(GameObject parent, Craft craft, Tier tier, string name, Vector2 at)
    {
        var ship = Parts.Child(parent, name, at, 0f, GameTags.Enemy);
        Fit(ship, craft, tier);
        return ship;
    }

    /// <summary>Makes an object a ship of the craft (enemies fly nose down, so the engines sit at the top).</summary>
    public static void Fit(GameObject ship, Craft craft, Tier tier)
    {
        Parts.Sprite(ship, craft.Sprite, craft.Size, Layers.Enemy);
        Parts.GlowAt(ship, "EngineGlow", new Vector2(0f, craft.Size * 0.42f), new Vector2(craft.Size * 0.45f, craft.Size * 0.6f),
            Tints.EnemyEngine, Layers.Enemy);
        Parts.Circle(ship, craft.HitRadius);
        craft.Fit(ship, tier);
    }
}
