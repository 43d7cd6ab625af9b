/*
 * Plays the rewarded break step by step in an OverlayWorld and checks which ShowResult its
 * callback gets, and when. A show needs Initialize first; with that done, the countdown running
 * out gives Finished, while Skip or the back key gives Skipped. Results gather in world.Results
 * and arrive on a later step of the loop, not inside ShowVideo, so the tests step the world before
 * they read them. While the break is up the game's own clock stands still, so its length is
 * measured on unscaled time.
 */
using System.Numerics;
using NovaRaid.Platform.Services.Ads;

namespace NovaRaid.Platform.Tests.Services;

public class RewardBreakTests
{
    private static readonly Vector2 Skip = RewardBreak.SkipButton.Centre;

    [Theory]
    [InlineData("the countdown ends", ShowResult.Finished)]
    [InlineData("Skip is tapped", ShowResult.Skipped)]
    [InlineData("the back key", ShowResult.Skipped)]
    [InlineData("a tap beside Skip, then the countdown ends", ShowResult.Finished)]
    [InlineData("a press on Skip released beside it, then the countdown ends", ShowResult.Finished)]
    public void A_break_reports_one_result_by_how_it_ends(string ending, ShowResult expected)
    {
        var world = new OverlayWorld();
        world.Break.Initialize("game");
        // Read before the show, on the unscaled clock, because the scaled one does not move while
        // the break is up.
        var shown = world.Clock.UnscaledTime;
        world.ShowVideo();
        world.Step();
        // The countdown rounds up: one step in, slightly less than 5 s remain and it still reads
        // 5.
        Assert.Equal(5, world.Break.SecondsLeft);

        // "the countdown ends" has no case here: it gives no input and goes straight to the wait
        // below.
        switch (ending)
        {
            case "Skip is tapped":
                world.Tap(Skip);
                break;
            case "the back key":
                world.Host.PressBack();
                world.Step();
                break;
            case "a tap beside Skip, then the countdown ends":
                world.Tap(Skip + new Vector2(0f, 200f));
                break;
            case "a press on Skip released beside it, then the countdown ends":
                // Press and release fall in separate steps, with the release 300 units to the
                // side. A press that starts on Skip must not count as a tap unless it also ends
                // there.
                world.Host.PointerDown(Skip);
                world.Step();
                world.Engine.Input.ReleasePointer(Skip + new Vector2(300f, 0f));
                world.Step();
                break;
        }
        if (expected == ShowResult.Finished)
        {
            // Stopping at 4.9 s proves that the near misses above ended nothing: no result yet,
            // and the 0.1 s that remains is rounded up to 1.
            world.Host.RunUntil("4.9 s of the break", () => world.Clock.UnscaledTime - shown >= 4.9, 400);
            Assert.True(world.Break.IsUp, "the break is still up short of 5 s");
            Assert.Equal(1, world.Break.SecondsLeft);
            Assert.Empty(world.Results);
            // The small margin keeps rounding in the summed frame times from stopping the wait
            // just before the break itself ends.
            world.Host.RunUntil("5 s of the break", () => world.Clock.UnscaledTime - shown >= 5.0 + 1e-4, 400);
        }

        Assert.False(world.Break.IsUp);
        Assert.Equal([expected], world.Results);
        // Another second of frames would bring out a second result if the ending were reported
        // twice.
        world.StepSeconds(1f);
        Assert.Single(world.Results);
    }

    [Fact]
    public void The_break_is_ready_only_once_initialised_and_fails_when_shown_before_or_while_another_is_up()
    {
        var world = new OverlayWorld();
        Assert.False(world.Break.IsReady("rewardedVideo"));
        // Shown before Initialize, the break refuses, but the Failed result still waits for the
        // next step. Callers can rely on the callback not running inside the show call.
        world.ShowVideo();
        Assert.False(world.Break.IsUp);
        Assert.Empty(world.Results);
        world.Step();
        Assert.Equal([ShowResult.Failed], world.Results);

        world.Break.Initialize("game");
        Assert.True(world.Break.IsReady("rewardedVideo"));
        world.ShowVideo();
        world.Step();
        // This show fails by itself and leaves the running break up, so its Failed arrives before
        // the first show's Finished.
        world.ShowVideo();
        world.Step();

        Assert.Equal([ShowResult.Failed, ShowResult.Failed], world.Results);
        Assert.True(world.Break.IsUp);
        // Readiness stays true while a break is up, so it does not promise that a show will
        // succeed.
        Assert.True(world.Break.IsReady("rewardedVideo"));
        world.StepSeconds(5f);
        Assert.Equal([ShowResult.Failed, ShowResult.Failed, ShowResult.Finished], world.Results);
    }

    [Fact]
    public void While_the_break_shows_the_game_below_is_frozen_and_hears_no_input_and_the_result_comes_on_the_loop()
    {
        var world = new OverlayWorld();
        world.Break.Initialize("game");
        world.Step(10);
        // Taken just before the show and compared exactly afterwards, so even one game frame or
        // routine step under the break would fail the test.
        var (frames, steps, time, height) = (world.Game.Frames, world.Game.RoutineSteps, world.Clock.Time, world.Drifter.Transform.Position.Y);
        var unscaled = world.Clock.UnscaledTime;

        world.ShowVideo();
        world.Step(60);
        world.Tap(OverlayWorld.ButtonPoint);
        world.Host.PressKey('m');
        world.Step();

        Assert.Equal((frames, steps, time, height), (world.Game.Frames, world.Game.RoutineSteps, world.Clock.Time, world.Drifter.Transform.Position.Y));
        Assert.Equal(0f, world.Clock.DeltaTime);
        Assert.True(world.Clock.UnscaledTime > unscaled + 1f);
        Assert.Equal(0, world.Clicks);

        var ended = world.Host.RunUntil("the break ends", () => !world.Break.IsUp, 300);
        // The result reached the callback inside the frame that ended the break, through the loop's delivery.
        Assert.Equal([world.Clock.FrameCount], world.ResultFrames);
        // The frame that ends the break still belongs to it: the game runs again on the next step,
        // and by exactly one frame, with no catching up.
        Assert.Equal(frames, world.Game.Frames);
        world.Step();
        Assert.Equal(frames + 1, world.Game.Frames);
        Assert.Equal(steps + 1, world.Game.RoutineSteps);
        Assert.True(world.Drifter.Transform.Position.Y > height);
        Assert.True(ended < 300);
    }
}
