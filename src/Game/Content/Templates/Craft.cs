using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

/// <summary>One kind of enemy craft: its hull and what it is fitted with (destructible, guns, mover).</summary>
/// <param name="Fit">Adds the kind's components, built to a tier, to a ship object that already has its hull, glow and hit circle.</param>
public sealed record Craft(string Name, string Sprite, float Size, float HitRadius, Action<GameObject, Tier> Fit);
