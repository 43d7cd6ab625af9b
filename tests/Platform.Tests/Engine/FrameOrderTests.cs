/*
 * Checks the order of the steps within one engine frame, and that a throwing hook does not stop
 * the rest of a frame. Small components forward their hooks to actions that write to a journal,
 * and the settings store writes the closing entry when the host ends a frame. Both tests run their
 * set-up frames first, clear the journal and then step the single frame they judge. The order test
 * packs one trigger for each step into that frame; the fault test puts a witness beside the faulty
 * component.
 */
using System.Numerics;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services.Ads;
using NovaRaid.Platform.Storage;
using NovaRaid.Platform.Timing;
using NovaRaid.Platform.UI;

namespace NovaRaid.Platform.Tests.Engine;

public class FrameOrderTests
{
    /// <summary>Passes each hook it sees to an action, and lends its timing helpers to the test.</summary>
    private sealed class Hooks : Component
    {
        /// <summary>
        /// An action left null makes its hook do nothing, so each object journals only the hooks
        /// its test cares about.
        /// </summary>
        public Action? OnStarted, Framed, Touched, LeftView, Disabled;

        public void Run(IEnumerator<Wait> steps) => StartRoutine(steps);

        public void Every(Action call, float first, float period) => Repeat(call, first, period);

        protected override void OnStart() => OnStarted?.Invoke();

        protected override void OnFrame() => Framed?.Invoke();

        protected override void OnContactBegin(GameObject other) => Touched?.Invoke();

        protected override void OnLeftView() => LeftView?.Invoke();

        protected override void OnDisable() => Disabled?.Invoke();
    }

    /// <summary>An in-memory store that notes the end of each frame, after an optional look at the scene.</summary>
    private sealed class NotingStore(List<string> journal) : ISettingsStore
    {
        private readonly MemorySettingsStore _inner = new();

        public Func<bool>? LaidOut { get; set; }

        public int GetInt(string key) => _inner.GetInt(key);
        public void SetInt(string key, int value) => _inner.SetInt(key, value);
        public string GetString(string key) => _inner.GetString(key);
        public void SetString(string key, string value) => _inner.SetString(key, value);
        public bool HasKey(string key) => _inner.HasKey(key);
        public void Flush() => _inner.Flush();

        public void EndFrame(double unscaledSeconds)
        {
            // The check runs when the frame ends, so "layout" is written only if the badge's new
            // place had been worked out by then. It would be written again in later frames, but
            // only one is judged.
            if (LaidOut?.Invoke() == true) journal.Add("layout");
            journal.Add("store");
        }
    }

    private static readonly Vector2 ButtonCentre = new(540f, 960f);

