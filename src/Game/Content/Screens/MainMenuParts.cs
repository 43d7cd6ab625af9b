using NovaRaid.Game.Ads;
using NovaRaid.Game.Menus;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>What the main menu's builder made: its behaviours, its controls, its notices and its overlays.</summary>
public sealed record MainMenuParts(
    MainMenuManager Menu,
    RewardManager Rewards,
    RewardAdCoins CoinsVideo,
    Label Title,
    CoinRowParts Coins,
    Button Play,
    Button Rate,
    Button MoreGames,
    Button Share,
    Button Quit,
    Button MoreCoins,
    Button Daily,
    Image DailyReady,
    BriefNotice CoinsMsg,
    BriefNotice LinkCopied,
    ConfirmParts QuitPanel,
    ConfirmParts MoreGamesPanel,
    DailyPanelParts DailyPanel,
    LoadingParts Loading);
