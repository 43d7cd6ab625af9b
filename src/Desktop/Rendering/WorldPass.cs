using System.Numerics;
using NovaRaid.Game.Content;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Scenes;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace NovaRaid.Desktop.Rendering;

/// <summary>Draws the scene's world renderers (sprites, repeating materials, lights) in draw order.</summary>
/// <remarks>
/// Rotation is counter-clockwise in the world, so it is negated for Raylib's y-down screen. A growing texture
/// offset on y moves a material's texture down the screen, the way a ship flying forward sees its star field.
/// </remarks>
internal sealed class WorldPass
{
    private const int GroupAlpha = 0;
    private const int GroupMaterial = 1;
    private const int GroupAdditive = 2;

    private readonly AtlasTextures _atlas;
    private readonly MissingSprites _missing;
    private readonly DrawQueue _queue = new();

    public WorldPass(AtlasTextures atlas, MissingSprites missing)
    {
        _atlas = atlas;
        _missing = missing;
    }

    /// <summary>Renderers drawn in the last frame (after culling), for the overlay and the benchmark.</summary>
    public int Drawn { get; private set; }

    public void Draw(Scene scene, WorldView view)
    {
        Collect(scene.Renderers);
        _queue.Sort();
        Drawn = 0;
        for (var i = 0; i < _queue.Count; i++)
        {
            switch (_queue[i])
            {
                case SpriteRenderer sprite:
                    DrawSprite(sprite, view);
                    break;
                case MaterialRenderer material:
                    DrawMaterial(material, view);
                    break;
                case Light light:
                    DrawLight(light, view);
                    break;
            }
        }
        _queue.Clear();
    }

    /// <summary>Queues what shows, in registration order, which ties keep so they never flicker from frame to frame.</summary>
    private void Collect(IReadOnlyList<Renderer> renderers)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.Visible || !r.IsActiveAndEnabled) continue;
            _queue.Add(r, r.SortOrder, r.Transform.Position.Z, r.Additive ? GroupAdditive : r is MaterialRenderer ? GroupMaterial : GroupAlpha);
        }
    }

    private void DrawSprite(SpriteRenderer sprite, WorldView view)
    {
        if (sprite.Sprite.Length == 0) return;
        if (!_atlas.TryGetSource(sprite.Sprite, out var source))
        {
            _missing.Report(sprite.Sprite);
            DrawPlaceholder(sprite, view);
            return;
        }
        DrawQuad(sprite, _atlas.Texture, source, sprite.FlipX, sprite.Tint.ToRay(), view);
    }

    private void DrawMaterial(MaterialRenderer material, WorldView view)
    {
        if (material.Texture.Length == 0) return;
        if (!_atlas.TryGetWrapping(material.Texture, out var texture))
        {
            _missing.Report(material.Texture);
            DrawPlaceholder(material, view);
            return;
        }
        // Only the fraction matters to a repeating texture; dropping the whole part keeps precision over long runs.
        var offset = material.TextureOffset;
        var u = offset.X - MathF.Floor(offset.X);
        var v = offset.Y - MathF.Floor(offset.Y);
        var source = new Rectangle(u * texture.Width, -v * texture.Height, texture.Width * material.Tiling.X, texture.Height * material.Tiling.Y);
        DrawQuad(material, texture, source, false, material.Tint.ToRay(), view);
    }

    private void DrawLight(Light light, WorldView view)
    {
        if (!_atlas.TryGetSource(SpriteNames.Glow, out var source))
        {
            _missing.Report(SpriteNames.Glow);
            return;
        }
        var tint = light.Tint.ToRay().FadeBy(MathF.Max(0f, light.Intensity));
        DrawQuad(light, _atlas.Texture, source, false, tint, view, forceAdditive: true);
    }

    private void DrawQuad(Renderer r, Texture2D texture, Rectangle source, bool flipX, Color tint, WorldView view, bool forceAdditive = false)
    {
        var t = r.Transform;
        var scale = t.LossyScale;
        var ppu = view.PixelsPerUnit;
        var width = r.Size.X * scale.X * ppu.X;
        var height = r.Size.Y * scale.Y * ppu.Y;
        // A negative scale mirrors, and so does FlipX; two mirrors cancel.
        if (width < 0f != flipX) source.Width = -source.Width;
        if (height < 0f) source.Height = -source.Height;
        width = MathF.Abs(width);
        height = MathF.Abs(height);
        var centre = view.ToWindow(t.Position);
        if (!view.MayShow(centre, 0.5f * (width + height))) return;
        Premultiplied.Quad(texture, source, new Rectangle(centre.X, centre.Y, width, height),
            new Vector2(width * 0.5f, height * 0.5f), -t.Rotation, tint, forceAdditive || r.Additive);
        Drawn++;
    }

    private void DrawPlaceholder(Renderer r, WorldView view)
    {
        DrawQuad(r, _atlas.Texture, _atlas.White, false, MissingSprites.Placeholder, view);
    }
}
