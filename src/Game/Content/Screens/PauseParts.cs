using NovaRaid.Game.Menus;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content.Screens;

/// <summary>What the pause panel made; the director opens it on the back key by activating <see cref="Root"/>.</summary>
public sealed record PauseParts(GameObject Root, PausePanel Panel, ButtonParts Resume, ButtonParts Restart, ButtonParts Leave);
