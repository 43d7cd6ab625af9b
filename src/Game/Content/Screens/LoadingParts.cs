using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>What the loading screen made: shown by activating <see cref="Root"/>, it covers the screen until the next scene is in.</summary>
public sealed record LoadingParts(GameObject Root, Image Backdrop, Slider Progress);
