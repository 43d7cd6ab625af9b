using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content.Screens;

/// <summary>A panel over a veil that takes every touch; the scene shows it by activating <see cref="Root"/>.</summary>
public sealed record ModalParts(GameObject Root, PanelParts Box);
