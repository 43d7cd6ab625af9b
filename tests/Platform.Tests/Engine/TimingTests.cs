/*
 * Tests repeating calls, routines and timed destruction against the engine's game clock.
 * TimerWorld supplies a started Timer, the test schedules work on it, and Step advances 1/60 s per
 * frame, so 60 steps make one second. Marks is the routine shared by the routine tests: its log
 * shows which waits have ended and in what order.
 */
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Platform.Tests.Engine;

public class TimingTests
{
    private static (EngineFixture World, Timer Timer) TimerWorld()
    {
        Timer timer = null!;
        var world = new EngineFixture(s => timer = s.CreateRoot("timer").AddComponent<Timer>());
        // The component has been through a frame before a test uses it, so the clock no longer
        // stands at zero; tests of exact times subtract a start time.
        world.Step();
        return (world, timer);
    }

    /// <summary>
    /// Logs name0 on its first step and name1, name2 and so on after each wait. Without waits it
    /// ends in that first step.
    /// </summary>
    private static IEnumerator<Wait> Marks(List<string> log, string name, params float[] waits)
    {
        log.Add(name + "0");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return Wait.ForSeconds(waits[i]);
            log.Add(name + (i + 1));
        }
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void A_repeating_call_fires_at_its_first_delay_and_then_every_period(float period)
    {
        var (world, timer) = TimerWorld();
        var start = world.Host.Engine.Clock.Time;
        timer.Every(0.5f, period);

        world.Step(60 * 6);

        var expected = new List<double>();
        // The small slack keeps a call due exactly at 6 s. Period 2.5 expects calls at 0.5, 3 and
        // 5.5.
        for (var t = 0.5; t <= 6.0 + 1e-6; t += period) expected.Add(t);
        Assert.Equal(expected.Count, timer.Fired.Count);
        // A call may come up to one frame late but not early. Each is measured against its ideal
        // time, so lateness must not add up over the periods.
        for (var i = 0; i < expected.Count; i++) Assert.InRange(timer.Fired[i] - start - expected[i], -1e-4, 1.0 / 60 + 1e-4);
    }

    [Fact]
    public void A_disabled_component_still_receives_its_repeating_call()
    {
        var (world, timer) = TimerWorld();
        timer.Every(0.5f, 0.5f);
        timer.Enabled = false;

        world.Step(60 * 2);

        Assert.Equal(4, timer.Fired.Count);
    }

    [Fact]
    public void Time_scale_zero_holds_waits_motion_and_repeating_calls_and_one_resumes_them_where_they_were()
    {
        var (world, timer) = TimerWorld();
        var clock = world.Host.Engine.Clock;
        var log = new List<string>();
        timer.Run(Marks(log, "w", 1f));
        timer.Every(0.5f, 10f);
        // After 0.25 s both the 0.5 s call and the 1 s wait are still pending. The 600 frozen
        // steps would outlast either, and the later 15 and 30 steps complete 0.5 s and 1 s of game
        // time.
        world.Step(15);

        clock.TimeScale = 0f;
        var frozenAt = clock.Time;
        world.Step(600);
        Assert.Equal(frozenAt, clock.Time);
        Assert.Equal(0f, clock.DeltaTime);
        Assert.Equal(new[] { "w0" }, log);
        Assert.Empty(timer.Fired);

        clock.TimeScale = 1f;
        world.Step(15);
        Assert.Single(timer.Fired);
        Assert.Equal(new[] { "w0" }, log);
        world.Step(30);
        Assert.Equal(new[] { "w0", "w1" }, log);
    }

    [Fact]
    public void A_routine_runs_its_first_step_at_once_and_a_zero_wait_resumes_in_the_next_frame()
    {
        var (world, timer) = TimerWorld();
        var log = new List<string>();

        timer.Run(Marks(log, "r", 0f, 0f));
        // Read before any step: Run itself executes the routine up to its first wait. Each zero
        // wait then costs one frame.
        Assert.Equal(new[] { "r0" }, log);
        world.Step();
        Assert.Equal(new[] { "r0", "r1" }, log);
        world.Step();
        Assert.Equal(new[] { "r0", "r1", "r2" }, log);
    }

