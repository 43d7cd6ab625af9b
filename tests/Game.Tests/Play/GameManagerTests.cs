/*
 * Drives a level's manager through a simulated world and reads the outcome from labels, panels,
 * the store, the clock, the volume and the log. Button methods are called directly; what depends
 * on a frame, such as the display or a video result, is checked after a step. A level starts with
 * three rescues, and its stored press count runs one ahead of the rescues used, so the first
 * rescue writes 2 and the third writes 4. A pause silences the game and its end brings back the
 * earlier volume, which links the sound tests to the pause tests.
 */
using System.Numerics;
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;
using NovaRaid.Game.Tests.Menus;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Game.Tests.Play;

public class GameManagerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_display_follows_the_ship_and_warns_at_exactly_two_lives(int lives)
    {
        var rig = new LevelRig();
        rig.Collision.lives = lives;
        rig.Collision.score = 37;

        rig.World.Step();

        // Icon i is lit while i is below the life count: 2 lives light icons 0 and 1. The warning
        // panel goes with exactly 2, so 0 or 1 life must leave it closed.
        for (var i = 0; i < rig.Icons.Length; i++) Assert.True(rig.Icons[i].ActiveSelf == i < lives, $"icon {i + 1} with {lives} lives");
        Assert.Equal(lives == 2, rig.LivesLowPanel.ActiveSelf);
        Assert.Equal("37", rig.ScoreText.Text);
        Assert.Equal("3", rig.RescueText.Text);
    }

    [Fact]
    public void A_steady_frame_of_the_display_allocates_nothing()
    {
        var rig = new LevelRig();
        rig.Collision.lives = 2;
        rig.Collision.score = 12345;
        // The first frames may allocate while the texts change and code runs for the first time,
        // so they stay outside the measurement. After that the values stand still, and turning the
        // five-digit score into a new string each frame would show up as allocated bytes.
        rig.World.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.World.Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void A_life_count_outside_the_icons_changes_none_of_them(int lives)
    {
        var rig = new LevelRig();
        rig.Collision.lives = 3;
        rig.World.Step();

        // The display already shows three lives, so a count of -1 or 7 must leave that picture as
        // it is, neither clearing nor filling the row.
        rig.Manager.UpdateLives(lives);

        Assert.Equal([true, true, true, false, false, false], rig.Icons.Select(i => i.ActiveSelf));
    }

    [Fact]
    public void Three_rescues_are_recorded_and_the_fourth_press_pauses_behind_the_rescue_low_panel()
    {
        var rig = new LevelRig(12);
        var store = rig.World.Store;

        // The loop variable is the expected stored count, not the number of the press: three
        // passes write 2, 3 and 4.
        for (var press = 2; press <= 4; press++)
        {
            rig.Manager.Rescuer();
            Assert.Equal("Level12", store.GetString(ProgressKeys.LastLevel));
            Assert.Equal(press, store.GetInt(ProgressKeys.Press(12)));
        }
        rig.World.Step();
        Assert.Equal("0", rig.RescueText.Text);
        var craft = rig.World.Scene.Objects.Where(o => o.Name == LevelRig.RescueCraft.Name).ToList();
        Assert.Equal(3, craft.Count);
        Assert.All(craft, c => Assert.Equal(new Vector3(-14.5f, 21.5f, 0f), c.Transform.Position));
        Assert.All(craft, c => Assert.Equal(0f, c.Transform.Rotation));

        // A marker value: if the refused fourth press still recorded the level, "Level12" would
        // replace it. The press count staying at 4 and the craft count at 3 show the same for the
        // other effects of a rescue.
        store.SetString(ProgressKeys.LastLevel, "Level3");
        rig.Manager.Rescuer();

        Assert.True(rig.RescueLowPanel.ActiveSelf);
        Assert.Equal(0f, rig.World.TimeScale);
        Assert.Equal("Level3", store.GetString(ProgressKeys.LastLevel));
        Assert.Equal(4, store.GetInt(ProgressKeys.Press(12)));
        Assert.Equal(3, rig.World.Scene.Objects.Count(o => o.Name == LevelRig.RescueCraft.Name));

        // Cancelling through the panel's own component must both close it and restart time, or the
        // level would stay frozen with nothing on screen to press.
        rig.RescueLowPanel.GetComponent<rescueLow>()!.cancelBtn();
        Assert.False(rig.RescueLowPanel.ActiveSelf);
        Assert.Equal(1f, rig.World.TimeScale);
    }

    [Fact]
    public void A_rescue_writes_the_press_key_of_its_own_level_and_nothing_for_another_scene()
    {
        for (var level = 1; level <= LevelNames.Count; level++)
        {
            var rig = new LevelRig(level);
            rig.Manager.Rescuer();
            Assert.Equal(2, rig.World.Store.GetInt(ProgressKeys.Press(level)));
            Assert.Equal(LevelNames.NameOf(level), rig.World.Store.GetString(ProgressKeys.LastLevel));
            // Guards against a key that is off by one: a rescue in level 12 must not create the
            // entry of level 11.
            if (level > 1) Assert.False(rig.World.Store.HasKey(ProgressKeys.Press(level - 1)));
        }

        // Scene 2 holds just a manager and is not a numbered level. The rescue still records the
        // scene's name, "Spare", but has no level number to build a press key from.
        var world = new GameFlowWorld().On(2, scene => scene.CreateRoot(ObjectNames.GameManager).AddComponent(new GameManager())).Start(2);
        world.Find<GameManager>().Rescuer();
        Assert.Equal("Spare", world.Store.GetString(ProgressKeys.LastLevel));
        for (var level = 1; level <= LevelNames.Count; level++) Assert.False(world.Store.HasKey(ProgressKeys.Press(level)));
    }

    [Fact]
    public void A_replayed_level_starts_with_three_rescues_and_the_press_count_at_one()
    {
        var rig = new LevelRig(7);
        rig.Manager.Rescuer();
        rig.Manager.Rescuer();
        Assert.Equal(3, rig.World.Store.GetInt(ProgressKeys.Press(7)));

        rig.Final.Replay();
        rig.World.Step(2);
        // The two rescues before the replay left the count at 3. Had it carried on, this press
        // would write 4; a fresh start makes it 2 and leaves two rescues on the display.
        rig.Manager.Rescuer();

        Assert.Equal(2, rig.World.Store.GetInt(ProgressKeys.Press(7)));
        rig.World.Step();
        Assert.Equal("2", rig.RescueText.Text);
    }

    [Fact]
    public void The_pause_button_stops_time_and_sound_and_gives_both_back_asking_for_the_interstitial_each_time()
    {
        var rig = new LevelRig();
        // Taken as a baseline, so interstitials shown before the first press do not enter the
        // count of two.
        var shows = rig.World.Ads.InterstitialShows;

        rig.Manager.PauseBtn();
        Assert.Equal((0f, 0f, LevelRig.PlayFace), (rig.World.TimeScale, rig.World.Volume, rig.PauseButton.Sprite));
        rig.Manager.PauseBtn();
        Assert.Equal((1f, 1f, LevelRig.PauseFace), (rig.World.TimeScale, rig.World.Volume, rig.PauseButton.Sprite));

        Assert.Equal(shows + 2, rig.World.Ads.InterstitialShows);
    }

    /// <summary>
    /// Half volume counts as sound and drops to 0, while silence goes to full volume and not back
    /// to an earlier level. The last log line tells which branch ran.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, LevelRig.MuteFace, "if")]
    [InlineData(1f, 0f, LevelRig.MuteFace, "if")]
    [InlineData(0f, 1f, LevelRig.SpeakFace, "else")]
    public void The_sound_button_mutes_any_sound_and_unmutes_silence_to_full(float before, float after, string face, string line)
    {
        var rig = new LevelRig();
        rig.World.Engine.Audio.Volume = before;

        rig.Manager.SpeakerBtn();

        Assert.Equal(after, rig.World.Volume);
        Assert.Equal(face, rig.SpeakerButton.Sprite);
        Assert.Equal(line, rig.World.Log.Lines[^1]);
    }

    [Fact]
    public void A_mute_chosen_with_the_sound_button_outlasts_a_pause()
    {
        var rig = new LevelRig();
        // Mutes before the pause, so the volume to bring back is 0; a resume that simply set full
        // volume would fail here.
        rig.Manager.SpeakerBtn();
        rig.Manager.PauseBtn();
        rig.Manager.PauseBtn();

        Assert.Equal(1f, rig.World.TimeScale);
        Assert.Equal(0f, rig.World.Volume);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void Leaving_a_paused_level_opens_a_menu_with_the_sound_from_before_the_pause(bool muted, float menuVolume)
    {
        // The menu scene gets a real menu manager, because leaving the level keeps time stopped
        // and the menu has to end the pause.
        var rig = new LevelRig(configure: w => w.On(BuildOrder.MainMenu, scene => scene.CreateRoot("Menu").AddComponent(new MainMenuManager())));
        if (muted) rig.Manager.SpeakerBtn();
        rig.Manager.PauseBtn();
        rig.PausePanelObject.SetActive(true);

        rig.Pause.nobtnp();
        rig.World.RunUntilScene(BuildOrder.MainMenu);
        // Gives the menu's manager a frame in the new scene before time and volume are read.
        rig.World.Step();

        Assert.Equal(1f, rig.World.TimeScale);
        Assert.Equal(menuVolume, rig.World.Volume);
    }

    [Fact]
    public void The_back_key_stops_time_without_silence_or_a_panel_of_the_managers_own()
    {
        var rig = new LevelRig();

        rig.World.PressBack();

        Assert.Equal(0f, rig.World.TimeScale);
        Assert.Equal(1f, rig.World.Volume);
        Assert.False(rig.RescueLowPanel.ActiveSelf);
        // Unlike the pause button, the back key leaves the button's picture alone along with the
        // volume.
        Assert.Equal(LevelRig.PauseFace, rig.PauseButton.Sprite);
    }

    [Theory]
    [InlineData(ShowResult.Finished, false, 1f)]
    [InlineData(ShowResult.Skipped, true, 0f)]
    [InlineData(ShowResult.Failed, true, 0f)]
    public void Only_a_finished_video_lets_play_go_on_behind_a_closed_rescue_low_panel(ShowResult result, bool panelOpen, float timeScale)
    {
        var rig = new LevelRig();
        // Three presses use up the rescues and the fourth opens the panel with time stopped, the
        // state in which the video is offered.
        for (var i = 0; i < 4; i++) rig.Manager.Rescuer();
        rig.World.Videos.Result = result;

        rig.Manager.showRewardVideoAd();
        rig.World.Step();

        Assert.Equal(1, rig.World.Videos.Shows);
        Assert.Equal(panelOpen, rig.RescueLowPanel.ActiveSelf);
        Assert.Equal(timeScale, rig.World.TimeScale);
        // Holds for a finished video too: it closes the panel and restarts time but adds no
        // rescue.
        Assert.Equal("0", rig.RescueText.Text);
        Assert.Equal(result == ShowResult.Finished, rig.World.Log.Contains("The ad was successfully shown."));
        Assert.Equal(result == ShowResult.Failed, rig.World.Log.Contains("error: The ad failed to be shown."));
    }

    [Fact]
    public void With_no_video_ready_the_video_button_does_nothing()
    {
        var rig = new LevelRig();
        rig.World.Videos.Ready = false;

        rig.Manager.showRewardVideoAd();
        rig.World.Step();

        Assert.Equal(0, rig.World.Videos.Shows);
    }

    [Fact]
    public void The_start_records_the_level_name_and_readies_the_video_network()
    {
        var rig = new LevelRig(42);

        Assert.Equal("Level42", rig.Manager.levelName);
        Assert.Equal(GameFlowWorld.TestSettings.RewardedVideoGameId, rig.World.Videos.GameId);
    }

    [Fact]
    public void The_sun_routine_waits_a_second_then_drops_a_random_sun_every_25_seconds_and_idles_without_suns()
    {
        var rig = new LevelRig();
        var sunA = new Template("Sun A", _ => { });
        var sunB = new Template("Sun B", _ => { });
        rig.Manager.suns = [sunA, sunB];

        // The routine is an iterator, so calling it runs none of its body; the test moves it by
        // hand and reads each wait instead of letting time pass.
        var routine = rig.Manager.SpawnSun();
        Assert.Equal(0, Suns());

        var waits = new List<float>();
        for (var i = 0; i < 7; i++)
        {
            Assert.True(routine.MoveNext());
            waits.Add(routine.Current.Seconds);
        }
        // After the opening second, each 25 second wait goes with one sun, and a wait of 0 follows
        // every two. Seven moves therefore contain four waits of 25, which matches the four suns
        // counted next.
        Assert.Equal([1f, 25f, 25f, 0f, 25f, 25f, 0f], waits);
        Assert.Equal(4, Suns());
        Assert.All(rig.World.Scene.Objects.Where(IsSun), s => Assert.Equal(new Vector3(0f, 35.5f, 0f), s.Transform.Position));

        rig.Manager.suns = [];
        var idle = rig.Manager.SpawnSun();
        // With no suns the routine must keep yielding: ending would make MoveNext return false,
        // and looping without a yield would hang the test.
        for (var i = 0; i < 4; i++) Assert.True(idle.MoveNext());
        Assert.Equal(4, Suns());

        int Suns() => rig.World.Scene.Objects.Count(IsSun);
        static bool IsSun(GameObject o) => o.Name.StartsWith("Sun ", StringComparison.Ordinal);
    }

    [Fact]
    public void A_video_result_after_the_level_closed_is_dropped_with_one_line()
    {
        var rig = new LevelRig();
        for (var i = 0; i < 4; i++) rig.Manager.Rescuer();
        rig.Manager.showRewardVideoAd();

        // Closes the level between the request and the frame that delivers the result, so the
        // result reaches a manager whose scene is gone.
        rig.World.Engine.Scenes.LoadNow(BuildOrder.MainMenu);
        var before = rig.World.Log.Lines.Count;
        rig.World.Step();

        // Time is still at 0 from the fourth press, which shows that the late result did not
        // resume play in the new scene.
        Assert.Equal(0f, rig.World.TimeScale);
        Assert.Single(rig.World.Log.Lines.Skip(before), l => l.StartsWith("GameManager", StringComparison.Ordinal));
        Assert.DoesNotContain("The ad was successfully shown.", rig.World.Log.Lines);
    }
}
