using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Platform.Tests.Services;

public class HouseCardTests
{
    /// <summary>What the game does in the frame of the show, as the placements' callers do.</summary>
    private static void Around(OverlayWorld world, string moment, IInterstitialAd ad)
    {
        var clock = world.Clock;
        switch (moment)
        {
            case "pausing":
                clock.TimeScale = 0f;
                ad.Show();
                break;
            // The ad is asked for while paused, but the clock runs again before the frame is
            // stepped, so the card must be held back.
            case "paused, then resuming":
                clock.TimeScale = 0f;
                ad.Show();
                clock.TimeScale = 1f;
                break;
            case "running":
                ad.Show();
                break;
            // The clock is still running here; the pending scene change alone is what lets the
            // card appear.
            case "before a scene change":
                ad.Show();
                world.Engine.Scenes.Load("Next");
                break;
            case "before an asynchronous scene change":
                ad.Show();
                world.Engine.Scenes.LoadAsync("Next");
                break;
            case "before quitting":
                ad.Show();
                world.Engine.Services.Application.Quit();
                break;
        }
    }

    [Theory]
    [InlineData("pausing", true)]
    [InlineData("before a scene change", true)]
    [InlineData("before an asynchronous scene change", true)]
    [InlineData("before quitting", true)]
    [InlineData("running", false)]
    [InlineData("paused, then resuming", false)]
    public void A_house_card_covers_only_a_paused_game_or_one_leaving_its_scene(string moment, bool shown)
    {
        var world = new OverlayWorld();
        var ad = world.LoadedInterstitial();

        Around(world, moment, ad);
        // The card is shown or held back in this step, after all that Around did.
        world.Step();

        Assert.Equal(shown, world.Ads.IsUp);
        Assert.Equal(shown ? 1 : 0, world.Ads.CardsShown);
        Assert.Equal(shown ? 0 : 1, world.Ads.HeldBack);
        Assert.Equal(shown, world.Engine.Covered);
        // A held-back ad is kept for a later show; a shown one is spent.
        Assert.Equal(!shown, ad.IsLoaded());
        Assert.Contains(world.Log.Lines, l => l.StartsWith(shown ? "debug: ads: house card shown" : "debug: ads: house card held back", StringComparison.Ordinal));
        // Loading "Next" builds a new runner and replaces world.Game, so the old one is kept to
        // tell whether the counts may be subtracted.
        var (runner, before) = (world.Game, world.Game.Frames);
        world.Step(10);
        // Under the card nothing runs, whatever scene is active by then (a new one counts from 0); a held-back show leaves play going.
        Assert.Equal(shown ? 0 : 10, world.Game == runner ? world.Game.Frames - before : world.Game.Frames);
    }

    /// <summary>
    /// The seconds are the expected life of the card. For the button and the back key they are the
    /// 0.4 s wait below plus a few frames for the taps.
    /// </summary>
    [Theory]
    [InlineData("its button", 0.5f)]
    [InlineData("the back key", 0.5f)]
    [InlineData("time", 1.5f)]
    public void A_house_card_closes_by_its_button_the_back_key_or_after_a_second_and_a_half(string closer, float seconds)
    {
        var world = new OverlayWorld();
        var ad = world.LoadedInterstitial();
        world.Clock.TimeScale = 0f;
        ad.Show();
        world.Step();
        // Unscaled time, because the game's own clock stands still at a time scale of 0.
        var shownAt = world.Clock.UnscaledTime;
        // This taps the game's button beneath the card: it must neither click nor close the card.
        world.Tap(OverlayWorld.ButtonPoint);
        world.StepSeconds(0.4f);
        Assert.True(world.Ads.IsUp);
        Assert.Equal(0, world.Clicks);

        if (closer == "its button") world.Tap(StandInAdNetwork.CloseButton.Centre);
        else if (closer == "the back key")
        {
            world.Host.PressBack();
            world.Step();
        }
        else world.Host.RunUntil("1.45 s of the card", () => world.Clock.UnscaledTime - shownAt >= 1.45, 200);
        // By now a tap or key has closed the card, while the timed one must still be up at 1.45 s.
        Assert.Equal(closer != "time", !world.Ads.IsUp);
        world.Host.RunUntil("the card closes", () => !world.Ads.IsUp, 10);

        Assert.InRange(world.Clock.UnscaledTime - shownAt, seconds - 0.1, seconds + 0.05);
        Assert.Contains($"debug: ads: house card closed by {closer}", world.Log.Lines);
        // Closing the card must not resume the game, which was paused before the show.
        Assert.Equal(0f, world.Clock.TimeScale);
    }

    [Fact]
    public void An_ad_shows_only_once_loaded_and_once_per_load_and_without_house_ads_nothing_ever_covers_the_game()
    {
        var house = new OverlayWorld();
        house.Clock.TimeScale = 0f;
        var early = house.Ads.CreateInterstitial("unit");
        early.LoadAd(new AdRequest());
        Assert.False(early.IsLoaded());
        // Shown before loading is done: the call is counted but brings up no card, and the load
        // goes on.
        early.Show();
        house.Step();
        Assert.False(house.Ads.IsUp);
        house.StepSeconds(StandInAdNetwork.LoadDelay);
        Assert.True(early.IsLoaded());
        early.Show();
        // Long enough for the card to close by itself, so the next show fails for want of a new
        // load and not because a card is still up.
        house.StepSeconds(StandInAdNetwork.CardLength + 0.1f);
        early.Show();
        house.Step();
        // Three calls to Show, but a single card, from the one made while loaded.
        Assert.Equal((3, 1, false), (house.Ads.Shows, house.Ads.CardsShown, early.IsLoaded()));

        var none = new OverlayWorld(house: false);
        var ad = none.LoadedInterstitial();
        none.Clock.TimeScale = 0f;
        ad.Show();
        none.Step();
        // With house ads off the show is still counted, though nothing covers even a paused game.
        Assert.Equal((1, 0, false), (none.Ads.Shows, none.Ads.CardsShown, none.Engine.Covered));
        Assert.Contains("debug: ads: interstitial counted; the desktop shows no advertising", none.Log.Lines);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_banner_strip_shows_once_loaded_until_hidden_and_only_with_house_ads(bool house, bool strip)
    {
        var world = new OverlayWorld(house);
        var banner = world.Ads.CreateBanner("banner", AdSize.Banner, AdPosition.Bottom);
        banner.LoadAd(new AdRequest());
        Assert.False(world.Ads.BannerShowing);
        world.StepSeconds(StandInAdNetwork.LoadDelay + 0.1f);
        Assert.Equal(strip, world.Ads.BannerShowing);
        // Unlike a card, the strip leaves the game running.
        Assert.False(world.Engine.Covered);

        banner.Hide();
        banner.Destroy();
        Assert.False(world.Ads.BannerShowing);
    }
}
