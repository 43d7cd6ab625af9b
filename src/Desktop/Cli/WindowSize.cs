using System.Globalization;

namespace NovaRaid.Desktop.Cli;

/// <summary>A window size in pixels, written WIDTHxHEIGHT on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 90;
    public const int Largest = 16384;

    public static readonly WindowSize Default = new(540, 960);

    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        var x = text.IndexOf('x');
        if (x <= 0 || x == text.Length - 1) return false;
        if (!TryPixels(text.AsSpan(0, x), out var width) || !TryPixels(text.AsSpan(x + 1), out var height)) return false;
        size = new WindowSize(width, height);
        return true;
    }

    /// <summary>True when it fits inside a screen; a screen of unknown size (0) fits anything.</summary>
    public bool FitsIn(WindowSize screen) =>
        screen.Width <= 0 || screen.Height <= 0 || Width <= screen.Width && Height <= screen.Height;

    /// <summary>The same shape scaled down to nine tenths of the screen at most, so the title bar and a panel stay in view.</summary>
    public WindowSize ShrunkToFit(WindowSize screen)
    {
        var scale = Math.Min(0.9 * screen.Width / Width, 0.9 * screen.Height / Height);
        if (scale >= 1.0) return this;
        return new WindowSize(Math.Max(Smallest, (int)(Width * scale)), Math.Max(Smallest, (int)(Height * scale)));
    }

    public override string ToString() => $"{Width}x{Height}";

    private static bool TryPixels(ReadOnlySpan<char> digits, out int pixels) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out pixels) && pixels is >= Smallest and <= Largest;
}
