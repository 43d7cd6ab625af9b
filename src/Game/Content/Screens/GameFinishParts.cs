using NovaRaid.Game.Menus;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>What the game-finish screen made.</summary>
public sealed record GameFinishParts(GameFinishManager Manager, Label Score, ButtonParts MainMenu);
