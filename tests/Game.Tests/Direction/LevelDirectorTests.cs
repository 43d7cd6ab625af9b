/*
 * Covers the level director outside its wave chain: flying the ship in and out, ending the level,
 * paying out, the panel buttons, the start state and the random side points. Each test builds a
 * DirectorRig for one controller type, steps it frame by frame and reads the ship, clock, store or
 * panels. Tests of the ending go through EndLevel, which raises the controller's last flag and
 * waits for the watcher to set end. What the ending does to guns, music and ship shows in the
 * frames after that, so those tests step again before they assert.
 */
using System.Globalization;
using System.Numerics;
using NovaRaid.Game.Direction;
using NovaRaid.Game.Play;
using NovaRaid.Game.Player;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.Direction;

public sealed class LevelDirectorTests
{
    /// <summary>
    /// Distance covered in one frame at 60 frames a second: 15 / 60 = 0.25 units, so 20 frames
    /// carry the ship 5 units.
    /// </summary>
    private const float FlyInStep = 15f / 60f;
    /// <summary>
    /// The same for the flight out: 40 / 60 is about 0.667 units a frame, so 15 frames make 10
    /// units.
    /// </summary>
    private const float FlyOutStep = 40f / 60f;

    /// <summary>Ends the level through its last row; the watcher acts from 3 s on.</summary>
    private static void EndLevel(DirectorRig rig, string lastFlag)
    {
        // Raising the flag does not end the level by itself. The watcher has to reach it, and
        // LevelControllerA also waits for a field without enemies, so callers must have cleared
        // theirs.
        rig.Raise(lastFlag);
        rig.RunUntil("the level has ended", () => rig.Director.end);
    }

    private static float ShipY(DirectorRig rig) => rig.Ship!.Transform.Position.Y;

    [Fact]
    public void The_ship_flies_in_at_15_units_a_second_and_stands_still_while_time_does()
    {
        var rig = new DirectorRig(typeof(LevelControllerB));

        rig.Step(20);
        Assert.Equal(DirectorRig.ShipStart.Y + 20 * FlyInStep, ShipY(rig), 3);
        Assert.True(rig.Director.start);

        // Thirty frames with time stopped must add nothing, hence the same expected height as
        // after the first 20.
        rig.Clock.TimeScale = 0f;
        rig.Step(30);
        Assert.Equal(DirectorRig.ShipStart.Y + 20 * FlyInStep, ShipY(rig), 3);

        rig.Clock.TimeScale = 1f;
        // The second 20 frames are enough to arrive. The comparison with zero has no tolerance, so
        // the last step must land on the target and not pass it.
        rig.Step(20);
        Assert.Equal(Vector3.Zero, rig.Ship!.Transform.Position);
        Assert.False(rig.Director.start);
    }

    [Fact]
    public void A_ship_the_player_steers_during_the_fly_in_is_flown_in_no_more_and_reaches_the_finger()
    {
        var rig = new DirectorRig(typeof(LevelControllerB));
        rig.Step(10);

        // A screen position, pressed while the fly-in is still running after 10 frames. The 90
        // frames that follow give the ship time to reach it.
        var finger = new Vector2(300f, 1500f);
        rig.Host.PointerDown(finger);
        rig.Step(90);

        Assert.False(rig.Director.start);
        // The finger is turned into a world point by the camera, and the ship is expected 9 units
        // further along Z than that point.
        var aim = rig.Host.Scene.MainCamera.ScreenToWorld(finger);
        Assert.Equal(new Vector3(aim.X, aim.Y, aim.Z + 9f), rig.Ship!.Transform.Position);
    }

