using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content.Levels;

/// <summary>Nebula tints for the levels' skies; the stars stay white, so every sky reads as the same space in another light.</summary>
public static class Skies
{
    public static readonly Color Violet = Color.FromRgb(0xd8c8ff, 150);
    public static readonly Color Teal = Color.FromRgb(0x8ff0e8, 150);
    public static readonly Color Blue = Color.FromRgb(0x98b8ff, 160);
    public static readonly Color Rose = Color.FromRgb(0xffa8d0, 150);
    public static readonly Color Amber = Color.FromRgb(0xffd090, 150);
    public static readonly Color Green = Color.FromRgb(0xa8ffb0, 140);
    public static readonly Color Crimson = Color.FromRgb(0xff8080, 160);
    public static readonly Color Ice = Color.FromRgb(0xd0f4ff, 130);
}
