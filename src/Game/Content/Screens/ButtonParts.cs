using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>A captioned button: the button that is bound to a method, and the label on it.</summary>
public sealed record ButtonParts(Button Button, Label Caption);
