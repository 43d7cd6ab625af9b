using NovaRaid.Game.Menus;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content.Screens;

/// <summary>What the final level-failed panel made; the level-failed panel opens it when its countdown runs out.</summary>
public sealed record FinalFailedParts(GameObject Root, LevelFailedFinishF Panel, ButtonParts Replay, ButtonParts Home);