    [Fact]
    public void At_the_end_the_ship_flies_out_at_40_units_a_second_the_back_key_holds_it_and_the_panel_opens_on_arrival()
    {
        var rig = new DirectorRig(typeof(LevelControllerB));
        EndLevel(rig, "waveEnd8");

        rig.Step(15);
        Assert.Equal(15 * FlyOutStep, ShipY(rig), 3);
        // The frame that handles the key still moves the ship, so it stops after 15 + 1 = 16
        // steps, at about 10.67 units. The 60 frames after it run with the time scale at 0 and add
        // nothing.
        rig.Host.PressBack();
        rig.Step();
        rig.Step(60);

        Assert.Equal(0f, rig.Clock.TimeScale);
        Assert.True(rig.PausePanel.ActiveSelf);
        Assert.Equal(16 * FlyOutStep, ShipY(rig), 3);
        Assert.False(rig.FinishPanel.ActiveSelf);

        // Only the clock is set going again; the flight must carry on from where it was held.
        rig.Clock.TimeScale = 1f;
        while (rig.Ship!.Transform.Position != SpawnPoints.FlyOut)
        {
            // Checked before each step, so the finish panel may open no earlier than the frame in
            // which the ship lands exactly on FlyOut.
            Assert.False(rig.FinishPanel.ActiveSelf);
            rig.Step();
        }
        Assert.True(rig.FinishPanel.ActiveSelf);
    }

    [Theory]
    [InlineData(typeof(LevelControllerA), "waveEnd6", true)]
    [InlineData(typeof(LevelControllerB), "waveEnd8", false)]
    public void The_end_silences_the_listed_guns_the_first_escort_gun_and_the_music(Type director, string lastFlag, bool clearsBullets)
    {
        var rig = new DirectorRig(director);
        var ship = rig.Ship!;
        // The escort and two more guns are switched on first, since a gun that was off from the
        // start would prove nothing about the ending.
        ship.GetComponent<PlayerCollision>()!.Childern!.SetActive(true);
        ship.GetComponent<PlayerWeaponController3>()!.Enabled = true;
        ship.GetComponent<PlayerWeaponControllerD>()!.Enabled = true;
        rig.Step();
        Assert.True(rig.Sounds[0].IsPlaying);

        EndLevel(rig, lastFlag);
        // The bullets are collected before the step that silences the guns, so that the same
        // objects can be asked afterwards whether they were destroyed. The list must not be empty,
        // or All would be true without any bullet.
        var bullets = new List<GameObject>();
        rig.Host.Scene.FindAllWithTag(GameTags.PlayerBullet, bullets);
        Assert.NotEmpty(bullets);
        rig.Step();

        Assert.False(ship.GetComponent<PlayerWeaponController>()!.Enabled);
        Assert.False(ship.GetComponent<PlayerController>()!.Enabled);
        Assert.False(ship.GetComponent<PlayerWeaponController3>()!.Enabled);
        Assert.False(ship.GetComponent<PlayerWeaponControllerB>()!.Enabled);
        Assert.False(ship.GetComponent<PlayerWeaponControllerC>()!.Enabled);
        // This gun was switched on above and stays on: the ending does not touch it.
        Assert.True(ship.GetComponent<PlayerWeaponControllerD>()!.Enabled);
        var escortGuns = new List<PlayerChildWeaponController>();
        rig.Host.Scene.FindWithTag(GameTags.ChildPlayer)!.GetComponents(escortGuns);
        // The escort carries two guns, and the ending turns off just the first.
        Assert.Equal([false, true], escortGuns.Select(g => g.Enabled));
        Assert.False(rig.Sounds[0].IsPlaying);
        Assert.Equal(clearsBullets, bullets.All(b => b.IsDestroyed));
    }

