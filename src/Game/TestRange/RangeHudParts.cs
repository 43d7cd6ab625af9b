using NovaRaid.Game.Content.Screens;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.TestRange;

/// <summary>What the test range's screen made.</summary>
/// <param name="Coins">The label the ship writes its coins into.</param>
/// <param name="BossBar">The health bar a boss on the field reports to; inactive while there is none.</param>
/// <param name="FailedPanel">Stands in for the level-failed panel: the ship activates it on its last life.</param>
public sealed record RangeHudParts(RangeReadout Readout, Label Coins, Slider BossBar, PanelParts FailedPanel, Button Continue);
