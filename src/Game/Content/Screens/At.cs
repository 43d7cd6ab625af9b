using System.Numerics;

namespace NovaRaid.Game.Content.Screens;

/// <summary>
/// Where a widget sits in its parent: an anchor (fractions of the parent's rectangle from its top left) and an
/// offset in reference pixels, y down. The widget's own point at the same fractions goes there, so
/// <see cref="TopRight"/> keeps the widget's top right corner at the parent's, whatever its size.
/// </summary>
public readonly record struct At(Vector2 Anchor, Vector2 Offset)
{
    public static At Fraction(float x, float y, float dx = 0f, float dy = 0f) => new(new Vector2(x, y), new Vector2(dx, dy));

    public static At Centre(float dx = 0f, float dy = 0f) => Fraction(0.5f, 0.5f, dx, dy);

    /// <summary>Centred across, dy below the top edge.</summary>
    public static At Top(float dy, float dx = 0f) => Fraction(0.5f, 0f, dx, dy);

    /// <summary>Centred across, dy above the bottom edge.</summary>
    public static At Bottom(float dy, float dx = 0f) => Fraction(0.5f, 1f, dx, -dy);

    public static At TopLeft(float dx, float dy) => Fraction(0f, 0f, dx, dy);

    public static At TopRight(float dx, float dy) => Fraction(1f, 0f, -dx, dy);

    public static At BottomLeft(float dx, float dy) => Fraction(0f, 1f, dx, -dy);

    public static At BottomRight(float dx, float dy) => Fraction(1f, 1f, -dx, -dy);

    /// <summary>Centred vertically, dx in from the left edge.</summary>
    public static At Left(float dx, float dy = 0f) => Fraction(0f, 0.5f, dx, dy);

    /// <summary>Centred vertically, dx in from the right edge.</summary>
    public static At Right(float dx, float dy = 0f) => Fraction(1f, 0.5f, -dx, dy);
}
