using System.Numerics;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>How a shot looks and how big it is to hit: the sprite, its size, the hit radius and the glow.</summary>
public sealed record ShotLook(string Sprite, Vector2 Size, float Radius, Color Glow, int Order, float Scale = 1f);
