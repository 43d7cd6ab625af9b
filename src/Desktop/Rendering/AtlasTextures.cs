using System.Runtime.InteropServices;
using NovaRaid.Desktop.Art;
using NovaRaid.Game.Content;
using NovaRaid.Platform.Services;
using Raylib_cs;

namespace NovaRaid.Desktop.Rendering;

/// <summary>The art atlas on the GPU: one texture for every sprite, plus wrapping copies of the textures that repeat.</summary>
/// <remarks>One texture is what lets Raylib batch a whole frame of sprites into few draw calls. Pixels go up premultiplied.</remarks>
internal sealed class AtlasTextures : IDisposable
{
    /// <summary>Textures of repeating materials, uploaded up front; other names are uploaded on first use.</summary>
    public static readonly string[] Tiled = [SpriteNames.StarsFar, SpriteNames.StarsMid, SpriteNames.StarsNear, SpriteNames.Nebula];

    private readonly ArtAtlas _art;
    private readonly ILog _log;
    private readonly Dictionary<string, Rectangle> _sources;
    private readonly Dictionary<string, Texture2D> _wrapping = new(StringComparer.Ordinal);

    private AtlasTextures(ArtAtlas art, ILog log, Texture2D texture)
    {
        _art = art;
        _log = log;
        Texture = texture;
        _sources = new Dictionary<string, Rectangle>(art.Names.Count, StringComparer.Ordinal);
        foreach (var name in art.Names)
        {
            art.TryGet(name, out var r);
            _sources.Add(name, new Rectangle(r.X, r.Y, r.Width, r.Height));
        }
        // The middle of a plain white sprite: flat rectangles come from the atlas too, so they batch with sprites.
        White = _sources.TryGetValue(SpriteNames.UiWhite, out var white)
            ? new Rectangle(white.X + white.Width * 0.25f, white.Y + white.Height * 0.25f, white.Width * 0.5f, white.Height * 0.5f)
            : new Rectangle(0, 0, 1, 1);
    }

    public Texture2D Texture { get; }

    /// <summary>Source rectangle of a patch of plain white.</summary>
    public Rectangle White { get; }

    public static AtlasTextures Upload(ArtAtlas art, ILog log)
    {
        var texture = UploadPixels(art.Pixels, art.Width, art.Height);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var atlas = new AtlasTextures(art, log, texture);
        foreach (var name in Tiled) atlas.TryGetWrapping(name, out _);
        return atlas;
    }

    public bool TryGetSource(string name, out Rectangle source) => _sources.TryGetValue(name, out source);

    /// <summary>A texture of one sprite alone, repeating in both directions.</summary>
    public bool TryGetWrapping(string name, out Texture2D texture)
    {
        if (_wrapping.TryGetValue(name, out texture)) return true;
        if (!_art.TryGet(name, out var region)) return false;
        texture = UploadPixels(Cut(region), region.Width, region.Height);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        _wrapping.Add(name, texture);
        if (Array.IndexOf(Tiled, name) < 0) _log.Info($"render: '{name}' is used as a repeating texture; uploaded it on its own");
        return true;
    }

    public void Dispose()
    {
        foreach (var texture in _wrapping.Values) Raylib.UnloadTexture(texture);
        _wrapping.Clear();
        Raylib.UnloadTexture(Texture);
    }

    private byte[] Cut(SpriteRegion r)
    {
        var pixels = new byte[r.Width * r.Height * 4];
        for (var y = 0; y < r.Height; y++)
        {
            Array.Copy(_art.Pixels, ((r.Y + y) * _art.Width + r.X) * 4, pixels, y * r.Width * 4, r.Width * 4);
        }
        return pixels;
    }

    private static unsafe Texture2D UploadPixels(byte[] rgba, int width, int height)
    {
        var handle = GCHandle.Alloc(Premultiplied.Pixels(rgba), GCHandleType.Pinned);
        try
        {
            var image = new Image
            {
                Data = (void*)handle.AddrOfPinnedObject(),
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Raylib.LoadTextureFromImage(image);
        }
        finally
        {
            handle.Free();
        }
    }
}
