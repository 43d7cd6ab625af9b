using System.Numerics;
using NovaRaid.Desktop.Hosting;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using Raylib_cs;

namespace NovaRaid.Desktop.Rendering;

/// <summary>Draws one frame of a scene: the camera's background, the world, the widgets, then the letterbox bars.</summary>
internal sealed class SceneRenderer
{
    /// <summary>Colour of the bars beside or above and below the play field.</summary>
    public static readonly Color Bars = new(0, 0, 0, 255);

    private readonly AtlasTextures _atlas;
    private readonly WorldPass _world;
    private readonly UiPass _ui;

    public SceneRenderer(AtlasTextures atlas, TextPainter text, ILog log)
    {
        _atlas = atlas;
        var missing = new MissingSprites(log);
        _world = new WorldPass(atlas, missing);
        _ui = new UiPass(atlas, text, missing);
    }

    /// <summary>World renderers drawn in the last frame.</summary>
    public int SpritesDrawn => _world.Drawn;

    public void Draw(Scene scene, Letterbox box)
    {
        // Clearing to the camera's colour is cheaper than painting the field; the bars cover the rest afterwards.
        var camera = scene.MainCamera;
        Raylib.ClearBackground(camera.Background.ToRay().WithAlpha(1f));
        _world.Draw(scene, new WorldView(camera, box));
        _ui.Draw(scene, box);
        DrawBars(box);
    }

    /// <summary>Covers whatever was drawn past the play field's edges.</summary>
    private void DrawBars(Letterbox box)
    {
        var window = new Vector2(box.WindowWidth, box.WindowHeight);
        var far = box.Offset + box.ViewSize;
        if (box.Offset.X > 0f)
        {
            Flat(Vector2.Zero, new Vector2(box.Offset.X, window.Y), Bars);
            Flat(new Vector2(far.X, 0f), new Vector2(window.X - far.X, window.Y), Bars);
        }
        if (box.Offset.Y > 0f)
        {
            Flat(Vector2.Zero, new Vector2(window.X, box.Offset.Y), Bars);
            Flat(new Vector2(0f, far.Y), new Vector2(window.X, window.Y - far.Y), Bars);
        }
    }

    private void Flat(Vector2 at, Vector2 size, Color color) =>
        Premultiplied.Quad(_atlas.Texture, _atlas.White, new Rectangle(at, size), Vector2.Zero, 0f, color);
}