    [Fact]
    public void One_frame_runs_its_steps_in_the_documented_order()
    {
        var journal = new List<string>();
        var store = new NotingStore(journal);
        Hooks clock = null!;
        var catalogue = new SceneCatalogue().Add("Order", s =>
        {
            var canvas = s.CreateRoot("canvas");
            canvas.AddComponent<Canvas>();
            var button = canvas.AddChild("button").AddComponent(new Button());
            button.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f));
            // The badge is there to be moved and measured, so it is kept from taking the pointer
            // from the button.
            var badge = canvas.AddChild("badge").AddComponent(new Image { CatchesPointer = false });
            badge.Place(Vector2.Zero, Vector2.Zero, new Vector2(50f, 50f));
            store.LaidOut = () => badge.Rect.X == 300f;

            // Starting disabled holds back this component's start until the click enables it,
            // which puts "start" in the judged frame.
            var late = s.CreateRoot("late").AddComponent(new Hooks { Enabled = false, OnStarted = () => journal.Add("start") });
            var target = s.CreateRoot("target");
            target.Transform.Position = new Vector3(5f, 0f, 0f);
            target.AddComponent(new CircleCollider());
            target.AddComponent(new Hooks { Touched = () => journal.Add("contact") });
            var bullet = s.CreateRoot("bullet");
            // The bullet waits 45 units from the target, so there is no contact until the click
            // moves it there.
            bullet.Transform.Position = new Vector3(50f, 0f, 0f);
            bullet.AddComponent(new CircleCollider());
            clock = s.CreateRoot("clock").AddComponent(new Hooks { Framed = () => journal.Add("frame") });
            var rock = s.CreateRoot("rock");
            rock.AddComponent(new SpriteRenderer());
            rock.AddComponent(new Hooks { LeftView = () => journal.Add("left view") });
            var victim = s.CreateRoot("victim");
            // Moving the badge from the disable hook ties layout to destruction: its rectangle can
            // reach 300 only if layout runs after the victim has gone.
            victim.AddComponent(new Hooks { Disabled = () => { journal.Add("destroyed"); badge.Position = new Vector2(300f, 0f); } });

            // The press sets up what is due in the next frame; the click, in that frame, sets off the rest.
            button.OnPressed = () =>
            {
                clock.Run(AfterAFrame(journal));
                // A first delay of 0 makes the call due in the next frame, and the 10 s period
                // keeps a second call out of it.
                clock.Every(() => journal.Add("repeat"), 0f, 10f);
            };
            // The journal's order comes from the engine and not from these statements: destruction
            // is requested here, yet it must be journalled after the contact, routine and video
            // entries.
            button.OnClick = () =>
            {
                journal.Add("click");
                late.Enabled = true;
                bullet.Transform.Position = target.Transform.Position;
                s.Engine.Services.RewardedVideos.Show("rewardedVideo", new ShowOptions { ResultCallback = _ => journal.Add("video") });
                rock.Transform.Position = new Vector3(0f, -100f, 0f);
                s.Destroy(victim, 0f);
            };
        });
        var host = new HeadlessHost(catalogue, store: store);
        host.Step();
        host.PointerDown(ButtonCentre);
        host.Step();
        // Drops what the set-up and press frames wrote, such as the clock's "frame" and the
        // store's entries. The release that follows completes the click in the judged frame.
        journal.Clear();

        host.PointerUp();
        host.Step();

        Assert.Equal(
            new[] { "click", "start", "contact", "frame", "routine", "repeat", "video", "left view", "destroyed", "layout", "store" },
            journal);
    }

    private static IEnumerator<Wait> AfterAFrame(List<string> journal)
    {
        // Started during the press, the routine waits here and writes its entry when it resumes in
        // the frame of the release.
        yield return Wait.NextFrame;
        journal.Add("routine");
    }

    /// <summary>Throws from one kind of hook, once it has started.</summary>
    private sealed class Thrower : Component
    {
        public string Kind { get; set; } = "";

        protected override void OnStart()
        {
            if (Kind == "routine") StartRoutine(Fail());
            // The one-second period keeps a second throw out of the two frames the test runs, so
            // one log line is expected.
            if (Kind == "repeating call") Repeat(() => throw new InvalidOperationException("boom"), 0f, 1f);
        }

        protected override void OnFrame()
        {
            // The hook stays quiet in the opening frame, so that its throw falls in the frame
            // being judged and is logged once.
            if (Kind == "frame hook" && Time.FrameCount > 1) throw new InvalidOperationException("boom");
        }

        private static IEnumerator<Wait> Fail()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("boom");
        }
    }

    [Theory]
    [InlineData("frame hook")]
    [InlineData("routine")]
    [InlineData("repeating call")]
    public void A_player_build_logs_a_throwing_hook_once_and_runs_the_rest_of_the_frame(string kind)
    {
        var journal = new List<string>();
        var catalogue = new SceneCatalogue().Add("Faulty", s =>
        {
            s.CreateRoot("faulty").AddComponent(new Thrower { Kind = kind });
            var witness = s.CreateRoot("witness").AddComponent(new Hooks { Framed = () => journal.Add("frame") });
            // With no delay and no period the call comes round in each frame, so the judged frame
            // must hold a "repeat" even when another component's repeat throws.
            witness.OnStarted = () => witness.Every(() => journal.Add("repeat"), 0f, 0f);
        });
        var host = new HeadlessHost(catalogue, store: new NotingStore(journal));
        // Set before the first step, so that an error from a hook goes to the log instead of out
        // of Step into the test.
        host.Engine.RethrowHookErrors = false;
        host.Step();
        journal.Clear();

        host.Step();

        // The log is not cleared between the two frames, so exactly one error is allowed over the
        // whole run.
        var error = Assert.Single(host.Log.Lines, line => line.StartsWith("error:", StringComparison.Ordinal));
        Assert.Contains("Thrower on 'faulty'", error);
        Assert.Equal(new[] { "frame", "repeat", "store" }, journal);
    }
}
