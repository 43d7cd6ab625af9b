using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>A button with two faces: the sprite names its behaviour swaps <see cref="Button.Sprite"/> between.</summary>
/// <remarks>The button starts showing <see cref="FirstFace"/>.</remarks>
public sealed record ToggleParts(Button Button, string FirstFace, string SecondFace);
