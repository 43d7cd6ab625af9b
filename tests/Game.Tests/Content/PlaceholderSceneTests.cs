/*
 * Opens placeholder scenes headless and checks that a tap on the button leads from one to the test
 * range, and that the scenes tried show their own name in a label without logging errors.
 */
using NovaRaid.Game.Content;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Content;

public class PlaceholderSceneTests
{
    [Fact]
    public void A_placeholder_leads_into_the_test_range_with_one_tap()
    {
        var host = new HeadlessHost(GameCatalogue.Create(), firstScene: LevelNames.BuildIndexOf(20));
        host.Step();
        var button = host.Scene.Find("Test Range Button")!.GetComponent<Button>()!;

        host.Tap(button.Rect.Centre);
        host.Step();

        Assert.Equal(BuildOrder.TestRange, host.Engine.Scenes.ActiveBuildIndex);
    }

    [Theory]
    [InlineData(22)]
    [InlineData(102)]
    public void Every_scene_without_its_own_screen_runs_and_names_itself(int buildIndex)
    {
        var host = new HeadlessHost(GameCatalogue.Create(), firstScene: buildIndex);
        // Thirty frames, not one, so errors from the first updates also reach the log.
        host.Step(30);

        // Objects without a label yield null, which cannot equal the scene's name.
        Assert.Contains(host.Scene.Objects, o => o.GetComponent<Label>()?.Text == host.Scene.Name);
        Assert.DoesNotContain(host.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }
}
