/*
 * Taps the menu's coins button in a headless host and ends the reward break it opens in three
 * ways: by letting it run out, with its skip button and with the back key. The services and the
 * host share one settings store, so the payout can be read straight from it.
 */
using NovaRaid.Desktop.Hosting;
using NovaRaid.Game.Content;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Storage;
using NovaRaid.Platform.UI;

namespace NovaRaid.Desktop.Tests.Hosting;

public class RewardBreakTests
{
    [Theory]
    [InlineData("watched to the end", 100)]
    [InlineData("skipped with its button", 0)]
    [InlineData("skipped with the back key", 0)]
    public void The_menus_coins_button_opens_a_reward_break_headless_too_and_pays_only_when_it_is_watched(string how, int paid)
    {
        var log = new MemoryLog();
        var store = new MemorySettingsStore();
        var services = DesktopServices.Create(log, store, windowed: false);
        var host = new HeadlessHost(GameCatalogue.Create(), store: store, services: services, firstScene: 0);
        host.Step(5);
        var rewardBreak = Assert.IsType<RewardBreak>(services.RewardedVideos);

        host.Tap(Button("+100").Rect.Centre);
        Assert.True(rewardBreak.IsUp);
        switch (how)
        {
            case "watched to the end":
                // The break's length in seconds is turned into frames at 60 a second, and two more
                // are allowed before the wait gives up.
                host.RunUntil("the break ends", () => !rewardBreak.IsUp, (int)(RewardBreak.Length * 60f) + 2);
                break;
            case "skipped with its button":
                host.Tap(RewardBreak.SkipButton.Centre);
                break;
            default:
                host.PressBack();
                host.Step();
                break;
        }
        host.Step();

        Assert.False(host.Engine.Covered);
        Assert.Equal(paid, store.GetInt(ProgressKeys.Balance));
        Assert.Equal(paid > 0, host.Scene.Find("Coins Msg") is not null);
        // The back key that skipped the break did not also open the quit panel below it.
        Assert.Null(host.Scene.Find("Quit Panel"));

        // Looks a button up by its object's name; if there is none, the test ends with a null
        // reference exception.
        Button Button(string name) => host.Scene.Find(name)!.GetComponent<Button>()!;
    }
}