    [Theory]
    [InlineData(typeof(LevelControllerA), "waveEnd6")]
    [InlineData(typeof(LevelControllerB), "waveEnd8")]
    public void A_director_watching_a_busy_field_or_flying_the_ship_out_allocates_nothing_per_frame(Type director, string lastFlag)
    {
        var rig = new DirectorRig(director);
        rig.Step();
        // Volleys create bullets, which would allocate and hide what the director itself does.
        foreach (var gun in rig.Ship!.Components.OfType<VolleyController>()) gun.Enabled = false;
        var enemy = rig.Enemy();
        // Four seconds take the watcher past its first check at 3 s. The enemy keeps the first row
        // from firing, so waveEnd1 is still up and the watcher goes on testing it in every
        // measured frame.
        rig.StepSeconds(4f);
        Assert.True(rig.Flag("waveEnd1"));

        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        rig.Host.Scene.Destroy(enemy);
        EndLevel(rig, lastFlag);
        // The first frames after the end do the one-time work of the ending, so they are left out
        // of the measurement.
        rig.Step(5);
        before = GC.GetAllocatedBytesForCurrentThread();
        rig.Step(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Confirms that the measured frames were all flight: 5 + 20 steps of 0.667 units make
        // about 16.7, short of FlyOut.
        Assert.NotEqual(SpawnPoints.FlyOut, rig.Ship.Transform.Position);
    }

    /// <summary>
    /// With 12 coins collected, a score of 79 puts 12 on the balance and leaves the labels as the
    /// scene had them. From 80 on, the total gains the coins plus one for each full 80 points: 80
    /// and 159 give 12 + 1 = 13, and 160 gives 12 + 2 = 14.
    /// </summary>
    [Theory]
    [InlineData(typeof(LevelControllerA), 79, 0, 12, DirectorRig.SceneText)]
    [InlineData(typeof(LevelControllerB), 80, 13, 0, "13")]
    [InlineData(typeof(LevelControllerA), 159, 13, 0, "13")]
    [InlineData(typeof(LevelControllerB), 160, 14, 0, "14")]
    public void The_payout_goes_to_the_total_with_a_bonus_from_score_80_and_to_the_balance_below_it_once(
        Type director, int score, int totalGain, int balanceGain, string coinLabels)
    {
        var rig = new DirectorRig(director);
        // Different starting amounts keep the two accounts apart and show that the payout is
        // added, not written over what was there.
        rig.Store.SetInt(ProgressKeys.CoinTotal, 1000);
        rig.Store.SetInt(ProgressKeys.Balance, 2000);
        rig.Step();
        rig.ShipTallies.score = score;
        rig.ShipTallies.coins = 12;

        EndLevel(rig, director == typeof(LevelControllerA) ? "waveEnd6" : "waveEnd8");
        // Two more seconds after the end would reveal a payout that repeats from frame to frame.
        rig.StepSeconds(2f);

        Assert.Equal(1000 + totalGain, rig.Store.GetInt(ProgressKeys.CoinTotal));
        Assert.Equal(2000 + balanceGain, rig.Store.GetInt(ProgressKeys.Balance));
        Assert.Equal([coinLabels, coinLabels], new[] { rig.CoinsText.Text, rig.CoinsTextF.Text });
        // The controllers name this field differently, so it is read by reflection. It holds the
        // 12 collected coins without the bonus.
        Assert.Equal(12, director.GetField(director == typeof(LevelControllerA) ? "coins" : "coinsR")!.GetValue(rig.Director));
        var shown = score.ToString(CultureInfo.InvariantCulture);
        Assert.Equal([shown, shown], new[] { rig.ScoreText.Text, rig.ScoreTextF.Text });
    }

    /// <summary>
    /// Scenes sit two places above their level number: level 7 replays build index 9, and Next from
    /// level 100 loads 103, which is level 101. Next also reports an event numbered level + 2, here
    /// level102. Home loads index 0, and neither it nor Replay reports anything.
    /// </summary>
    [Theory]
    [InlineData(100, nameof(LevelDirector.Next), 103, "level102")]
    [InlineData(1, nameof(LevelDirector.Next), 4, "level3")]
    [InlineData(7, nameof(LevelDirector.Replay), 9, null)]
    [InlineData(7, nameof(LevelDirector.Home), 0, null)]
    public void Each_button_shows_an_interstitial_and_loads_its_scene_at_once(int level, string button, int buildIndex, string? levelEvent)
    {
        var rig = new DirectorRig(typeof(LevelControllerC), level: level);
        rig.Step();
        // Kept so that a replay, which loads the same kind of scene again, can be told from no
        // load at all.
        var before = rig.Host.Scene;

        typeof(LevelDirector).GetMethod(button)!.Invoke(rig.Director, null);
        rig.Step();

        Assert.Equal(1, rig.Ads.InterstitialShows);
        Assert.NotSame(before, rig.Host.Scene);
        Assert.Equal(buildIndex, rig.Host.Scene.BuildIndex);
        Assert.Equal(levelEvent is null ? [] : [levelEvent], rig.Analytics.Events);
    }

    [Theory]
    [InlineData(typeof(LevelControllerA), 2)]
    [InlineData(typeof(LevelControllerH), 0)]
    public void A_level_starts_running_and_with_sound_whatever_the_scene_before_left(Type director, int videoLoadsPerStart)
    {
        var rig = new DirectorRig(director);
        // No ad ever loads, so every preload asks again.
        rig.Ads.AdsLoad = false;
        rig.Step();
        // Leaves time stopped and the sound off, a state the reloaded scene has to undo when it
        // starts.
        GamePause.PauseSilently(rig.Clock, rig.Host.Engine.Audio);

        rig.Director.Replay();
        rig.Step(2);

        Assert.Equal(1f, rig.Clock.TimeScale);
        Assert.Equal(1f, rig.Host.Engine.Audio.Volume);
        // A request on creation and one on start in each scene, and one by Replay's show, as none had loaded.
        Assert.Equal(5, rig.Ads.Interstitials.Count);
        // Two scenes start in this test, the first one and the replay, so a controller that asks
        // for two videos per start reaches 4.
        Assert.Equal(videoLoadsPerStart * 2, rig.Ads.VideoLoads);
    }

    /// <summary>
    /// Each band names the fixed axis first and then the range of the other one. LevelControllerA
    /// differs from the rest in that its pos6a is drawn once and then kept.
    /// </summary>
    [Theory]
    [InlineData(typeof(LevelControllerA), "x=12.5 y=22.5..34.5", "x=-12.5 y=18.5..31.5 once")]
    [InlineData(typeof(LevelControllerB), "y=31.5 x=-5.6..5.6", "x=-12.5 y=18.5..31.5")]
    [InlineData(typeof(LevelControllerE), "y=31.5 x=-5.6..5.6", "x=-12.5 y=18.5..31.5")]
    [InlineData(typeof(LevelControllerF), "x=12.5 y=18.5..31.5", "x=-12.5 y=18.5..31.5")]
    [InlineData(typeof(LevelControllerH), "y=31.5 x=-5.6..5.6", "x=-12.5 y=18.5..31.5")]
    public void The_side_points_are_redrawn_every_frame_over_their_bands(Type director, string pos6, string pos6a)
    {
        var rig = new DirectorRig(director);
        var sixes = new List<Vector3>();
        var sixAs = new List<Vector3>();
        for (var i = 0; i < 300; i++)
        {
            rig.Step();
            sixes.Add(rig.Director.pos6);
            sixAs.Add(rig.Director.pos6a);
        }

        AssertBand(pos6, sixes);
        AssertBand(pos6a, sixAs);
    }

    /// <summary>"x=12.5 y=22.5..34.5": x fixed, y spread over the whole closed band (or drawn "once" and kept).</summary>
    private static void AssertBand(string band, List<Vector3> points)
    {
        // For "x=12.5 y=22.5..34.5" the first part gives axis x and value 12.5 from its third
        // character on, and the second gives the limits 22.5 and 34.5. A third part, "once", marks
        // a point that is not redrawn.
        var parts = band.Split(' ');
        var fixedAxis = parts[0][0];
        var fixedValue = float.Parse(parts[0][2..], CultureInfo.InvariantCulture);
        var range = parts[1][2..].Split("..").Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        var fixedValues = points.Select(p => fixedAxis == 'x' ? p.X : p.Y).Distinct();
        var drawn = points.Select(p => fixedAxis == 'x' ? p.Y : p.X).ToList();

        // Distinct must leave exactly one value, so the fixed axis may not drift in any of the
        // frames.
        Assert.Equal([fixedValue], fixedValues);
        Assert.All(drawn, v => Assert.InRange(v, range[0], range[1]));
        Assert.All(points, p => Assert.Equal(0f, p.Z));
        if (parts.Length > 2)
        {
            Assert.Single(drawn.Distinct());
            return;
        }
        // Staying inside the band is not enough, as a point that hardly moves would pass too. With
        // 300 even draws over 13 units, it is next to impossible that none falls within 1 unit of
        // a given end.
        Assert.InRange(drawn.Min(), range[0], range[0] + 1f);
        Assert.InRange(drawn.Max(), range[1] - 1f, range[1]);
    }
}
