using System.Numerics;
using NovaRaid.Game.Ads;
using NovaRaid.Game.Menus;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>
/// The main menu (build index 0): the coin total with +100 and Daily beside it, the title over the ship, Play and
/// the side buttons in one column, and the quit, more-games, daily and loading overlays above them.
/// </summary>
/// <remarks>
/// The menu's manager answers the back key for the quit panel; no quit-panel opener is placed, as two handlers on
/// one panel would open and close it on the same press.
/// </remarks>
public static class MainMenuScreen
{
    private const float TopBarHeight = 110f;
    private const float CoinPlateWidth = 400f;
    private const float ColumnTop = 900f;
    private static readonly Vector2 PlaySize = new(620f, 170f);
    private static readonly Vector2 SideSize = new(620f, 124f);

    public static MainMenuParts Build(Scene scene)
    {
        var opened = Kit.Open(scene).Canvas;
        // Two layers made first, so the overlays lie over every control whatever order they are built in.
        var controls = opened.AddChild("Menu");
        var overlays = opened.AddChild("Overlays");
        var root = scene.CreateRoot("Main Menu");
        var menu = new MainMenuManager();
        var coinsVideo = new RewardAdCoins();
        var share = new ShareButton { menu = menu };
        var daily = DailyPanelScreen.Build(overlays, scene.Engine.Services.DailyRewards.Days);

        var coins = CoinPlate(controls);
        var moreCoins = TopButton(controls, "+100", At.TopLeft(ScreenStyle.Margin + CoinPlateWidth + ScreenStyle.Gap / 2f, ScreenStyle.Margin), 200f,
            coinsVideo.showRewardVideoAd);
        moreCoins.Caption.Color = ScreenStyle.Gold;
        var dailyButton = TopButton(controls, "DAILY", At.TopRight(ScreenStyle.Margin, ScreenStyle.Margin), 260f, daily.Behaviour.Open);
        // A badge over the corner, as a phone marks an app with news.
        var dailyReady = Kit.Icon(dailyButton.Button.GameObject, "Daily Ready", SpriteNames.UiCoin, At.Fraction(1f, 0f, 18f, -18f), 46f);
        dailyReady.GameObject.SetActive(false);
        var title = Title(controls);

        var play = Kit.Button(controls, "PLAY", At.Top(ColumnTop), menu.PlayBtn, name: "Play", size: PlaySize);
        play.Caption.Color = ScreenStyle.Gold;
        var y = ColumnTop + PlaySize.Y + ScreenStyle.Gap;
        var rate = Side(controls, "RATE", ref y, menu.rateUsBtn);
        var moreGames = Side(controls, "MORE GAMES", ref y, menu.moreGamesPanelBtn);
        var shareButton = Side(controls, "SHARE", ref y, share.OnShareClicked);
        var quit = Side(controls, "QUIT", ref y, menu.QuitBtn);

        // Under the total it adds to.
        var coinsMsg = Notice(overlays, "Coins Msg", "+100 COINS", At.TopLeft(ScreenStyle.Margin, ScreenStyle.Margin + TopBarHeight + ScreenStyle.Gap / 2f),
            ScreenStyle.Gold, new Vector2(CoinPlateWidth, 96f));
        var linkCopied = Notice(overlays, "Link Copied", "LINK COPIED", At.Bottom(90f), ScreenStyle.Accent, new Vector2(560f, 120f));
        share.linkCopied = linkCopied;
        coinsVideo.coinsMsg = coinsMsg.GameObject;

        var moreGamesPanel = ConfirmDialog.Build(overlays, "More Games Panel", "MORE GAMES", "See more of our games in your browser?", menu.yesMoreBtn, menu.noMoreBtn);
        var quitPanel = ConfirmDialog.Build(overlays, "Quit Panel", "QUIT?", "Leave Nova Raid for now?", menu.yesBtn, menu.noBtn);
        var loading = LoadingCurtain.Build(overlays, "LOADING", withBar: true);
        loading.Root.AddComponent(new LoadProgressBar { menu = menu, bar = loading.Bar });

        menu.HCText = coins.Amount;
        menu.QuitPanel = quitPanel.Root;
        menu.MoreGamesPanel = moreGamesPanel.Root;
        menu.loadingPanel = loading.Root;
        menu.loadingImg = loading.Backdrop;
        root.AddComponent(menu);
        var rewards = root.AddComponent(new RewardManager());
        root.AddComponent(coinsVideo);
        root.AddComponent(share);
        root.AddComponent(new CoinTotalDisplay { HCText = coins.Amount });
        root.AddComponent(new DailyReadyBadge { badge = dailyReady.GameObject });

        return new MainMenuParts(menu, rewards, coinsVideo, title, coins, play.Button, rate, moreGames, shareButton, quit, moreCoins.Button, dailyButton.Button,
            dailyReady, coinsMsg, linkCopied, quitPanel, moreGamesPanel, daily, loading);
    }

    private static CoinRowParts CoinPlate(GameObject canvas)
    {
        // The frame of the buttons beside it, so the top bar reads as one row.
        var plate = Kit.Add(canvas, "Coin Plate", new Image { Sprite = SpriteNames.UiPanel, CatchesPointer = false },
            At.TopLeft(ScreenStyle.Margin, ScreenStyle.Margin), new Vector2(CoinPlateWidth, TopBarHeight));
        return Kit.CoinRow(plate.GameObject, At.Left(28f), CoinPlateWidth - 50f);
    }

    private static ButtonParts TopButton(GameObject canvas, string caption, At at, float width, Action onClick) =>
        Kit.Button(canvas, caption, at, onClick, small: true, name: caption, size: new Vector2(width, TopBarHeight));

    /// <summary>The game's name over the ship in its glow.</summary>
    private static Label Title(GameObject canvas)
    {
        var glow = Kit.Icon(canvas, "Ship Glow", SpriteNames.Glow, At.Top(440f), 500f);
        glow.Color = ScreenStyle.Accent.WithAlpha(0.75f);
        Kit.Icon(canvas, "Ship", SpriteNames.ShipPlayer, At.Top(570f), 260f);
        var title = Kit.Title(canvas, "NOVA RAID", At.Top(270f), new Vector2(1000f, Kit.LineHeight(ScreenStyle.BannerSize)), ScreenStyle.BannerSize);
        Kit.Label(canvas, "100 LEVELS  •  ONE SHIP", At.Top(470f), new Vector2(900f, Kit.LineHeight(ScreenStyle.CaptionSize)), ScreenStyle.CaptionSize,
            TextAlign.Center, ScreenStyle.Subtle);
        return title;
    }

    private static Button Side(GameObject canvas, string caption, ref float y, Action onClick)
    {
        var button = Kit.Button(canvas, caption, At.Top(y), onClick, small: true, name: caption, size: SideSize).Button;
        y += SideSize.Y + ScreenStyle.Gap;
        return button;
    }

    /// <summary>A plate with one line of text that shows for a moment when activated; the pointer passes through it.</summary>
    private static BriefNotice Notice(GameObject canvas, string name, string text, At at, Color color, Vector2 size)
    {
        var plate = Kit.Backdrop(canvas, name, at, size);
        Kit.Label(plate.GameObject, text, At.Centre(), new Vector2(size.X - 2f * ScreenStyle.Gap, Kit.LineHeight(ScreenStyle.BodySize)), ScreenStyle.BodySize,
            TextAlign.Center, color);
        var notice = plate.GameObject.AddComponent(new BriefNotice());
        plate.GameObject.SetActive(false);
        return notice;
    }
}
