using System.Numerics;

namespace NovaRaid.Game.Content;

/// <summary>One ship of a formation: its craft, where it waits above the view, when it sets off, and whether it flies the path mirrored.</summary>
public sealed record Wingman(Craft Craft, Vector2 Start, float Delay = 0f, bool Mirrored = false);
