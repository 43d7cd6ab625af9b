using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>One boss: its hull, how hard it is to kill, the pattern it flies over the upper field and its guns.</summary>
/// <param name="Pattern">A closed loop of offsets from the hull's station (it starts and ends at zero).</param>
/// <param name="Lives">The plain tier's lives; a tier multiplies them.</param>
/// <param name="Arm">Adds the boss's weapon and its spawn points, built to a tier, to the hull.</param>
public sealed record BossPlan(string Sprite, Vector2 Size, Vector2 HitBox, int Lives, Keyframe[] Pattern, Action<GameObject, Tier> Arm);
