using System.Numerics;
using NovaRaid.Desktop.Hosting;
using NovaRaid.Desktop.Rendering;
using NovaRaid.Platform.UI;
using Raylib_cs;

namespace NovaRaid.Desktop.Loading;

/// <summary>What the window shows while the art and sounds are made: the game's name and a bar, drawn without the atlas.</summary>
internal static class LoadingScreen
{
    // Opaque, so they are the same premultiplied.
    private static readonly Color Space = new(5, 6, 15, 255);
    private static readonly Color Accent = new(127, 232, 255, 255);
    private static readonly Color Track = new(30, 44, 70, 255);

    /// <summary>Draws one frame; the name only once a font is there, since loading one takes longer than the first frame may.</summary>
    public static void Draw(float fraction, TextPainter? text)
    {
        var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Premultiplied.BeginDrawing();
        Raylib.ClearBackground(SceneRenderer.Bars);
        Raylib.DrawRectangleV(box.Offset, box.ViewSize, Space);
        text?.Draw("NOVA RAID", Rect(box, 0.5f, 0.3f, 1000f, 200f), 150f * box.Scale, TextAlign.Center, Accent);
        var bar = Rect(box, 0.5f, 0.62f, 700f, 36f);
        Raylib.DrawRectangleRec(bar, Track);
        var fill = bar with { Width = bar.Width * Math.Clamp(fraction, 0f, 1f) };
        Raylib.DrawRectangleRec(fill, Accent);
        Raylib.DrawRectangleLinesEx(bar, MathF.Max(1f, 4f * box.Scale), Accent);
        Raylib.EndDrawing();
    }

    /// <summary>A rectangle of the 1080 x 1920 screen, centred on a fraction of it, in window pixels.</summary>
    private static Rectangle Rect(Letterbox box, float x, float y, float width, float height)
    {
        var centre = box.ToWindow(new Vector2(x * UiSystem.ReferenceWidth, y * UiSystem.ReferenceHeight));
        var size = new Vector2(width, height) * box.Scale;
        return new Rectangle(centre - size / 2f, size);
    }
}
