/*
 * Names the tints that the level rows pass as their sky, so many levels share one field and a
 * change to it recolours them all. The second argument of FromRgb runs from 130 for Ice to 180 for
 * Inferno.
 */
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content.Levels;

/// <summary>The levels' skies, by the nebula's tint; the stars stay white, so every sky reads as the same space in another light.</summary>
public static class Skies
{
    /// <summary>
    /// Shared by levels 1 and 9 and the even levels from 76 to 86, so judge a change in both the
    /// opening and the late game.
    /// </summary>
    public static readonly Color Violet = Color.FromRgb(0xd8c8ff, 150);
    public static readonly Color Teal = Color.FromRgb(0x8ff0e8, 150);
    public static readonly Color Blue = Color.FromRgb(0x98b8ff, 160);
    public static readonly Color Rose = Color.FromRgb(0xffa8d0, 150);
    public static readonly Color Amber = Color.FromRgb(0xffd090, 150);
    public static readonly Color Green = Color.FromRgb(0xa8ffb0, 140);
    public static readonly Color Crimson = Color.FromRgb(0xff8080, 160);
    public static readonly Color Ice = Color.FromRgb(0xd0f4ff, 130);
    public static readonly Color Cobalt = Color.FromRgb(0x7088ff, 170);
    public static readonly Color Azure = Color.FromRgb(0x88c8ff, 155);
    public static readonly Color Gold = Color.FromRgb(0xffe07a, 150);
    public static readonly Color Ember = Color.FromRgb(0xff9868, 165);
    public static readonly Color Jade = Color.FromRgb(0x70e0b0, 150);
    public static readonly Color Cyan = Color.FromRgb(0x78e4ff, 150);
    public static readonly Color Magenta = Color.FromRgb(0xf088ff, 160);
    public static readonly Color Dusk = Color.FromRgb(0xc088d8, 170);
    /// <summary>
    /// Kept for levels 96, 98 and 100, where it takes turns with Dusk.
    /// </summary>
    public static readonly Color Inferno = Color.FromRgb(0xff6048, 180);
}
