using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content.Screens;

/// <summary>What every screen starts with: its camera and the canvas its widgets hang under.</summary>
public sealed record ScreenOpening(Camera Camera, GameObject Canvas);
