using NovaRaid.Game.Menus;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content.Screens;

/// <summary>What the rescue-low panel made; the game manager opens it, paused, when no rescue is left.</summary>
public sealed record RescueLowParts(GameObject Root, rescueLow Panel, ButtonParts Watch, ButtonParts Cancel);
