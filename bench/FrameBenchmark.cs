using System.Diagnostics;
using System.Numerics;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;
using NovaRaid.Platform.Timing;

namespace NovaRaid.Bench;

/// <summary>The engine's whole frame in a game-like scene, stepped headless, and its contact search against all pairs.</summary>
/// <remarks>
/// 2000 bullets fly up through 200 enemies; a bullet that hits is taken back to the bottom (a pool, as a real gun
/// would recycle it), and 500 busy objects run every-frame hooks, routines and repeating calls.
/// </remarks>
public static class FrameBenchmark
{
    private const int Bullets = 2000;
    private const int Enemies = 200;
    private const int Busy = 500;
    private const float Dt = 1f / 60f;
    private const int WarmUpFrames = 3000;

    public static int Run()
    {
        var engine = new Engine(new SceneCatalogue().Add("Bench", Build), new MemorySettingsStore(), new GameServices(new MemoryLog()), new SilentAudioDevice(), 7);
        engine.Scenes.LoadNow(0);
        var scene = engine.Scene;

        // Long enough for the runtime to have compiled the frame's hot code at its last tier, also from a
        // precompiled (published) bench: the figure is a settled frame, not the compiler's progress.
        for (var i = 0; i < WarmUpFrames; i++) Frame(engine);

        var samples = new double[900];
        var hits = Pool.Hits;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < samples.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Frame(engine);
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        hits = Pool.Hits - hits;

        var ours = MedianOf(200, () => scene.Physics.Step(Dt));
        var allPairs = MedianOf(20, () => AllPairs(scene));

        var median = Median(samples);
        Console.WriteLine($"frames={samples.Length} bullets={Bullets} enemies={Enemies} busy={Busy} hits_per_frame={hits / (double)samples.Length:F1}");
        Console.WriteLine($"contact_search_us ours={ours:F0} all_pairs={allPairs:F0}");
        Console.WriteLine($"median_frame_us={median:F0} alloc_bytes_per_frame={allocated / samples.Length} speedup_vs_all_pairs={allPairs / ours:F1}");
        return 0;
    }

    private static void Frame(Engine engine)
    {
        engine.Frame(Dt);
        engine.EndFrame();
    }

    private static void Build(Scene scene)
    {
        var pool = scene.CreateRoot("pool").AddComponent<Pool>();
        pool.Bullets = new Transform[Bullets];
        for (var i = 0; i < Bullets; i++)
        {
            var bullet = scene.CreateRoot("bullet", "PlayerBullet");
            bullet.Transform.Position = new Vector3(-9f + 18f * (i % 100) / 100f, -6f + 34f * (i / 100) / 20f, 0f);
            bullet.AddComponent(new CircleCollider { Radius = 0.15f });
            bullet.AddComponent(new Body { Velocity = new Vector2(0f, 30f) });
            pool.Bullets[i] = bullet.Transform;
        }
        for (var i = 0; i < Enemies; i++)
        {
            var enemy = scene.CreateRoot("enemy", "Enemy");
            enemy.Transform.Position = new Vector3(-9f + 18f * (i % 20) / 19f, 8f + 16f * (i / 20) / 9f, 0f);
            enemy.AddComponent(new CircleCollider { Radius = 0.45f });
            enemy.AddComponent<Target>();
        }
        for (var i = 0; i < Busy; i++) scene.CreateRoot("busy").AddComponent<BusyBody>();
    }

    private static double MedianOf(int runs, Action work)
    {
        var samples = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        return Median(samples);
    }

    private static double Median(double[] samples)
    {
        Array.Sort(samples);
        return samples[samples.Length / 2];
    }

    private static readonly HashSet<long> Touching = new();
    private static readonly HashSet<long> TouchingNext = new();
    private static readonly List<Collider> Colliders = new();

    /// <summary>The same search by testing every pair: what a broad phase saves.</summary>
    private static void AllPairs(Scene scene)
    {
        Colliders.Clear();
        foreach (var o in scene.Objects)
        {
            if (o.GetComponent<Collider>() is { } c) Colliders.Add(c);
        }
        var shapes = new Shape[Colliders.Count];
        for (var i = 0; i < shapes.Length; i++) shapes[i] = Colliders[i].WorldShape();
        TouchingNext.Clear();
        var begins = 0;
        for (var i = 0; i < shapes.Length; i++)
        {
            for (var j = i + 1; j < shapes.Length; j++)
            {
                if (!shapes[i].Overlaps(shapes[j])) continue;
                var key = ((long)i << 32) | (uint)j;
                TouchingNext.Add(key);
                if (!Touching.Contains(key)) begins++;
            }
        }
        Touching.Clear();
        Touching.UnionWith(TouchingNext);
        GC.KeepAlive(begins);
    }

    /// <summary>Takes bullets that hit or leave the top back to the bottom.</summary>
    private sealed class Pool : Component
    {
        public static long Hits;
        public Transform[] Bullets = Array.Empty<Transform>();

        public static void Refire(Transform bullet, float x) => bullet.Position = new Vector3(x, -6f, 0f);

        protected override void OnFrame()
        {
            foreach (var b in Bullets)
            {
                var p = b.Position;
                if (p.Y > 28f) Refire(b, p.X);
            }
        }
    }

    /// <summary>An enemy that takes the bullets that touch it.</summary>
    private sealed class Target : Component
    {
        private int _hits;

        protected override void OnContactBegin(GameObject other)
        {
            if (!other.CompareTag("PlayerBullet")) return;
            _hits++;
            Pool.Hits++;
            var t = other.Transform;
            Pool.Refire(t, t.Position.X);
        }
    }

    /// <summary>Every-frame work, a routine and a repeating call, like the game's many small behaviours.</summary>
    private sealed class BusyBody : Component
    {
        private int _ticks;
        private int _beats;
        private Action? _beat;

        protected override void OnStart()
        {
            _beat = Beat;
            Repeat(_beat, 0.5f, 0.5f);
            StartRoutine(Pulse());
        }

        protected override void OnFrame() => Transform.Rotate(90f * Time.DeltaTime);

        private void Beat() => _beats++;

        private IEnumerator<Wait> Pulse()
        {
            while (true)
            {
                _ticks++;
                yield return Wait.ForSeconds(0.25f);
                yield return Wait.NextFrame;
            }
        }
    }
}
