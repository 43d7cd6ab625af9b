/*
 * Checks the display and panels of real levels by stepping a LevelWorld, tapping its buttons and
 * reading back widgets, lives, time scale and the store. Most tests first run 60 frames so the
 * level is under way, then force a state such as failure, low lives or a finished last wave.
 * Panels are judged by ActiveInHierarchy on their root, and pausing by a time scale of 0. Level
 * parts belong to the loaded scene, so they must be read again after a reload.
 */
using NovaRaid.Game.Content;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Tests.Levels;

public sealed class HudAndPanelsTests
{
    /// <summary>
    /// Gives one flag per life icon in display order; an icon under an inactive parent counts as
    /// out.
    /// </summary>
    private static bool[] Lit(LevelWorld level) => level.Parts.Hud.Lives.Select(l => l.ActiveInHierarchy).ToArray();

    [Fact]
    public void Six_lives_light_six_icons_and_an_enemy_shot_on_the_ship_puts_out_the_last()
    {
        var level = LevelWorld.Of(1);
        level.Step(60);
        Assert.All(Lit(level), Assert.True);

        // Spawning the bullet on the ship's own position makes it hit within the two frames
        // stepped next, so six lives become five and only the sixth icon goes out.
        level.Scene.Spawn(Templates.EnemyBullet, level.ShipAt);
        level.Step(2);

        Assert.Equal(5, level.Ship.lives);
        Assert.Equal([true, true, true, true, true, false], Lit(level));
    }

    [Fact]
    public void The_lives_low_warning_shows_at_two_lives_only_and_the_ship_steers_under_it()
    {
        var level = LevelWorld.Of(1);
        level.Step(60);
        var warning = level.Parts.Hud.LivesLow;
        // Lives are set directly, so the display has to notice the value by itself on the next
        // frame. Two shows the warning and one hides it again, which rules out a test of "two or
        // fewer".
        level.Ship.lives = 2;
        level.Step();
        Assert.True(warning.ActiveInHierarchy);

        // The finger goes down on the middle of the warning itself. If the warning took the touch,
        // the ship would stay where it was and the check on Y would fail.
        var under = warning.GetComponent<Widget>()!.Rect.Centre;
        var from = level.ShipAt;
        level.Host.PointerDown(under);
        level.Step(10);
        Assert.True(level.ShipAt.Y < from.Y, "the ship did not steer toward the finger on the warning");

        level.Ship.lives = 1;
        level.Step();
        Assert.False(warning.ActiveInHierarchy);
    }

    [Fact]
    public void The_failed_panel_counts_down_in_big_figures_while_the_ship_steers_under_it_and_then_hands_over()
    {
        var level = LevelWorld.Of(1);
        level.Step(60);
        level.Fail();
        var failed = level.Parts.Failed;
        Assert.True(failed.Root.ActiveInHierarchy);

        // The panel dims the field but only its buttons take the finger.
        var from = level.ShipAt;
        level.Host.PointerDown(failed.Counter.Rect.Centre);
        level.Step(5);
        Assert.True(level.ShipAt.Y > from.Y, "the ship did not steer toward the finger on the countdown");
        Assert.True(level.Scene.Ui.IsOverWidget(failed.Continue.Button.Rect.Centre));
        // The finger is lifted before the countdown is timed, so the held touch plays no further
        // part.
        level.Host.PointerUp();

        var shown = new List<string>();
        for (var second = 0; second < 5; second++)
        {
            // The text is read before each second passes, so the first reading is the opening "4"
            // and the fifth, after four seconds, is "0". The fifth second then runs out before the
            // hand-over is checked.
            shown.Add(failed.Counter.Text);
            level.StepSeconds(1f);
        }
        Assert.Equal(["4", "3", "2", "1", "0"], shown);

        level.Step(10);
        Assert.False(failed.Root.ActiveInHierarchy);
        Assert.True(level.Parts.Final.Root.ActiveInHierarchy);
        Assert.Equal(0f, level.World.TimeScale);
    }

