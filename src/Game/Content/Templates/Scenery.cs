using System.Numerics;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>Builds the pieces of every play scene that are not played with: the scrolling star field and the kill zones.</summary>
public static class Scenery
{
    private static readonly Vector2 BackgroundSize = new(2f * PlayField.ViewHalfWidth + 1f, PlayField.ViewTop - PlayField.ViewBottom + 1f);

    // Back to front: each nearer layer is deeper in tiles and scrolls faster, which gives the field its depth.
    private static readonly StarLayer[] StarLayers =
    [
        new("Far", SpriteNames.StarsFar, 20f, new Vector2(2f, 3.5f), 0.010f, Color.White),
        new("Nebula", SpriteNames.Nebula, 16f, new Vector2(0.8f, 1.4f), 0.004f, Tints.Nebula),
        new("Mid", SpriteNames.StarsMid, 12f, new Vector2(1.5f, 2.6f), 0.020f, Color.White),
        new("Near", SpriteNames.StarsNear, 8f, new Vector2(1f, 1.75f), 0.035f, Color.White),
    ];

    public static void StarField(GameObject root)
    {
        for (var i = 0; i < StarLayers.Length; i++)
        {
            var layer = StarLayers[i];
            var o = root.AddChild(layer.Name);
            o.Transform.LocalPosition = new Vector3(PlayField.ViewCentre, layer.Depth);
            o.AddComponent(new MaterialRenderer
            {
                Texture = layer.Texture,
                Size = BackgroundSize,
                Tiling = layer.Tiling,
                Tint = layer.Tint,
                SortOrder = Layers.Background + i,
            });
            o.AddComponent(new BGScroller { speed = layer.Speed });
        }
    }

    public static void KillZones(GameObject root)
    {
        const float side = PlayField.ZoneSide;
        const float depth = PlayField.ZoneDepth;
        var height = PlayField.ZoneTop - PlayField.ZoneBottom + 2f * depth;
        var middle = (PlayField.ZoneTop + PlayField.ZoneBottom) / 2f;
        var width = 2f * (side - PlayField.ZoneGap);
        Zone(root, "Left", new Vector2(-side - depth / 2f, middle), new Vector2(depth, height));
        Zone(root, "Right", new Vector2(side + depth / 2f, middle), new Vector2(depth, height));
        Zone(root, "Top", new Vector2(0f, PlayField.ZoneTop + depth / 2f), new Vector2(width, depth));
        Zone(root, "Bottom", new Vector2(0f, PlayField.ZoneBottom - depth / 2f), new Vector2(width, depth));
    }

    private static void Zone(GameObject root, string name, Vector2 centre, Vector2 size)
    {
        var zone = Parts.Child(root, name, centre);
        Parts.Box(zone, size);
        zone.AddComponent(new Cleaner());
    }

    private sealed record StarLayer(string Name, string Texture, float Depth, Vector2 Tiling, float Speed, Color Tint);
}
