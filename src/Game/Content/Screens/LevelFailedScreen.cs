using System.Numerics;
using NovaRaid.Game.Ads;
using NovaRaid.Game.Menus;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>
/// The level-failed panel: a big countdown, a continue for coins at the level's price and one for a video. Play
/// goes on under it, so it dims the field but lets the pointer through everywhere but its two buttons.
/// </summary>
public static class LevelFailedScreen
{
    private const float CountdownSize = 260f;
    private static readonly Vector2 ContinueSize = new(620f, 230f);

    /// <param name="price">The continue's price.</param>
    /// <param name="buy">The panel's continue method of that price (one of its fourteen).</param>
    /// <param name="finalPanel">The final panel the countdown hands over to.</param>
    public static LevelFailedParts Build(GameObject canvas, string levelTitle, int price, Func<LevelFailedFinish, Action> buy, GameObject finalPanel)
    {
        var width = LevelPanel.Width;
        var box = Kit.Panel(canvas, "Level Failed Panel", At.Centre(), new Vector2(width, 1290f), levelTitle);
        box.Panel.CatchesPointer = false;
        var root = box.Root;
        LevelPanel.Headline(root, "SHIP DOWN", LevelPanel.Bad);
        var panel = root.AddComponent(new LevelFailedFinish { LevelFailedFinishPanelF = finalPanel });
        var video = root.AddComponent(new RewardAd { LevelFailedFinishPanel = root });
        root.AddComponent(new AudioSource { Clip = SoundNames.LevelFailed, PlayOnStart = true });

        LevelPanel.Heading(root, "Continue?", LevelPanel.BodyTop);
        var counter = Kit.BigNumber(root, At.Top(LevelPanel.BodyTop + 40f), width - 2f * ScreenStyle.PanelPadding, CountdownSize);
        counter.SetNumber(5);
        panel.counterText = counter;

        var buyButton = Kit.Button(root, "CONTINUE", At.Top(700f), buy(panel), name: "CONTINUE Button", size: ContinueSize);
        buyButton.Caption.Place(new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(ContinueSize.X - 80f, Kit.LineHeight(ScreenStyle.HeadingSize)));
        var priceRow = Kit.CoinRow(buyButton.Button.GameObject, At.Top(120f, 10f), 300f, ScreenStyle.SubtitleSize);
        priceRow.Amount.SetNumber(price);

        Kit.Label(root, "OR", At.Top(948f), new Vector2(200f, Kit.LineHeight(ScreenStyle.CaptionSize)), ScreenStyle.CaptionSize, TextAlign.Center,
            ScreenStyle.Caption);
        var watch = Kit.Button(root, "WATCH", At.Top(1000f), video.showRewardVideoAd, name: "WATCH Button");
        Kit.Label(root, "a video to fly on", At.Top(1180f), new Vector2(600f, Kit.LineHeight(ScreenStyle.DetailSize)), ScreenStyle.DetailSize,
            TextAlign.Center, ScreenStyle.Subtle);
        root.SetActive(false);
        return new LevelFailedParts(root, panel, video, counter, buyButton, priceRow, watch);
    }
}
