using System.Numerics;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>Builds a one-shot effect: the explosion frames played once over a flash of light, then removed.</summary>
public static class Effects
{
    public static void Build(GameObject root, float size, float framesPerSecond, Color flash)
    {
        Parts.Sprite(root, SpriteNames.Explosion0, size, Layers.Effect);
        root.AddComponent(new SpriteAnimation { Frames = SpriteNames.Explosion, FramesPerSecond = framesPerSecond });
        Parts.GlowAt(root, "Flash", Vector2.Zero, new Vector2(size * 1.8f), flash, Layers.Effect, 0.9f);
        root.AddComponent(new DestroyByTime { time = SpriteNames.Explosion.Length / framesPerSecond });
    }
}
