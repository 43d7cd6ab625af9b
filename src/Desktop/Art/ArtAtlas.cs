using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using NovaRaid.Desktop.Art.Catalogue;
using NovaRaid.Desktop.Art.Packing;
using NovaRaid.Desktop.Loading;
using Raylib_cs;

namespace NovaRaid.Desktop.Art;

/// <summary>Every sprite of the game, drawn by code at start-up and packed into one RGBA8 sheet.</summary>
public sealed class ArtAtlas
{
    /// <summary>Empty pixels around each sprite, filled with its edge so filtering never picks up a neighbour.</summary>
    public const int Padding = 2;

    /// <summary>Width of the fixed corners and edges of <c>ui_panel</c> for 9-slice drawing.</summary>
    public const int PanelBorder = Catalogue.UiArt.PanelBorder;

    private readonly Dictionary<string, SpriteRegion> _regions;

    private ArtAtlas(int width, int height, byte[] pixels, Dictionary<string, SpriteRegion> regions)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
        _regions = regions;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA8, straight alpha, row-major, top row first.</summary>
    public byte[] Pixels { get; }

    public IReadOnlyCollection<string> Names => _regions.Keys;

    public bool TryGet(string name, out SpriteRegion region) => _regions.TryGetValue(name, out region);

    public static ArtAtlas Generate() => Generate(new LoadProgress());

    /// <summary>Draws every sprite, reporting the work done to <paramref name="progress"/> (pixels times layers, then the packing).</summary>
    public static ArtAtlas Generate(LoadProgress progress)
    {
        var sprites = SpriteCatalogue.All();
        var work = sprites.ConvertAll(static s => (long)s.Width * s.Height * s.Layers.Count);
        var packing = work.Sum() / 10;
        progress.Expect(work.Sum() + packing);
        var images = new byte[sprites.Count][];
        // Biggest first, so no large sprite starts last and keeps one core busy alone at the end.
        var order = Enumerable.Range(0, sprites.Count).OrderByDescending(i => work[i]).ToArray();
        Parallel.ForEach(Partitioner.Create(order, loadBalance: true), i =>
        {
            images[i] = sprites[i].Render();
            progress.Step(work[i]);
        });

        var slots = new (int Width, int Height)[sprites.Count];
        for (int i = 0; i < sprites.Count; i++)
        {
            slots[i] = (sprites[i].Width + 2 * Padding, sprites[i].Height + 2 * Padding);
        }
        var (width, height, places) = ShelfPacker.Pack(slots);

        var pixels = new byte[width * height * 4];
        var regions = new Dictionary<string, SpriteRegion>(sprites.Count, StringComparer.Ordinal);
        for (int i = 0; i < sprites.Count; i++)
        {
            var region = new SpriteRegion(places[i].X + Padding, places[i].Y + Padding, sprites[i].Width, sprites[i].Height);
            Blit(pixels, width, images[i], region, sprites[i].Tiles);
            regions.Add(sprites[i].Name, region);
        }
        progress.Step(packing);
        return new ArtAtlas(width, height, pixels, regions);
    }

    /// <summary>An atlas made before, read back from the cache.</summary>
    internal static ArtAtlas FromParts(int width, int height, byte[] pixels, Dictionary<string, SpriteRegion> regions)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height * 4) throw new InvalidDataException("The atlas's size does not match its pixels.");
        foreach (var r in regions.Values)
        {
            if (r.X < 0 || r.Y < 0 || r.Width <= 0 || r.Height <= 0 || r.X + r.Width > width || r.Y + r.Height > height)
            {
                throw new InvalidDataException("A sprite lies outside the atlas.");
            }
        }
        return new ArtAtlas(width, height, pixels, regions);
    }

    public unsafe void SavePng(string path)
    {
        fixed (byte* data = Pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = Width,
                Height = Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Raylib.ExportImage(image, path))
            {
                throw new IOException($"Could not write the atlas to {path}.");
            }
        }
    }

    /// <summary>Copies a sprite in and extends its edges into the padding; tiling sprites wrap round instead.</summary>
    private static void Blit(byte[] atlas, int atlasWidth, byte[] image, SpriteRegion r, bool wrap)
    {
        var source = MemoryMarshal.Cast<byte, uint>(image);
        var target = MemoryMarshal.Cast<byte, uint>(atlas.AsSpan());
        for (int y = -Padding; y < r.Height + Padding; y++)
        {
            int sy = wrap ? (y + r.Height) % r.Height : Math.Clamp(y, 0, r.Height - 1);
            int row = (r.Y + y) * atlasWidth + r.X;
            for (int x = -Padding; x < r.Width + Padding; x++)
            {
                int sx = wrap ? (x + r.Width) % r.Width : Math.Clamp(x, 0, r.Width - 1);
                target[row + x] = source[sy * r.Width + sx];
            }
        }
    }
}
