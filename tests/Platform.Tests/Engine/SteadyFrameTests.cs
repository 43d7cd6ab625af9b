/*
 * Measures that a running scene allocates no managed memory per frame. Hundreds of Busy components
 * move, repeat a call, run a routine and collect contacts while one updates a label; the scene is
 * warmed up first and the allocation counter is then compared across further steps.
 */
using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Timing;
using NovaRaid.Platform.UI;

namespace NovaRaid.Platform.Tests.Engine;

public class SteadyFrameTests
{
    /// <summary>Every kind of per-frame work at once: a hook, a routine, a repeating call, contacts and a label.</summary>
    private sealed class Busy : Component
    {
        public Label? Readout;
        private Action? _beat;
        private int _beats;

        protected override void OnStart()
        {
            // The delegate is created once, during warm-up, and not per beat.
            _beat = () => _beats++;
            Repeat(_beat, 0.1f, 0.1f);
            StartRoutine(Pulse());
        }

        protected override void OnFrame()
        {
            Transform.Translate(new Vector3(0f, 6f * Time.DeltaTime, 0f));
            // At 6 units per second the 25 units from -5 to 20 take about 4.2 s, so each object
            // keeps crossing the walls at y = 8 and contacts go on beginning.
            if (Transform.Position.Y > 20f) Transform.Position = new Vector3(Transform.Position.X, -5f, 0f);
            // Integer division keeps the shown number at 0 until 100000 beats.
            Readout?.SetNumber(_beats / 100000);
        }

        protected override void OnContactBegin(GameObject other) => _beats++;

        private IEnumerator<Wait> Pulse()
        {
            while (true)
            {
                yield return Wait.ForSeconds(0.05f);
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void A_busy_scene_allocates_nothing_per_frame_once_warmed_up()
    {
        var world = new EngineFixture(s =>
        {
            var label = s.CreateRoot("canvas");
            label.AddComponent<Canvas>();
            var readout = label.AddChild("readout").AddComponent<Label>();
            for (var i = 0; i < 300; i++)
            {
                var o = s.CreateRoot("busy", "Enemy");
                o.Transform.Position = new Vector3(-9f + i % 30 * 0.6f, -5f + i / 30 * 2.5f, 0f);
                o.AddComponent(new CircleCollider { Radius = 0.4f });
                o.AddComponent(new SpriteRenderer { Sprite = "enemy_1" });
                o.AddComponent(new Busy { Readout = i == 0 ? readout : null });
            }
            for (var i = 0; i < 100; i++)
            {
                var wall = s.CreateRoot("wall");
                wall.Transform.Position = new Vector3(-9f + i * 0.18f, 8f, 0f);
                wall.AddComponent(new BoxCollider { Size = new Vector2(0.2f, 0.2f) });
            }
        });
        world.Step(600);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 300 steps are 5 s, longer than one full round of movement.
        world.Step(300);
        // The counter covers this thread and does not fall on a collection. The difference is
        // taken before the assertion can allocate anything.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