    /// <summary>
    /// Each row pairs a level with its continue price. The balance is tried on both sides of the
    /// limit: for level 1, 49999 leaves the panel open, while 50000 closes it, restores six lives
    /// and leaves exactly 0.
    /// </summary>
    [Theory]
    [InlineData(1, 50000)]
    [InlineData(4, 75000)]
    [InlineData(88, 500000)]
    public void The_continue_button_shows_the_levels_price_and_charges_exactly_that(int levelNumber, int price)
    {
        var level = LevelWorld.Of(levelNumber);
        level.Step(60);
        var failed = level.Parts.Failed;
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), failed.Price.Amount.Text);

        level.World.Store.SetInt(ProgressKeys.Balance, price - 1);
        level.Fail();
        level.Tap(failed.Continue.Button);
        Assert.True(failed.Root.ActiveInHierarchy);

        level.World.Store.SetInt(ProgressKeys.Balance, price);
        level.Tap(failed.Continue.Button);
        Assert.False(failed.Root.ActiveInHierarchy);
        Assert.Equal(6, level.Ship.lives);
        Assert.Equal(0, level.World.Store.GetInt(ProgressKeys.Balance));
    }

    [Fact]
    public void Watching_a_video_on_the_failed_panel_continues_the_level()
    {
        var level = LevelWorld.Of(1);
        level.Step(60);
        level.Fail();

        level.Tap(level.Parts.Failed.Watch.Button);
        // One more frame runs after the tap before the outcome of the video is read.
        level.Step();

        Assert.Equal(1, level.World.Videos.Shows);
        Assert.False(level.Parts.Failed.Root.ActiveInHierarchy);
        Assert.Equal(6, level.Ship.lives);
    }

    [Fact]
    public void With_no_rescue_left_the_rescue_low_panel_pauses_and_its_video_or_cancel_lets_play_go_on()
    {
        var level = LevelWorld.Of(1);
        level.Step(60);
        var rescue = level.Parts.Hud.Rescue;
        // Three taps use up the rescues, so the counter reads 0 and it is the fourth tap that
        // opens the panel.
        for (var i = 0; i < 3; i++) level.Tap(rescue);
        Assert.Equal("0", level.Parts.Hud.RescuesLeft.Text);

        level.Tap(rescue);
        var panel = level.Parts.RescueLow;
        Assert.True(panel.Root.ActiveInHierarchy);
        Assert.Equal(0f, level.World.TimeScale);

        level.Tap(panel.Watch.Button);
        level.Step();
        Assert.False(panel.Root.ActiveInHierarchy);
        // Closing the panel is not enough: the time scale must also return from 0 to 1, or the
        // level would stay frozen. The same pair is checked after Cancel.
        Assert.Equal(1f, level.World.TimeScale);

        level.Tap(rescue);
        level.Tap(panel.Cancel.Button);
        Assert.False(panel.Root.ActiveInHierarchy);
        Assert.Equal(1f, level.World.TimeScale);
    }

    [Fact]
    public void The_back_key_pauses_behind_the_pause_panel_whose_buttons_resume_or_leave_behind_the_loading_screen()
    {
        var level = LevelWorld.Of(1);
        level.Step(60);
        level.World.PressBack();
        var pause = level.Parts.Pause;
        Assert.True(pause.Root.ActiveInHierarchy);
        // The veil takes the finger: the display's pause button under it cannot be pressed.
        level.Tap(level.Parts.Hud.Pause.Button);
        Assert.Equal(0f, level.World.TimeScale);
        Assert.True(pause.Root.ActiveInHierarchy);

        level.Tap(pause.Resume.Button);
        Assert.False(pause.Root.ActiveInHierarchy);
        Assert.Equal(1f, level.World.TimeScale);

        // Resume has closed the panel, so a second press of the back key is needed to reach Leave.
        // The loading screen must show before the main menu scene arrives.
        level.World.PressBack();
        level.Tap(pause.Leave.Button);
        Assert.True(level.Parts.Loading.Root.ActiveInHierarchy);
        level.World.RunUntilScene(BuildOrder.MainMenu);
    }

    [Fact]
    public void Ending_the_level_shows_the_score_and_the_payout_on_the_complete_panel_and_pays_it_once()
    {
        var level = LevelWorld.Of(1);
        var director = level.Parts.Director;
        // Setting the last wave's flag by hand brings the level to its end without playing the
        // waves.
        director.waveEnd6 = true;
        // The condition also does work each time it is evaluated: it clears enemies and writes the
        // tallies again, so hits or pickups in between cannot change the figures the panel reads.
        level.Host.RunUntil("the complete panel is open", () =>
        {
            // A perfect shot: nothing hostile lives long, and the tallies are what the test says.
            foreach (var o in level.Scene.Objects)
            {
                if (o.CompareTag(GameTags.Enemy)) level.Scene.Destroy(o);
            }
            level.Ship.score = 160;
            level.Ship.coins = 12;
            return level.Parts.Complete.Root.ActiveInHierarchy;
        }, 60 * 10);
        // The extra frames give a repeated payment time to show. The payout is the coins plus one
        // for each 80 points: 12 + 160 / 80 = 14, and paying twice into the total would leave 28.
        level.Step(30);

        Assert.Equal("160", level.Parts.Complete.Score.Text);
        Assert.Equal("14", level.Parts.Complete.Payout.Amount.Text);
        Assert.Equal("14", level.Parts.Hud.Payout.Text);
        Assert.Equal(14, level.World.Store.GetInt(ProgressKeys.CoinTotal));
        Assert.Equal(1, level.World.Store.GetInt(ProgressKeys.Completion(1)));
    }

    [Theory]
    [InlineData(1f, SpriteNames.UiSpeaker)]
    [InlineData(0f, SpriteNames.UiMute)]
    public void A_level_opens_with_the_sound_button_showing_what_the_sound_is(float volume, string face)
    {
        var level = LevelWorld.Of(1);
        level.Host.Engine.Audio.Volume = volume;
        // The volume is set first and the scene loaded again, because the test is about the face
        // the button has when a level opens. The parts are then read from the new scene.
        level.Host.Engine.Scenes.Load(level.Scene.BuildIndex);
        level.Step(2);

        Assert.Equal(face, level.Parts.Hud.Sound.Button.Sprite);
        Assert.Equal(SpriteNames.UiPause, level.Parts.Hud.Pause.Button.Sprite);
    }

    [Fact]
    public void The_warnings_and_the_boss_bar_let_the_finger_through_to_the_ship()
    {
        var level = LevelWorld.Of(38);
        var hud = level.Parts.Hud;
        // Level 38 is used because it has a boss entrance, a part that may be null in other
        // levels.
        GameObject[] overlays = [hud.LivesLow, hud.BossBar.GameObject, level.Parts.BossEntrance!];

        // The overlays are switched on first, since a hidden widget would let the finger through
        // anyway and prove nothing.
        foreach (var o in overlays) o.SetActive(true);
        level.Step();

        foreach (var o in overlays) Assert.False(level.Scene.Ui.IsOverWidget(o.GetComponent<Widget>()!.Rect.Centre), o.Name);
    }
}
