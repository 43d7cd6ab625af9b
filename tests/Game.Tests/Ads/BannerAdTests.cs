/*
 * Checks how a BannerAd component shows and hides its banner, using a test ad network that keeps a
 * list of the banners requested. The constructor starts a scene holding the component, so a test
 * begins with it in place and no banner requested.
 */
using NovaRaid.Game.Ads;
using NovaRaid.Game.Tests.Menus;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Game.Tests.Ads;

public class BannerAdTests
{
    private readonly GameFlowWorld _world = new();
    private readonly BannerAd _banner;

    public BannerAdTests()
    {
        BannerAd? banner = null;
        // The callback fills the local while the scene is built, so the field can be set only
        // after Start.
        _world.On(2, scene => banner = scene.CreateRoot("Banner").AddComponent(new BannerAd())).Start(2);
        _banner = banner!;
    }

    [Fact]
    public void A_banner_shows_at_the_bottom_on_its_unit_and_a_hide_destroys_it_and_forgets_it()
    {
        _banner.ShowBannerTop();
        var shown = Assert.Single(_world.Ads.Banners);
        // Despite the method's name, the banner sits at the bottom.
        Assert.Equal((GameFlowWorld.TestSettings.BannerAdUnitId, AdPosition.Bottom, true), (shown.AdUnitId, shown.Position, shown.Loaded));

        _banner.HideBa();
        Assert.True(shown.Hidden && shown.Destroyed);
        Assert.Null(_banner.bannerView);

        _banner.HideBa();
        Assert.Null(_banner.bannerView);
        // Comparing the full list of debug lines proves that the second hide logged nothing.
        Assert.Equal(["debug: ads: BannerAd shows a banner", "debug: ads: BannerAd hid its banner"], _world.Log.Lines.Where(l => l.StartsWith("debug:", StringComparison.Ordinal)));
    }

    [Fact]
    public void Hiding_before_any_banner_does_nothing()
    {
        _banner.HideBa();

        Assert.Empty(_world.Ads.Banners);
        Assert.Null(_banner.bannerView);
    }

    [Fact]
    public void A_second_show_takes_the_place_of_the_first_banner_so_none_is_left_that_cannot_be_hidden()
    {
        _banner.ShowBannerTop();
        _banner.ShowBannerTop();
        _banner.HideBa();

        // One hide leaves both banners destroyed, so the second show must have retired the first.
        Assert.Equal(2, _world.Ads.Banners.Count);
        Assert.All(_world.Ads.Banners, b => Assert.True(b.Hidden && b.Destroyed));
    }
}
