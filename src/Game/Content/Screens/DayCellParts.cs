using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>One day of the daily-reward panel: its plate, its heading, its coins, and the claimed and today badges the panel switches.</summary>
public sealed record DayCellParts(Image Plate, Label Heading, Label Amount, Image Claimed, Label Today);
