/*
 * Fills a scene with a grid of labelled sprites for looking over the art. Build creates the camera
 * and canvas first, because pictures are placed in world space through the camera while names and
 * title are labels on the canvas. GalleryLayout supplies each cell in reference pixels, and
 * AddPicture and AddName both work from that same rectangle, which keeps a picture over its name.
 * Depth and sort order together stack the star field, cell backings, glow and pictures.
 */
using System.Numerics;
using NovaRaid.Desktop.Art;
using NovaRaid.Game.Content;
using NovaRaid.Game.Util;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Desktop.Gallery;

/// <summary>Every sprite of the art catalogue on one screen, each over its name, on a scrolling star field.</summary>
/// <remarks>The last cell plays the explosion frames with a glow behind them, so one screenshot shows the whole look.</remarks>
public static class GalleryScene
{
    public const int Columns = 7;
    public const string AnimatedName = "explosion (animated)";

    /// <summary>Characters that fit across a cell at the name's size.</summary>
    private const int LongestLine = 12;

    private static readonly Color NameColor = Color.FromRgb(0xc8d8ff);
    private static readonly Color CellColor = new(120, 160, 255, 22);

    public static void Build(Scene scene, ArtAtlas art)
    {
        var camera = SceneKit.AddCamera(scene);
        var canvas = SceneKit.AddCanvas(scene, "Gallery Canvas");
        // The extra cell is for the animated explosion, which takes the index just past the last
        // sprite name.
        var layout = new GalleryLayout(SpriteNames.All.Length + 1, Columns);
        AddStarField(scene, camera, art);
        AddTitle(canvas, $"SPRITE GALLERY  \u2022  {SpriteNames.All.Length} sprites");

        for (var i = 0; i < SpriteNames.All.Length; i++)
        {
            var name = SpriteNames.All[i];
            var cell = layout.Cell(i);
            var sprite = AddPicture(scene, camera, art, name, cell);
            sprite.Additive = name is SpriteNames.Glow or SpriteNames.Spark;
            AddName(canvas, name, cell);
        }

        var last = layout.Cell(SpriteNames.All.Length);
        var animated = AddPicture(scene, camera, art, SpriteNames.Explosion0, last);
        // AddPicture named the object after its first frame's sprite; the new name tells it apart
        // from a still picture of that frame.
        animated.GameObject.Name = AnimatedName;
        animated.GameObject.AddComponent(new SpriteAnimation { Frames = SpriteNames.Explosion, FramesPerSecond = 10f, Loop = true });
        var glow = scene.CreateRoot("Explosion Glow");
        // One unit deeper than the picture but in front of the cell backing at depth 2; the sort
        // order of -1 likewise falls above the backing's -10.
        glow.Transform.Position = animated.Transform.Position + new Vector3(0f, 0f, 1f);
        glow.AddComponent(new Light { Size = animated.Size * 1.8f, Tint = Color.FromRgb(0xff8a3a), Intensity = 0.8f, SortOrder = -1 });
        AddName(canvas, AnimatedName, last);
    }

    private static SpriteRenderer AddPicture(Scene scene, Camera camera, ArtAtlas art, string name, ScreenRect cell)
    {
        // World units per reference pixel. Using this one factor for width and height keeps the
        // proportions worked out in pixels.
        var unitsPerPixel = camera.ViewSize.Y / UiSystem.ReferenceHeight;
        var backing = scene.CreateRoot(name + " Cell");
        backing.Transform.Position = World(camera, cell.Centre, 2f);
        backing.AddComponent(new SpriteRenderer
        {
            Sprite = SpriteNames.UiWhite,
            Size = new Vector2(cell.Width - 6f, cell.Height - 6f) * unitsPerPixel,
            Tint = CellColor,
            SortOrder = -10,
        });

        var box = GalleryLayout.Picture(cell);
        var aspect = art.TryGet(name, out var region) ? region.Width / (float)region.Height : 1f;
        // Fits the sprite inside the box without distortion. In a box of 100 by 80, an aspect of 2
        // gives min(100, 160) = 100 wide and 50 high; an aspect of 0.5 gives 40 by 80. A sprite
        // missing from the atlas is treated as square.
        var width = MathF.Min(box.Width, box.Height * aspect);
        var o = scene.CreateRoot(name);
        o.Transform.Position = World(camera, box.Centre, 0f);
        return o.AddComponent(new SpriteRenderer { Sprite = name, Size = new Vector2(width, width / aspect) * unitsPerPixel });
    }

