using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>The small pieces every recipe is made of: child objects, sprites, glows and colliders.</summary>
public static class Parts
{
    public static GameObject Child(GameObject parent, string name, Vector2 at, float rotation = 0f, string tag = Tags.Untagged)
    {
        var child = parent.AddChild(name, tag);
        child.Transform.LocalPosition = new Vector3(at, 0f);
        child.Transform.LocalRotation = rotation;
        return child;
    }

    public static SpriteRenderer Sprite(GameObject o, string sprite, Vector2 size, int order, bool additive = false) =>
        o.AddComponent(new SpriteRenderer { Sprite = sprite, Size = size, SortOrder = order, Additive = additive });

    public static SpriteRenderer Sprite(GameObject o, string sprite, float size, int order) => Sprite(o, sprite, new Vector2(size), order);

    /// <summary>A soft glow on the object itself, drawn just behind whatever it lights.</summary>
    public static Light Glow(GameObject o, float size, Color tint, int litOrder, float intensity = 1f) =>
        o.AddComponent(new Light { Size = new Vector2(size), Tint = tint, Intensity = intensity, SortOrder = litOrder + Layers.GlowBehind });

    /// <summary>A glow on a child of its own, for lights that blink or sit off-centre.</summary>
    public static Light GlowAt(GameObject parent, string name, Vector2 at, Vector2 size, Color tint, int litOrder, float intensity = 1f)
    {
        var light = Child(parent, name, at).AddComponent(new Light { Size = size, Tint = tint, Intensity = intensity });
        light.SortOrder = litOrder + Layers.GlowBehind;
        return light;
    }

    public static CircleCollider Circle(GameObject o, float radius) => o.AddComponent(new CircleCollider { Radius = radius });

    public static BoxCollider Box(GameObject o, Vector2 size, Vector2 offset = default) =>
        o.AddComponent(new BoxCollider { Size = size, Offset = offset });

    /// <summary>A spawn point: where a gun's shot appears and which way it flies (its up axis).</summary>
    public static GameObject Muzzle(GameObject parent, string name, Vector2 at, float rotation) => Child(parent, name, at, rotation);
}
