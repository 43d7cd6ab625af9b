using NovaRaid.Game.Ads;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>The daily-reward panel: the behaviour on its veil (the object shown and hidden), its days, its status line and buttons.</summary>
public sealed record DailyPanelParts(DailyRewardPanel Behaviour, PanelParts Panel, DayCellParts[] Days, Label Status, Button Claim, Button Close)
{
    public GameObject Root => Behaviour.GameObject;
}
