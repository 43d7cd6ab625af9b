using System.Numerics;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.UI;
using Raylib_cs;

namespace NovaRaid.Desktop.Rendering;

/// <summary>Draws text in a clean TTF font of the system (large glyphs, mipmapped), else in Raylib's own font.</summary>
internal sealed class TextPainter : IDisposable
{
    /// <summary>Glyphs are rasterised this tall and scaled down, so text stays sharp up to large sizes.</summary>
    public const int GlyphSize = 96;

    private static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation2/LiberationSans-Bold.ttf",
        "/usr/share/fonts/liberation-sans/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSansBold.ttf",
        "/usr/share/fonts/gnu-free/FreeSansBold.ttf",
    ];

    private readonly Font _font;
    private readonly bool _ownsFont;

    /// <summary>Swaps in a premultiplied copy of the font's texture, mipmapped for a TTF, whose glyphs are drawn scaled down.</summary>
    private TextPainter(Font font, bool ownsFont)
    {
        var texture = Premultiplied.Texture(font.Texture);
        if (ownsFont)
        {
            Raylib.UnloadTexture(font.Texture);
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        font.Texture = texture;
        _font = font;
        _ownsFont = ownsFont;
    }

    public static TextPainter Load(ILog log)
    {
        var codepoints = Codepoints();
        foreach (var path in Candidates)
        {
            if (!File.Exists(path)) continue;
            var font = Raylib.LoadFontEx(path, GlyphSize, codepoints, codepoints.Length);
            if (font.GlyphCount == 0 || font.Texture.Id == 0) continue;
            log.Info($"text: font {Path.GetFileName(path)}");
            return new TextPainter(font, ownsFont: true);
        }
        log.Info("text: no TTF font found (install fonts-dejavu-core); using Raylib's built-in font");
        return new TextPainter(Raylib.GetFontDefault(), ownsFont: false);
    }

    /// <summary>Writes text inside a window rectangle: aligned across, centred down, shrunk to fit its width.</summary>
    public void Draw(string text, Rectangle rect, float size, TextAlign align, Color color)
    {
        if (text.Length == 0 || size <= 0f || color.A == 0) return;
        var spacing = Spacing(size);
        var extent = Raylib.MeasureTextEx(_font, text, size, spacing);
        if (extent.X > rect.Width && rect.Width > 0f)
        {
            var fit = rect.Width / extent.X;
            size *= fit;
            spacing *= fit;
            extent *= fit;
        }
        var x = align switch
        {
            TextAlign.Left => rect.X,
            TextAlign.Right => rect.X + rect.Width - extent.X,
            _ => rect.X + (rect.Width - extent.X) * 0.5f,
        };
        var at = new Vector2(MathF.Round(x), MathF.Round(rect.Y + (rect.Height - extent.Y) * 0.5f));
        // A soft drop shadow keeps text readable over stars and explosions.
        var drop = MathF.Max(1f, size * 0.06f);
        Raylib.DrawTextEx(_font, text, at + new Vector2(0f, drop), size, spacing, new Color((byte)0, (byte)0, (byte)0, (byte)(color.A * 0.6f)));
        Raylib.DrawTextEx(_font, text, at, size, spacing, Premultiplied.Of(color));
    }

    /// <summary>Plain text at a point, for the overlay.</summary>
    public void DrawAt(string text, Vector2 at, float size, Color color) => Raylib.DrawTextEx(_font, text, at, size, Spacing(size), Premultiplied.Of(color));

    public void Dispose()
    {
        // Raylib's own font keeps its texture; ours replaced it with the premultiplied copy either way.
        if (_ownsFont) Raylib.UnloadFont(_font);
        else Raylib.UnloadTexture(_font.Texture);
    }

    // Raylib's bitmap font needs air between letters; a TTF font carries its own.
    private float Spacing(float size) => _ownsFont ? 0f : size / 10f;

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        // Typography and symbols that menus tend to use.
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2665, 0x00D7, 0x20AC]);
        return list.ToArray();
    }
}
