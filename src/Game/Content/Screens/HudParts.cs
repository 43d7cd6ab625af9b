using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>What the level's heads-up display made.</summary>
/// <param name="Lives">The six lit life icons, first to last; a dark slot stays behind each one that goes out.</param>
/// <param name="Score">The running score.</param>
/// <param name="Coins">The coins picked up in the level, for the ship to write.</param>
/// <param name="Payout">Blank until the level's payout is written into it.</param>
/// <param name="BossBar">The boss's health bar, shown while a boss lives.</param>
/// <param name="LivesLow">The warning shown at two lives; it lets the pointer through.</param>
public sealed record HudParts(
    GameObject Root,
    GameObject[] Lives,
    Label Score,
    Label Coins,
    Label Payout,
    Button Rescue,
    Label RescuesLeft,
    ToggleParts Pause,
    ToggleParts Sound,
    Button Fire,
    TopPanel TopPanel,
    Slider BossBar,
    BossGauge BossGauge,
    GameObject LivesLow);
