using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>A loading screen: the backdrop that covers the screen (its object is the one shown), its caption and its bar, if any.</summary>
public sealed record LoadingParts(Image Backdrop, Label Caption, Slider? Bar)
{
    public GameObject Root => Backdrop.GameObject;
}
