using NovaRaid.Game.Ads;
using NovaRaid.Game.Menus;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>What the level-failed panel made; the ship opens it by activating <see cref="Root"/> on its last life.</summary>
/// <param name="Counter">The seconds left to continue.</param>
/// <param name="Continue">The continue for coins, bound to the button of the level's price.</param>
/// <param name="Price">The price on the continue button.</param>
/// <param name="Watch">The continue paid with a rewarded video.</param>
public sealed record LevelFailedParts(
    GameObject Root,
    LevelFailedFinish Panel,
    RewardAd Video,
    Label Counter,
    ButtonParts Continue,
    CoinRowParts Price,
    ButtonParts Watch);
