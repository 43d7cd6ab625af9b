using System.Numerics;
using NovaRaid.Platform.UI;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Fits the game's 1080 x 1920 screen space into a window, centred, with bars on the spare sides.</summary>
/// <param name="Scale">Window pixels per screen-space pixel.</param>
/// <param name="Offset">Window pixel of the screen's top-left corner.</param>
public readonly record struct Letterbox(float Scale, Vector2 Offset, int WindowWidth, int WindowHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var w = Math.Max(1, windowWidth);
        var h = Math.Max(1, windowHeight);
        var scale = MathF.Min(w / UiSystem.ReferenceWidth, h / UiSystem.ReferenceHeight);
        var offset = new Vector2((w - UiSystem.ReferenceWidth * scale) * 0.5f, (h - UiSystem.ReferenceHeight * scale) * 0.5f);
        return new Letterbox(scale, offset, w, h);
    }

    /// <summary>Width and height of the play field in window pixels.</summary>
    public Vector2 ViewSize => new(UiSystem.ReferenceWidth * Scale, UiSystem.ReferenceHeight * Scale);

    public Vector2 ToScreen(Vector2 window) => (window - Offset) / Scale;

    /// <summary>The screen-space point under a window pixel, held to the play field, so a pointer over a bar stays at its edge.</summary>
    public Vector2 ToField(Vector2 window) =>
        Vector2.Clamp(ToScreen(window), Vector2.Zero, new Vector2(UiSystem.ReferenceWidth, UiSystem.ReferenceHeight));

    public Vector2 ToWindow(Vector2 screen) => Offset + screen * Scale;
}
