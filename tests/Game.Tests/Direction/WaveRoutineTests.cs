/*
 * Checks the wave routines of the level controllers one at a time, without the watcher that
 * normally starts them. Run fixes the spawn points, hands the named routine to a RoutineDriver and
 * steps the rig until its handle stops. It then turns the recorded spawns and the raised flag into
 * one line of text. The first theory compares that line for each listed routine, and the second
 * does so with one scene field left empty. Because the whole line is compared, a change in order,
 * time, place, turn or flag fails the test.
 */
using System.Globalization;
using System.Numerics;
using NovaRaid.Game.Direction;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Tests.Direction;

/// <summary>
/// Each routine run on its own and written as a timeline: "seconds: copy@where/turn, ..." with its flag (or "end")
/// at the moment it finishes. Start times are startWaitN = N s, spacings 0.5 s, two meteors, two suns, two coins;
/// pos, pos6 and pos6a are held still so that every spawn names the point it was read from.
/// </summary>
public sealed class WaveRoutineTests
{
    /// <summary>
    /// The laser's place in LevelControllerA; the other controllers bring it on three units higher.
    /// </summary>
    private const string L23 = "LaserEnemy@(-9,23)";
    private const string L26 = "LaserEnemy@(-9,26)";
    /// <summary>
    /// Has no time of its own at the front, because routines start the stream at different moments
    /// or after a lead spawn, and the row supplies it. The half-second wait also follows the last
    /// meteor, so the routine ends at 5 s and not at 4.5.
    /// </summary>
    private const string Pos6Stream = "meteors0@pos6/-26; 4.5: meteors1@pos6/-26; 5: end";
    /// <summary>
    /// The stream from the other side, with the opposite turn. It raises no flag and so closes with
    /// "end".
    /// </summary>
    private const string SideShower = "4: meteors0@pos6a/26; 4.5: meteors1@pos6a/26; 5: end";
    /// <summary>
    /// Each sun is followed by a wait of 16 s, so two of them finish at 4 + 2 * 16 = 36. The text
    /// stops there so that a row can add the flag its routine raises.
    /// </summary>
    private const string SunShower = "4: suns0@(0,29); 20: suns1@(0,29); 36: ";

