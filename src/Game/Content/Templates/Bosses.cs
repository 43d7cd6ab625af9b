using System.Numerics;
using NovaRaid.Game.Enemies;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>Builds a boss: a hull that comes down from above the view and then patrols its station.</summary>
/// <remarks>
/// One track holds the entry and the patrol; the patrol loops until the boss is destroyed. Bosses have no
/// lifetime: they stay until shot down. The scene gives the boss its health slider.
/// </remarks>
public static class Bosses
{
    /// <summary>Where the hull patrols, for a boss spawned at the origin.</summary>
    public static readonly Vector2 Station = new(0f, 21f);

    public static readonly Keyframe[] Entry =
    [
        new(0f, Station + new Vector2(0f, 14f)), new(2f, Station + new Vector2(0f, 3f)), new(EntryTime, Station),
    ];

    public const float EntryTime = 3.5f;

    // Indices of BossCollision.ad.
    private static readonly string[] Sounds = [SoundNames.Hit, SoundNames.BigExplosion];

    public static void Build(GameObject root, BossPlan plan, Tier tier)
    {
        var hull = root;
        hull.Tag = GameTags.Enemy;
        Parts.Sprite(hull, plan.Sprite, plan.Size, Layers.Boss);
        for (var side = -1; side <= 1; side += 2)
        {
            Parts.GlowAt(hull, "EngineGlow", new Vector2(side * plan.Size.X * 0.22f, plan.Size.Y * 0.42f), new Vector2(1.4f, 1.8f),
                Tints.EnemyEngine, Layers.Boss);
        }
        var core = Parts.GlowAt(hull, "Core", Vector2.Zero, plan.Size * 1.1f, Tints.Boss, Layers.Boss, 0.6f);
        hull.AddComponent(new LightBlinker { light = core, waitingTime = 0.8f });
        Parts.Box(hull, plan.HitBox);
        hull.AddComponent(new BossCollision { lives = tier.Lives(plan.Lives), enemyExplosion = Templates.BigExplosion, ad = SoundSources(hull) });
        hull.AddComponent(new KeyframeAnimation { Keys = Track(plan.Pattern), Loop = true, LoopFrom = EntryTime });
        plan.Arm(hull, tier);
    }

    /// <summary>A spawn point on the hull; 180 degrees fires straight down.</summary>
    public static GameObject Gun(GameObject hull, float x, float y, float rotation = 180f) =>
        Parts.Muzzle(hull, "Gun", new Vector2(x, y), rotation);

    /// <summary>A row of spawn points fanning out downward from left to right.</summary>
    public static GameObject?[] Fan(GameObject hull, float y, float halfWidth, float halfSpread, int count)
    {
        var guns = new GameObject?[count];
        for (var i = 0; i < count; i++)
        {
            var u = count == 1 ? 0f : -1f + 2f * i / (count - 1);
            // Left guns lean left: below 180 degrees the shot turns toward -x.
            guns[i] = Gun(hull, u * halfWidth, y, 180f + u * halfSpread);
        }
        return guns;
    }

    /// <summary>The entry, then the patrol around the station (the patrol's first key is the entry's last).</summary>
    private static Keyframe[] Track(Keyframe[] pattern)
    {
        var keys = new List<Keyframe>(Entry);
        foreach (var key in pattern)
        {
            if (key.Time > 0f) keys.Add(new Keyframe(EntryTime + key.Time, Station + key.Position, key.Rotation));
        }
        return keys.ToArray();
    }

    private static AudioSource?[] SoundSources(GameObject hull)
    {
        var sources = new AudioSource?[Sounds.Length];
        for (var i = 0; i < Sounds.Length; i++) sources[i] = hull.AddComponent(new AudioSource { Clip = Sounds[i] });
        return sources;
    }
}
