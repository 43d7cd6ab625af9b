using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content;

/// <summary>What the ship's recipe made, for the scene that wires the ship to its screens.</summary>
/// <param name="Guns">The ship's own guns: the single shot, B to G, then the four-way shot.</param>
/// <param name="EscortGuns">The two guns of the escort, which waits inactive under the ship.</param>
public sealed record ShipParts(
    GameObject Root,
    PlayerController Controller,
    PlayerCollision Collision,
    IReadOnlyList<VolleyController> Guns,
    IReadOnlyList<PlayerChildWeaponController> EscortGuns);