    /// <summary>
    /// Entries at the same time stand in spawn order, so "powerup1, LaserEnemy, Enemy1" and
    /// "Enemy1, LaserEnemy, powerup1" are different results. The numbers in a row need not agree:
    /// SpawnWave4 of LevelControllerE waits 3 s, brings Enemy3 and raises waveEnd4. A row closing
    /// with "end" belongs to a routine that raises no flag; its stage is closed by another one, as
    /// SpawnWave10 of LevelControllerH leaves waveEnd10 to SpawnmeteorSunb.
    /// </summary>
    [Theory]
    [InlineData(typeof(LevelControllerA), nameof(LevelControllerA.SpawnWave1), "1: powerup1@(0,30), " + L23 + ", Enemy1@pos, waveEnd1")]
    [InlineData(typeof(LevelControllerA), nameof(LevelControllerA.SpawnWave2), "2: Enemy2@pos, powerup2@(0,30), " + L23 + ", waveEnd2")]
    [InlineData(typeof(LevelControllerA), nameof(LevelControllerA.SpawnWave3), "3: powerup3@(0,30), " + L23 + ", Enemy3@pos, waveEnd3")]
    [InlineData(typeof(LevelControllerA), nameof(LevelControllerA.SpawnWave4), "4: Enemy4@pos, " + L23 + ", powerup4@(0,30), waveEnd4")]
    [InlineData(typeof(LevelControllerA), nameof(LevelControllerA.SpawnWave5), "5: Enemy5@pos, powerup5@(0,30), " + L23 + ", waveEnd5")]
    [InlineData(typeof(LevelControllerA), nameof(LevelControllerA.SpawnWave6), "0: " + L23 + "; 6: meteors0@pos6/-26; 6.5: meteors1@pos6/-26; 7: end")]
    [InlineData(typeof(LevelControllerA), nameof(LevelControllerA.Spawnmeteor), "6: meteors0@pos6a/26; 6.5: meteors1@pos6a/26; 7: end")]
    [InlineData(typeof(LevelControllerA), nameof(LevelControllerA.SpawnmeteorSun), SunShower + "waveEnd6")]
    [InlineData(typeof(LevelControllerB), nameof(LevelControllerB.SpawnWave1), "1: Enemy1@pos, " + L26 + ", powerup1@(0,30), waveEnd1")]
    [InlineData(typeof(LevelControllerB), nameof(LevelControllerB.SpawnWave2), "2: Enemy2@pos, powerup2@(0,30), " + L26 + ", waveEnd2")]
    [InlineData(typeof(LevelControllerB), nameof(LevelControllerB.SpawnWave3), "3: Enemy3@pos, powerup3@(0,30), " + L26 + ", waveEnd3")]
    [InlineData(typeof(LevelControllerB), nameof(LevelControllerB.SpawnWave4), "0: powerup4@(0,30), " + L26 + "; 4: " + Pos6Stream)]
    [InlineData(typeof(LevelControllerB), nameof(LevelControllerB.SpawnWave5), "5: Enemy5@pos, powerup5@(0,30), " + L26 + ", waveEnd5")]
    [InlineData(typeof(LevelControllerB), nameof(LevelControllerB.SpawnWave6), "6: Enemy6@pos, powerup4@(0,30), " + L26 + ", waveEnd6")]
    [InlineData(typeof(LevelControllerB), nameof(LevelControllerB.SpawnWave7), "7: Enemy7@pos, powerup5@(0,30), " + L26 + ", waveEnd7")]
    [InlineData(typeof(LevelControllerB), nameof(LevelControllerB.SpawnWave8), "0: " + L26 + "; 4: coins0@pos6; 4.5: coins1@pos6; 5: waveEnd8")]
    [InlineData(typeof(LevelControllerB), nameof(LevelControllerB.Spawnmeteor), SideShower)]
    [InlineData(typeof(LevelControllerB), nameof(LevelControllerB.SpawnmeteorSun), SunShower + "waveEnd4")]
    [InlineData(typeof(LevelControllerC), nameof(LevelControllerC.SpawnWave1), "1: Enemy1@pos, " + L26 + ", powerup1@(0,30), waveEnd1")]
    [InlineData(typeof(LevelControllerC), nameof(LevelControllerC.SpawnWave2), "2: Enemy2@pos, powerup2@(0,30), " + L26 + ", waveEnd2")]
    [InlineData(typeof(LevelControllerC), nameof(LevelControllerC.SpawnWave3), "3: Enemy3@pos, powerup3@(0,30), " + L26 + ", waveEnd3")]
    [InlineData(typeof(LevelControllerC), nameof(LevelControllerC.SpawnWave4), "0: " + L26 + ", powerup4@(0,30); 4: " + Pos6Stream)]
    [InlineData(typeof(LevelControllerC), nameof(LevelControllerC.SpawnWave5), "5: Enemy5@pos, powerup5@(0,30), " + L26 + ", waveEnd5")]
    [InlineData(typeof(LevelControllerC), nameof(LevelControllerC.SpawnWave6), "6: Enemy6@pos, " + L26 + ", powerup4@(0,30), waveEnd6")]
    [InlineData(typeof(LevelControllerC), nameof(LevelControllerC.SpawnWave7), "0: " + L26 + ", powerup5@(0,30); 4: coins0@pos6; 4.5: coins1@pos6; 5: waveEnd7")]
    [InlineData(typeof(LevelControllerC), nameof(LevelControllerC.Spawnmeteor), SideShower)]
    [InlineData(typeof(LevelControllerC), nameof(LevelControllerC.SpawnmeteorSun), SunShower + "waveEnd4")]
    [InlineData(typeof(LevelControllerD), nameof(LevelControllerD.SpawnWave1), "1: Enemy1@pos, powerup1@(0,30), " + L26 + ", waveEnd1")]
    [InlineData(typeof(LevelControllerD), nameof(LevelControllerD.SpawnWave2), "2: Enemy2@pos, powerup2@(0,30), " + L26 + ", waveEnd2")]
    [InlineData(typeof(LevelControllerD), nameof(LevelControllerD.SpawnWave3), "3: Enemy3@pos, powerup3@(0,30), " + L26 + ", waveEnd3")]
    [InlineData(typeof(LevelControllerD), nameof(LevelControllerD.SpawnWave4), "0: " + L26 + "; 4: " + Pos6Stream)]
    [InlineData(typeof(LevelControllerD), nameof(LevelControllerD.SpawnWave5), "5: Enemy5@pos, powerup4@(0,30), " + L26 + ", waveEnd5")]
    [InlineData(typeof(LevelControllerD), nameof(LevelControllerD.SpawnWave6), "0: powerup5@(0,30), " + L26 + "; 6: Enemy6@pos, waveEnd6")]
    [InlineData(typeof(LevelControllerD), nameof(LevelControllerD.SpawnWave7), "0: powerup1@(0,30); 7: powerup2@(0,30), Enemy7@pos, " + L26 + ", powerup4@(0,30), waveEnd7")]
    [InlineData(typeof(LevelControllerD), nameof(LevelControllerD.SpawnWave8), "0: " + L26 + ", powerup5@(0,30); 4: coins0@pos6; 4.5: coins1@pos6; 5: waveEnd8")]
    [InlineData(typeof(LevelControllerD), nameof(LevelControllerD.Spawnmeteor), SideShower)]
    [InlineData(typeof(LevelControllerD), nameof(LevelControllerD.SpawnmeteorSun), SunShower + "waveEnd4")]
    [InlineData(typeof(LevelControllerE), nameof(LevelControllerE.SpawnWave1), "1: Enemy1@pos, " + L26 + ", powerup1@(0,30), waveEnd1")]
    [InlineData(typeof(LevelControllerE), nameof(LevelControllerE.SpawnWave2), "2: Enemy2@pos, powerup2@(0,30), " + L26 + ", waveEnd2")]
    [InlineData(typeof(LevelControllerE), nameof(LevelControllerE.SpawnWave3), "0: " + L26 + ", powerup4@(0,30); 4: " + Pos6Stream)]
    [InlineData(typeof(LevelControllerE), nameof(LevelControllerE.SpawnWave4), "3: Enemy3@pos, powerup3@(0,30), " + L26 + ", waveEnd4")]
    [InlineData(typeof(LevelControllerE), nameof(LevelControllerE.SpawnWave5), "5: Enemy5@pos, powerup5@(0,30), " + L26 + ", waveEnd5")]
    [InlineData(typeof(LevelControllerE), nameof(LevelControllerE.SpawnWave6), "6: Enemy6@pos, " + L26 + ", powerup4@(0,30), waveEnd6")]
    [InlineData(typeof(LevelControllerE), nameof(LevelControllerE.SpawnWave7), "0: " + L26 + ", powerup4@(0,30); 4: " + Pos6Stream)]
    [InlineData(typeof(LevelControllerE), nameof(LevelControllerE.SpawnWave8), "0: " + L26 + ", powerup5@(0,30); 4: coins0@pos6; 4.5: coins1@pos6; 5: waveEnd8")]
    [InlineData(typeof(LevelControllerE), nameof(LevelControllerE.Spawnmeteor), SideShower)]
    [InlineData(typeof(LevelControllerE), nameof(LevelControllerE.Spawnmeteora), SideShower)]
    [InlineData(typeof(LevelControllerE), nameof(LevelControllerE.SpawnmeteorSun), SunShower + "waveEnd3")]
    [InlineData(typeof(LevelControllerE), nameof(LevelControllerE.SpawnmeteorSuna), SunShower + "waveEnd7")]
    [InlineData(typeof(LevelControllerF), nameof(LevelControllerF.SpawnWave4), "3: Enemy3@pos, powerup3@(0,30), " + L26 + ", waveEnd4")]
    [InlineData(typeof(LevelControllerG), nameof(LevelControllerG.SpawnWave9), "6: Enemy7@pos, " + L26 + ", powerup4@(0,30), waveEnd9")]
    [InlineData(typeof(LevelControllerH), nameof(LevelControllerH.SpawnWave9), "6: Enemy7@pos, " + L26 + ", powerup4@(0,30), waveEnd9")]
    [InlineData(typeof(LevelControllerH), nameof(LevelControllerH.SpawnWave10), "6: Enemy8@pos, " + L26 + ", powerup4@(0,30), end")]
    [InlineData(typeof(LevelControllerH), nameof(LevelControllerH.Spawnmeteorb), SideShower)]
    [InlineData(typeof(LevelControllerH), nameof(LevelControllerH.SpawnmeteorSunb), SunShower + "waveEnd10")]
    public void Each_routine_spawns_its_row_in_order_at_its_times(Type director, string routine, string timeline) =>
        Assert.Equal(timeline, Run(new DirectorRig(director, live: false), routine));

