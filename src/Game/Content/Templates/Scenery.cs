using System.Numerics;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>Builds the pieces of every play scene that are not played with: the scrolling star field and the kill zones.</summary>
public static class Scenery
{
    private static readonly Vector2 BackgroundSize = new(2f * PlayField.ViewHalfWidth + 1f, PlayField.ViewTop - PlayField.ViewBottom + 1f);

    // Back to front: nearer layers have bigger tiles and scroll faster, which gives the field its depth. The star
    // textures are twice as tall as wide and the nebula square; the tiling keeps those proportions. Only the far
    // layer repeats across: the others carry clouds that would show a seam where two tiles meet side by side.
    private static readonly StarLayer[] StarLayers =
    [
        new("Far", SpriteNames.StarsFar, 20f, StarTiles(2f), 0.012f, Color.White),
        new("Nebula", SpriteNames.Nebula, 16f, new Vector2(0.8f, 0.8f * BackgroundSize.Y / BackgroundSize.X), 0.005f, Tints.Nebula),
        new("Mid", SpriteNames.StarsMid, 12f, StarTiles(1f), 0.02f, Color.White),
        new("Near", SpriteNames.StarsNear, 8f, StarTiles(1f), 0.035f, Color.White),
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

    private static Vector2 StarTiles(float across) => new(across, across * BackgroundSize.Y / (2f * BackgroundSize.X));

    private sealed record StarLayer(string Name, string Texture, float Depth, Vector2 Tiling, float Speed, Color Tint);
}
