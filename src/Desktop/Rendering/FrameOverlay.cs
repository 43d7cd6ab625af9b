using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace NovaRaid.Desktop.Rendering;

/// <summary>The F3 overlay: frames per second, frame time and the number of objects, in the window's top-right corner.</summary>
internal sealed class FrameOverlay
{
    private const float TextSize = 18f;
    private const float Margin = 6f;
    private const int Width = 140;

    private readonly CachedText _fps = new(static v => string.Create(CultureInfo.InvariantCulture, $"{v} fps"));
    private readonly CachedText _milliseconds = new(static v => string.Create(CultureInfo.InvariantCulture, $"{v / 10}.{v % 10} ms"));
    private readonly CachedText _objects = new(static v => string.Create(CultureInfo.InvariantCulture, $"{v} objects"));

    public bool Visible { get; private set; }

    public void Toggle() => Visible = !Visible;

    public void Draw(TextPainter text, int windowWidth, int fps, float frameSeconds, int objects)
    {
        if (!Visible) return;
        var tenths = (int)MathF.Round(frameSeconds * 10000f);
        var left = windowWidth - Width;
        Raylib.DrawRectangle(left, 0, Width, (int)(3 * TextSize + 2 * Margin), Premultiplied.Of(new Color(0, 0, 0, 170)));
        var at = new Vector2(left + Margin, Margin);
        var step = new Vector2(0f, TextSize);
        text.DrawAt(_fps.For(fps), at, TextSize, Color.White);
        text.DrawAt(_milliseconds.For(tenths), at + step, TextSize, Color.White);
        text.DrawAt(_objects.For(objects), at + 2f * step, TextSize, Color.White);
    }
}
