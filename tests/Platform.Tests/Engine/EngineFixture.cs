/*
 * Gives engine tests a small headless game and two components to observe it with. The fixture
 * passes its first scene to the test's build action, or leaves it empty when there is none, and
 * steps the host on request. Probe turns hook calls into text entries, while Timer opens protected
 * routine and repeat calls to the test and records when repeats fire.
 */
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Platform.Tests.Engine;

/// <summary>A headless engine with two scenes; the first is filled by the test.</summary>
internal sealed class EngineFixture
{
    public EngineFixture(Action<Scene>? build = null)
    {
        var catalogue = new SceneCatalogue()
            .Add("First", s => build?.Invoke(s))
            .Add("Second", _ => { });
        Host = new HeadlessHost(catalogue);
    }

    public HeadlessHost Host { get; }

    public Scene Scene => Host.Scene;

    public void Step(int frames = 1) => Host.Step(frames);
}

/// <summary>Writes every hook it sees into a shared journal.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// Probes given the same list record their hooks in one sequence. Set it in the initializer,
    /// before the probe is added, or early hooks go to the probe's own default list.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "probe";

    protected override void OnCreate() => Journal.Add(Label + ":create");

    protected override void OnEnable() => Journal.Add(Label + ":enable");

    protected override void OnStart() => Journal.Add(Label + ":start");

    protected override void OnFrame() => Journal.Add(Label + ":frame");

    protected override void OnDisable() => Journal.Add(Label + ":disable");

    protected override void OnContactBegin(GameObject other) => Journal.Add(Label + ":contact " + other.Name);
}

/// <summary>Exposes the protected timing helpers of a component to tests.</summary>
internal sealed class Timer : Component
{
    public List<double> Fired { get; } = new();

    public RoutineHandle Run(IEnumerator<Wait> steps) => StartRoutine(steps);

    public void StopAll() => StopAllRoutines();

    public void Stop(RoutineHandle handle) => StopRoutine(handle);

    /// <summary>
    /// Each call adds the game time at which it ran, so a test can check both the first delay and
    /// the spacing.
    /// </summary>
    public void Every(float first, float period) => Repeat(() => Fired.Add(Time.Time), first, period);

    public void CancelAll() => CancelRepeats();
}