    private static void AddStarField(Scene scene, Camera camera, ArtAtlas art)
    {
        (string Texture, float Speed, byte Brightness)[] layers =
        [
            (SpriteNames.StarsFar, 0.01f, 150),
            (SpriteNames.StarsMid, 0.02f, 200),
            (SpriteNames.StarsNear, 0.04f, 255),
        ];
        var view = camera.ViewSize;
        var eye = camera.Eye;
        for (var i = 0; i < layers.Length; i++)
        {
            var (texture, speed, brightness) = layers[i];
            var aspect = art.TryGet(texture, out var region) ? region.Width / (float)region.Height : 1f;
            var o = scene.CreateRoot(texture);
            // Layers sit at depths 30, 20 and 10, centred on the camera, and the nearer ones are
            // brighter and scroll faster, which gives the parallax.
            o.Transform.Position = new Vector3(eye.X, eye.Y, 30f - i * 10f);
            o.AddComponent(new MaterialRenderer
            {
                Texture = texture,
                Size = view,
                // One texture width across the view, its height repeating at the texture's own proportions.
                Tiling = new Vector2(1f, view.Y / view.X * aspect),
                Tint = new Color(brightness, brightness, brightness),
                SortOrder = -100,
            });
            o.AddComponent(new BGScroller { speed = speed });
        }
    }

    private static void AddTitle(GameObject canvas, string text)
    {
        var title = canvas.AddChild("Title");
        title.AddComponent(new Label { Text = text, FontSize = 46f, Color = Color.White })
            .Place(Vector2.Zero, new Vector2(0f, 28f), new Vector2(UiSystem.ReferenceWidth, 60f));
    }

    private static void AddName(GameObject canvas, string name, ScreenRect cell)
    {
        var rect = GalleryLayout.Name(cell);
        var o = canvas.AddChild(name + " Name");
        o.AddComponent(new Label { Text = Wrapped(name), FontSize = 22f, Color = NameColor })
            .Place(Vector2.Zero, new Vector2(rect.X, rect.Y), new Vector2(rect.Width, rect.Height));
    }

    /// <summary>A long name breaks after the underscore (or at the space) nearest its middle, to stay legible in a narrow cell.</summary>
    public static string Wrapped(string name)
    {
        if (name.Length <= LongestLine) return name;
        var middle = name.Length / 2f;
        var cut = -1;
        // Starts at 1 and stops before the last character, so a break never leaves a line empty.
        for (var i = 1; i < name.Length - 1; i++)
        {
            // The strict comparison keeps the earlier break on a tie: abcde_fg_hijk has its middle
            // at 6.5 and separators at 5 and 8, so it is cut at 5.
            if (name[i] is '_' or ' ' && (cut < 0 || MathF.Abs(i - middle) < MathF.Abs(cut - middle))) cut = i;
        }
        if (cut < 0) return name;
        // A space is replaced by the line break, while an underscore stays at the end of the first
        // line: "explosion (animated)" is cut at 9 into "explosion" and "(animated)".
        return name[cut] == ' ' ? name[..cut] + "\n" + name[(cut + 1)..] : name[..(cut + 1)] + "\n" + name[(cut + 1)..];
    }

    /// <summary>
    /// The camera supplies x and y only; depth is the caller's choice, since it sets the layering.
    /// </summary>
    private static Vector3 World(Camera camera, Vector2 screen, float z)
    {
        var p = camera.ScreenToWorld(screen);
        return new Vector3(p.X, p.Y, z);
    }
}
