using NovaRaid.Game.Menus;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>What the level-complete panel made; the director opens it by activating <see cref="Root"/>.</summary>
/// <param name="Score">The level's score, for the director's second score label.</param>
/// <param name="Payout">The coins paid out, for the director's second coin label.</param>
public sealed record LevelCompleteParts(GameObject Root, LevelFinishPanel Panel, Label Score, CoinRowParts Payout, ButtonParts Next, ButtonParts Home);
