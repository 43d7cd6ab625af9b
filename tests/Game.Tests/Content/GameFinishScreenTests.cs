/*
 * Runs a headless game that opens directly on the finish scene, with the settings store filled
 * beforehand, then reads the scene's labels and taps its button to reach the main menu.
 */
using NovaRaid.Game.Content;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Storage;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Content;

public sealed class GameFinishScreenTests
{
    [Theory]
    [InlineData(null, "0")]
    [InlineData(4321, "4321")]
    public void The_finish_screen_after_the_last_level_shows_the_score_and_its_button_leads_to_the_main_menu(int? score, string shown)
    {
        var store = new MemorySettingsStore();
        // With null the key stays unwritten, so that case shows what a store without a score leads
        // to: "0".
        if (score is { } s) store.SetInt(ProgressKeys.Score, s);
        var host = new HeadlessHost(GameCatalogue.Create(), store: store, firstScene: BuildOrder.GameFinish);
        host.Step();

        var labels = host.Scene.Objects.Select(o => o.GetComponent<Label>()).OfType<Label>().Select(l => l.Text).ToList();
        Assert.Contains("SCORE", labels);
        Assert.Contains(shown, labels);

        // Single also fails the test if the scene ever gains a second button.
        var menu = host.Scene.Objects.Select(o => o.GetComponent<Button>()).OfType<Button>().Single();
        host.Tap(menu.Rect.Centre);
        Assert.Equal(BuildOrder.MainMenu, host.Engine.Scenes.ActiveBuildIndex);
    }
}
