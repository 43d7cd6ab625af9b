using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>A yes-or-no dialog: the veil that is shown and hidden (and takes every touch under it), its panel and its two answers.</summary>
public sealed record ConfirmParts(Image Veil, PanelParts Panel, Label Message, Button Yes, Button No)
{
    public GameObject Root => Veil.GameObject;
}
