/*
 * Lets the autopilot play through the real controls, steering once before each frame, and checks
 * that it can finish level one and get past the panels that interrupt play. The first test follows
 * a whole win into the store and on to level 2. The others open one panel each and wait, through
 * the shared Fly loop, until play has resumed or restarted.
 */
using System.Globalization;
using NovaRaid.Game.Play;
using Xunit.Abstractions;

namespace NovaRaid.Game.Tests.Levels;

public sealed class LevelAutopilotTests(ITestOutputHelper output)
{
    /// <summary>
    /// Counted in frames at 60 a second: 18000.
    /// </summary>
    private const int FiveMinutes = 60 * 60 * 5;

    [Fact]
    public void The_pilot_flies_level_one_from_the_fly_in_to_the_complete_panel_and_the_store_holds_the_win_and_the_payout()
    {
        var level = LevelWorld.Of(1);
        var pilot = new NovaRaid.Game.Autopilot.Autopilot();
        var complete = level.Parts.Complete.Root;

        var frames = 0;
        var lost = 0;
        while (!complete.ActiveInHierarchy && frames < FiveMinutes)
        {
            var lives = level.Ship.lives;
            pilot.Steer(level.Host.Engine);
            level.Step();
            // Lives are compared across a single frame, and a gain counts as zero so that it
            // cannot hide earlier losses.
            lost += Math.Max(0, lives - level.Ship.lives);
            frames++;
        }
        output.WriteLine($"level 1 won by the pilot in {frames} frames with {lost} lives lost");
        Assert.True(complete.ActiveInHierarchy, $"not won within {frames} frames");
        // The panel records the win as it starts, in the frame after it opens.
        level.Step();

        var store = level.World.Store;
        var score = store.GetInt(ProgressKeys.Score);
        // The bonus is a whole-number division, so a score of 79 would add nothing and the payout
        // check would not exercise it.
        Assert.True(score >= 80, $"a score of {score} pays no bonus");
        var payout = level.Ship.coins + score / 80;
        Assert.Equal(payout, store.GetInt(ProgressKeys.CoinTotal));
        Assert.Equal(payout.ToString(CultureInfo.InvariantCulture), level.Parts.Complete.Payout.Amount.Text);
        Assert.Equal(1, store.GetInt(ProgressKeys.Completion(1)));
        Assert.Equal(1, store.GetInt(ProgressKeys.Press(1)));

        Fly(level, pilot, "the pilot presses Next", () => level.Scene.BuildIndex == LevelNames.BuildIndexOf(2));
    }

    [Theory]
    [InlineData("Resume", "pause")]
    [InlineData("Cancel", "rescue-low")]
    [InlineData("Replay", "final failed")]
    public void The_pilot_reads_the_captions_of_the_levels_panels_and_goes_on(string caption, string panel)
    {
        var level = LevelWorld.Of(1);
        var pilot = new NovaRaid.Game.Autopilot.Autopilot();
        level.StepSeconds(1f);
        Func<bool> wentOn;
        switch (panel)
        {
            case "pause":
                level.World.PressBack();
                wentOn = () => !level.Parts.Pause.Root.ActiveInHierarchy && level.World.TimeScale == 1f;
                break;
            case "rescue-low":
                RescuesSpent(level);
                wentOn = () => !level.Parts.RescueLow.Root.ActiveInHierarchy && level.World.TimeScale == 1f;
                break;
            default:
                var first = level.Parts;
                level.Fail();
                // The replayed scene has the same name, so the name alone would be true at once;
                // different parts prove that the scene was loaded again.
                wentOn = () => level.Parts != first && level.Scene.Name == "Level1";
                break;
        }

        // The 480 frames are eight seconds, enough for the failed panel's countdown of about five
        // before the final panel with Replay appears.
        Fly(level, pilot, $"{caption} on the {panel} panel", wentOn, maxFrames: 60 * 8);
    }

    private static void RescuesSpent(LevelWorld level)
    {
        // The first three calls spend the rescues and the fourth, with none left, opens the
        // rescue-low panel.
        for (var i = 0; i < 4; i++) level.Parts.Manager.Rescuer();
    }

    /// <summary>
    /// Steers and steps until the condition holds. It is tested before each frame and once more
    /// after the loop, so success on the very last frame still counts.
    /// </summary>
    private static void Fly(LevelWorld level, NovaRaid.Game.Autopilot.Autopilot pilot, string what, Func<bool> done, int maxFrames = 120)
    {
        for (var frame = 0; frame < maxFrames && !done(); frame++)
        {
            pilot.Steer(level.Host.Engine);
            level.Step();
        }
        Assert.True(done(), $"{what}: not within {maxFrames} frames");
    }
}