    [Fact]
    public void Routines_due_in_the_same_frame_resume_in_the_order_they_became_due()
    {
        var (world, timer) = TimerWorld();
        var log = new List<string>();
        // The longer wait is started first, so resuming in starting order would log late1 first.
        // 31 steps are about 0.517 s, past both waits.
        timer.Run(Marks(log, "late", 0.51f));
        timer.Run(Marks(log, "early", 0.5f));
        log.Clear();

        world.Step(31);

        Assert.Equal(new[] { "early1", "late1" }, log);
    }

    [Fact]
    public void Deactivating_the_object_ends_its_routines_for_good()
    {
        var (world, timer) = TimerWorld();
        var log = new List<string>();
        var routine = timer.Run(Marks(log, "r", 0.5f, 0.5f));

        timer.GameObject.SetActive(false);
        // Reactivated at once, without a step between, and the routine still must not come back.
        timer.GameObject.SetActive(true);
        world.Step(120);

        Assert.False(routine.IsRunning);
        Assert.Equal(new[] { "r0" }, log);
    }

    [Fact]
    public void A_handle_of_an_ended_routine_does_not_reach_the_routine_that_reuses_its_record()
    {
        var (world, timer) = TimerWorld();
        var log = new List<string>();
        // With no waits this routine ends inside Run, so its record is free before "b" starts.
        var ended = timer.Run(Marks(log, "a"));
        var running = timer.Run(Marks(log, "b", 0.5f));

        Assert.False(ended.IsRunning);
        Assert.True(running.IsRunning);
        // Stopping through the stale handle must have no effect; b1 in the log proves that "b" ran
        // on.
        timer.Stop(ended);
        world.Step(60);

        Assert.Equal(new[] { "a0", "b0", "b1" }, log);
    }

    [Fact]
    public void Stop_all_stops_every_routine_of_one_component_and_no_other()
    {
        Timer first = null!, second = null!;
        var world = new EngineFixture(s =>
        {
            // Both timers sit on one object, so stopping by object instead of by component would
            // also lose c1.
            var o = s.CreateRoot("both");
            first = o.AddComponent<Timer>();
            second = o.AddComponent<Timer>();
        });
        var log = new List<string>();
        first.Run(Marks(log, "a", 0.5f));
        first.Run(Marks(log, "b", 0.5f));
        second.Run(Marks(log, "c", 0.5f));

        first.StopAll();
        world.Step(60);

        Assert.Equal(new[] { "a0", "b0", "c0", "c1" }, log);
    }

    [Fact]
    public void A_timed_destruction_waits_on_game_time_and_zero_destroys_at_the_end_of_the_frame()
    {
        GameObject soon = null!, later = null!;
        var world = new EngineFixture(s =>
        {
            soon = s.CreateRoot("soon");
            later = s.CreateRoot("later");
        });
        world.Scene.Destroy(soon, 0f);
        world.Scene.Destroy(later, 1f);
        world.Step();
        Assert.True(soon.IsDestroyed);
        Assert.False(later.IsDestroyed);

        // With the step above this makes 60, exactly the one second asked for.
        world.Step(59);
        Assert.True(later.IsDestroyed);
    }

    [Theory]
    [InlineData("routine")]
    [InlineData("repeating call")]
    public void A_removed_component_that_stops_its_timing_leaves_the_copies_made_after_it_alone(string kind)
    {
        // Records and lists of a removed component are reused by later ones; the old component must not reach them.
        var (world, old) = TimerWorld();
        var log = new List<string>();
        if (kind == "routine") old.Run(Marks(log, "old", 0.1f, 0.1f));
        else old.Every(0.1f, 0.1f);
        // Three steps are 0.05 s, so the old timer has not yet reached its first 0.1 s.
        world.Step(3);
        world.Scene.Destroy(old.GameObject);
        world.Step(30);

        var young = world.Scene.CreateRoot("young").AddComponent<Timer>();
        if (kind == "routine") young.Run(Marks(log, "young", 0.1f, 0.1f));
        else young.Every(0.1f, 0.1f);
        // Called only after the young timer has scheduled its work, when a reused record would
        // already belong to it.
        old.StopAll();
        old.CancelAll();
        world.Step(30);

        if (kind == "routine") Assert.Equal(new[] { "old0", "young0", "young1", "young2" }, log);
        else Assert.Equal(5, young.Fired.Count);
    }
}
