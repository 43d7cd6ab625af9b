namespace NovaRaid.Desktop.Art;

/// <summary>Pixel rectangle of one sprite inside the atlas, padding excluded.</summary>
public readonly record struct SpriteRegion(int X, int Y, int Width, int Height);