    /// <summary>
    /// A missing template takes away its own spawn and nothing else. An empty list also removes the
    /// waits between its items, so SpawnWave8 without coins raises its flag at 4 s and not at 5,
    /// but the opening wait remains. The flag must still come, or the level would stay in that
    /// stage.
    /// </summary>
    [Theory]
    [InlineData(nameof(LevelControllerB.SpawnWave4), "meteors", "0: powerup4@(0,30), " + L26 + "; 4: end")]
    [InlineData(nameof(LevelControllerB.Spawnmeteor), "meteors", "4: end")]
    [InlineData(nameof(LevelControllerB.SpawnmeteorSun), "suns", "4: waveEnd4")]
    [InlineData(nameof(LevelControllerB.SpawnWave8), "coins", "0: " + L26 + "; 4: waveEnd8")]
    [InlineData(nameof(LevelControllerB.SpawnWave1), "Enemy1", "1: " + L26 + ", powerup1@(0,30), waveEnd1")]
    [InlineData(nameof(LevelControllerB.SpawnWave8), "LaserEnemy", "4: coins0@pos6; 4.5: coins1@pos6; 5: waveEnd8")]
    public void What_the_scene_leaves_unset_or_empty_is_skipped_and_the_waits_stay(string routine, string unset, string timeline)
    {
        var rig = new DirectorRig(typeof(LevelControllerB), live: false, setUp: d =>
        {
            // The field's type decides what "unset" means: a list becomes an empty array, a single
            // template becomes null.
            var field = typeof(LevelControllerB).GetField(unset)!;
            field.SetValue(d, field.FieldType.IsArray ? Array.Empty<Template>() : null);
        });

        Assert.Equal(timeline, Run(rig, routine));
    }

