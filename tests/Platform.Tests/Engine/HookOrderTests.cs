/*
 * Pins the order in which the engine runs a component's hooks: a Probe writes each hook into a
 * journal list, and the test compares that list with the exact sequence expected. EngineFixture
 * builds the world, its callback fills the first scene, and Step advances whole frames, so every
 * state change here falls between two frames. The later tests drive scene loading through the
 * engine's Scenes object, where "First" has build index 0 and "Second" has 1.
 */
using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Tests.Engine;

public class HookOrderTests
{
    [Fact]
    public void Creation_and_enable_run_when_the_scene_is_built_and_start_runs_before_the_first_frame_hook()
    {
        var journal = new List<string>();
        var world = new EngineFixture(s => s.CreateRoot("a").AddComponent(new Probe { Journal = journal }));
        // No Step has run yet, so these two entries come from building the fixture alone; start is
        // held back for the first frame.
        Assert.Equal(new[] { "probe:create", "probe:enable" }, journal);

        world.Step(2);

        Assert.Equal(new[] { "probe:create", "probe:enable", "probe:start", "probe:frame", "probe:frame" }, journal);
    }

    [Fact]
    public void A_panel_created_inactive_runs_creation_and_start_at_its_first_activation_only()
    {
        var journal = new List<string>();
        GameObject panel = null!;
        var world = new EngineFixture(s =>
        {
            panel = s.CreateRoot("panel");
            panel.AddComponent(new Probe { Journal = journal });
            // The probe is added before the panel is switched off, yet the journal stays empty
            // below. Creation therefore waits until the build callback has returned, and an
            // inactive object is passed over.
            panel.SetActive(false);
        });
        world.Step(3);
        Assert.Empty(journal);

        panel.SetActive(true);
        world.Step();
        // Off and on again without a step between: disable and enable are both journaled, while
        // create and start are not repeated.
        panel.SetActive(false);
        panel.SetActive(true);
        world.Step();

        Assert.Equal(
            new[] { "probe:create", "probe:enable", "probe:start", "probe:frame", "probe:disable", "probe:enable", "probe:frame" },
            journal);
    }

    [Fact]
    public void Disabling_a_component_stops_its_frame_hook_and_a_later_enable_does_not_start_it_again()
    {
        var journal = new List<string>();
        Probe probe = null!;
        var world = new EngineFixture(s => probe = s.CreateRoot("a").AddComponent(new Probe { Journal = journal }));
        world.Step();
        probe.Enabled = false;
        world.Step(2);
        probe.Enabled = true;
        world.Step();

        Assert.Equal(
            new[] { "probe:create", "probe:enable", "probe:start", "probe:frame", "probe:disable", "probe:enable", "probe:frame" },
            journal);
    }

    [Fact]
    public void A_component_disabled_from_the_start_starts_on_the_frame_it_is_first_enabled()
    {
        var journal = new List<string>();
        Probe probe = null!;
        // Unlike an inactive object, an active one with a disabled component does get its creation
        // hook; only enable and start wait.
        var world = new EngineFixture(s => probe = s.CreateRoot("a").AddComponent(new Probe { Journal = journal, Enabled = false }));
        world.Step(2);
        Assert.Equal(new[] { "probe:create" }, journal);

        probe.Enabled = true;
        world.Step();

        Assert.Equal(new[] { "probe:create", "probe:enable", "probe:start", "probe:frame" }, journal);
    }

    [Fact]
    public void A_destroyed_object_is_still_found_until_the_end_of_the_frame_but_its_hooks_stop_at_once()
    {
        var journal = new List<string>();
        GameObject target = null!;
        var world = new EngineFixture(s =>
        {
            target = s.CreateRoot("target", "Enemy");
            target.AddComponent(new Probe { Journal = journal });
        });
        world.Step();
        journal.Clear();

        world.Scene.Destroy(target);
        // Destroy only marks the object, so the tag lookup still succeeds until the step below
        // completes the removal. That step journals no "probe:frame", because the hooks have
        // already stopped.
        Assert.Same(target, world.Scene.FindWithTag("Enemy"));
        world.Step();

        Assert.Null(world.Scene.FindWithTag("Enemy"));
        Assert.Equal(new[] { "probe:disable" }, journal);
    }

    [Fact]
    public void Loading_a_scene_takes_effect_at_the_end_of_the_frame_and_ends_every_object_of_the_one_before()
    {
        var journal = new List<string>();
        var world = new EngineFixture(s => s.CreateRoot("a").AddComponent(new Probe { Journal = journal }));
        world.Step();
        journal.Clear();

        world.Host.Engine.Scenes.Load("Second");
        // Load only queues the change. The old scene gets one more full frame, hence "probe:frame"
        // before "probe:disable" in the journal.
        Assert.Equal("First", world.Host.Engine.Scenes.ActiveName);
        world.Step();

        Assert.Equal("Second", world.Host.Engine.Scenes.ActiveName);
        Assert.Equal(1, world.Host.Engine.Scenes.ActiveBuildIndex);
        Assert.Equal(new[] { "probe:frame", "probe:disable" }, journal);
    }

    [Theory]
    [InlineData("index")]
    [InlineData("name")]
    public void An_asynchronous_load_reports_progress_and_is_done_when_the_new_scene_is_active(string by)
    {
        var world = new EngineFixture();
        var scenes = world.Host.Engine.Scenes;
        var load = by == "index" ? scenes.LoadAsync(1) : scenes.LoadAsync("Second");
        var progress = new List<float> { load.Progress };
        var frames = 0;
        // The limit of 10 frames makes a load that never finishes fail the test instead of hanging
        // it.
        while (!load.IsDone && frames < 10)
        {
            Assert.Equal("First", scenes.ActiveName);
            world.Step();
            frames++;
            progress.Add(load.Progress);
        }

        Assert.True(load.IsDone);
        Assert.False(load.Failed);
        // One reading before the first step plus one after each of three steps gives four values.
        // Rounding to three digits absorbs float error.
        Assert.Equal(new[] { 0f, 0.3f, 0.6f, 1f }, progress.Select(p => MathF.Round(p, 3)));
        Assert.Equal("Second", scenes.ActiveName);
        Assert.Equal(new[] { "scene: First (0)", "scene: Second (1)" }, world.Host.Log.Lines);
    }

    [Theory]
    [InlineData("index 2")]
    [InlineData("index -1")]
    [InlineData("name Third")]
    public void An_asynchronous_load_of_a_scene_outside_the_build_order_fails_at_once_and_changes_nothing(string what)
    {
        var world = new EngineFixture();
        var scenes = world.Host.Engine.Scenes;
        // The slices drop the prefix and its space: "index -1" leaves "-1" and "name Third" leaves
        // "Third".
        var load = what.StartsWith("index", StringComparison.Ordinal)
            ? scenes.LoadAsync(int.Parse(what[6..], System.Globalization.CultureInfo.InvariantCulture))
            : scenes.LoadAsync(what[5..]);

        // Both flags are read before any step, so the refusal must be decided inside LoadAsync.
        Assert.True(load.IsDone);
        Assert.True(load.Failed);
        world.Step(5);
        Assert.Equal("First", scenes.ActiveName);
        // Checked after five more steps, so the error has to be logged once and not once per
        // frame.
        Assert.Single(world.Host.Log.Lines, line => line.StartsWith("error:", StringComparison.Ordinal));
    }
}
