/*
 * Checks what losing the window focus does in a level and in the menus. The level tests let a rig
 * play for 30 frames, send a host input and step once more, because the pause and its panel are
 * read after that next frame. The menu test has no panel to look at and compares whole engine
 * states by hash instead.
 */
using NovaRaid.Game.Direction;
using NovaRaid.Game.Play;
using NovaRaid.Game.Tests.Screens;
using NovaRaid.Platform.Replays;

namespace NovaRaid.Game.Tests.Direction;

public sealed class FocusLossTests
{
    /// <summary>The longest frame the window host passes on, however long the window stalled.</summary>
    private const float CappedStall = 0.1f;

    [Fact]
    public void A_level_that_loses_the_focus_pauses_with_the_pause_panel_and_a_long_stall_then_moves_nothing_and_costs_nothing()
    {
        var rig = new DirectorRig(typeof(LevelControllerB));
        rig.Step(30);
        rig.Host.LoseFocus();
        rig.Step();
        Assert.Equal(0f, rig.Clock.TimeScale);
        Assert.True(rig.PausePanel.ActiveSelf);

        // Taken after the pausing frame, so any later difference in place, lives or clock time
        // must come from the stall itself.
        var (at, lives, time) = (rig.Ship!.Transform.Position, rig.ShipTallies.lives, rig.Clock.Time);
        // Five seconds away, as the window host passes them on.
        for (var frame = 0; frame < 50; frame++)
        {
            rig.Host.Engine.Frame(CappedStall);
            rig.Host.Engine.EndFrame();
        }

        Assert.Equal((at, lives, time), (rig.Ship.Transform.Position, rig.ShipTallies.lives, rig.Clock.Time));
        // Thirty frames of play and the one that pauses make 31, so a spawn with a higher frame
        // number would have come during the stall.
        Assert.DoesNotContain(rig.Spawns, s => s.Frame > 31);
    }

    [Theory]
    [InlineData(false, "focus", true)]
    [InlineData(true, "focus", false)]
    [InlineData(true, "back", true)]
    public void A_focus_loss_opens_the_pause_panel_as_the_back_key_does_unless_play_is_already_paused(bool paused, string input, bool opens)
    {
        var rig = new DirectorRig(typeof(LevelControllerB));
        rig.Step(30);
        // Stops the clock without opening the panel, which lets the second case show that a focus
        // loss leaves it closed while the back key still opens it.
        if (paused) GamePause.PauseSilently(rig.Clock, rig.Host.Engine.Audio);

        if (input == "focus") rig.Host.LoseFocus();
        else rig.Host.PressBack();
        rig.Step();

        Assert.Equal(opens, rig.PausePanel.ActiveSelf);
        Assert.Equal(0f, rig.Clock.TimeScale);
    }

    [Theory]
    [InlineData(BuildOrder.MainMenu, "focus", false)]
    [InlineData(BuildOrder.LevelSelect, "focus", false)]
    [InlineData(BuildOrder.MainMenu, "back", true)]
    [InlineData(BuildOrder.LevelSelect, "back", true)]
    public void The_menus_take_no_notice_of_a_focus_loss(int scene, string input, bool changes)
    {
        // Two worlds of the same scene run for the same 30 frames and only one gets the input, so
        // unequal hashes mean the input had an effect. The back key cases prove that the hash can
        // notice one.
        var told = new ScreenWorld(scene);
        var untold = new ScreenWorld(scene);

        if (input == "focus") told.Host.LoseFocus();
        else told.Host.PressBack();
        told.Step(30);
        untold.Step(30);

        Assert.Equal(changes, PlayHash.Of(told.Host.Engine) != PlayHash.Of(untold.Host.Engine));
    }
}
