using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>A panel and its title; the panel's object is what a scene activates to show it.</summary>
public sealed record PanelParts(Panel Panel, Label? Title)
{
    public GameObject Root => Panel.GameObject;
}