    /// <summary>Starts the routine between two frames and steps until it is over; times are seconds since the start.</summary>
    private static string Run(DirectorRig rig, string routine)
    {
        var director = rig.Director;
        // Three places that differ from one another and from the fixed ones, so that a recorded
        // point can be traced to its field. They hold still because the rig was built with live
        // set to false.
        director.pos = new Vector3(2f, 27f, 0f);
        director.pos6 = new Vector3(3f, 31.5f, 0f);
        director.pos6a = new Vector3(-12.5f, 20f, 0f);
        // The routine runs on an object of its own, so its handle tells when it is over, whatever
        // the director does.
        var driver = rig.Host.Scene.CreateRoot("Driver").AddComponent(new RoutineDriver());
        rig.Step();
        // Read before the routine starts, because some routines spawn at once and those spawns
        // have to count as second 0.
        var start = rig.Now;

        var handle = driver.Run(rig.Routine(routine));
        // The moment of finishing becomes the time of the closing entry, as a flag has no record
        // of its own among the spawns.
        var over = rig.RunUntil(routine + " is over", () => !handle.IsRunning);

        // The flag is added after the spawns and so stands last in its group. SingleOrDefault
        // gives "end" when no flag is up and throws when there are several, so a routine that
        // raises two fails the test.
        var events = rig.Since(start)
            .Select(s => (s.Time, Text: s.Name + "@" + rig.Where(s.Point) + (s.Rotation == 0f ? "" : "/" + s.Rotation.ToString(CultureInfo.InvariantCulture))))
            .Append((Time: over, Text: rig.RaisedFlags().SingleOrDefault() ?? "end"));
        // Rounding to hundredths puts spawns of one moment into one group in spite of small errors
        // in the summed frame times. GroupBy keeps the order of its input, which preserves the
        // spawn order. A flag raised together with the last spawn joins that group, as in "1: ...,
        // waveEnd1"; after a further wait it gets its own, as in "5: waveEnd8".
        return string.Join("; ", events
            .GroupBy(e => Math.Round(e.Time - start, 2))
            .Select(g => g.Key.ToString(CultureInfo.InvariantCulture) + ": " + string.Join(", ", g.Select(e => e.Text))));
    }
}
