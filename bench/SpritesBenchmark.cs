/*
 * Compares the drawing speed of SceneRenderer with that of a plain loop of texture draws, for each
 * entry of Counts. Run opens the window, uploads the atlas both sides draw from, and passes an
 * OurFrame and a BareFrame delegate to Race, which times them in alternating slices. Both sides
 * take their sprites from Kinds and their area from the field bounds. The window has to be open
 * before textures are uploaded and while frames are drawn. Run returns 1 when no window opens and
 * otherwise 0, whatever the speeds are.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using NovaRaid.Desktop.Art;
using NovaRaid.Desktop.Hosting;
using NovaRaid.Desktop.Rendering;
using NovaRaid.Game.Content;
using NovaRaid.Platform.Audio;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.Scenes;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Transform = NovaRaid.Platform.Objects.Transform;

namespace NovaRaid.Bench;

/// <summary>Frames per second of the renderer with many sprites, next to a bare drawing loop.</summary>
/// <remarks>
/// A 540 x 960 window without vsync or a frame cap. Ours: a scene of sprites of mixed catalogue kinds, built and
/// stepped by the engine, every sprite moving a little each frame, drawn by the game's renderer. Bare: the same
/// number of sprites from the same atlas texture, spread over the same area and turned alike, one DrawTexturePro each,
/// nothing else. The two take turns in short slices, so a machine that speeds up or slows down while the benchmark
/// runs weighs on both alike.
/// </remarks>
public static class SpritesBenchmark
{
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;
    private const double WarmUpSeconds = 1.0;
    private const double SliceSeconds = 0.5;
    /// <summary>
    /// Slices per side: each count takes about 2 seconds of warm-up and 6 x 2 x 0.5 = 6 seconds of
    /// measuring.
    /// </summary>
    private const int Slices = 6;

    // Where the sprites are strewn, in world units: inside the default camera's view, which the bare loop maps alike.
    private const float FieldHalfWidth = 9f;
    private const float FieldBottom = -5.5f;
    private const float FieldTop = 27.5f;

    /// <summary>
    /// The closing summary line in Run names these counts by index, so a change here must be made
    /// there too.
    /// </summary>
    private static readonly int[] Counts = [500, 2000, 5000];

    /// <summary>
    /// Sprite i takes entry i modulo 16 on both sides, which gives them the same mix. Size is the
    /// side of a square in world units.
    /// </summary>
    private static readonly (string Sprite, float Size, bool Additive)[] Kinds =
    [
        (SpriteNames.ShipEscort, 1.6f, false),
        (SpriteNames.Enemy1, 1.8f, false),
        (SpriteNames.Enemy2, 1.8f, false),
        (SpriteNames.Enemy3, 1.8f, false),
        (SpriteNames.Enemy4, 1.8f, false),
        (SpriteNames.Enemy5, 1.8f, false),
        (SpriteNames.Enemy6, 1.8f, false),
        (SpriteNames.MeteorSmall, 1.0f, false),
        (SpriteNames.MeteorMedium, 1.6f, false),
        (SpriteNames.Coin, 0.8f, false),
        (SpriteNames.Heart, 0.9f, false),
        (SpriteNames.Powerup1, 1.2f, false),
        (SpriteNames.BulletPlayer, 0.5f, true),
        (SpriteNames.BulletEnemy, 0.5f, true),
        (SpriteNames.BulletRing, 0.6f, true),
        (SpriteNames.Spark, 0.7f, true),
    ];

    public static int Run(string[] args)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(WindowWidth, WindowHeight, "Nova Raid sprites benchmark");
        // This return comes before the try, so CloseWindow is not called for a window that never
        // opened.
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("sprites: no window could open (run it under xvfb-run)");
            return 1;
        }
        Raylib.SetTargetFPS(0);
        try
        {
            var log = new MemoryLog();
            // Declared inside the try so that the atlas and the text painter are disposed before
            // the finally block closes the window and its graphics context.
            using var atlas = AtlasTextures.Upload(ArtAtlas.Generate(), log);
            using var text = TextPainter.Load(log);
            var renderer = new SceneRenderer(atlas, text, log);
            var ours = new double[Counts.Length];
            var bare = new double[Counts.Length];
            for (var i = 0; i < Counts.Length; i++)
            {
                var ourFrame = new OurFrame(Counts[i], renderer);
                (ours[i], bare[i]) = Race(ourFrame.Run, BareFrame(Counts[i], atlas));
                // Only OurFrame draws through this renderer, so the number is from its latest
                // frame. A mismatch means the speed belongs to another sprite count; it is
                // reported but does not change the exit code.
                if (renderer.SpritesDrawn != Counts[i]) Console.Error.WriteLine($"sprites: drew {renderer.SpritesDrawn} of {Counts[i]}");
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"sprites={Counts[i]} ours_fps={ours[i]:F0} bare_fps={bare[i]:F0} ours/bare={ours[i] / bare[i]:F2} draw_alloc_bytes_per_frame={ourFrame.DrawBytes:F0} frame_alloc_bytes_per_frame={ourFrame.FrameBytes:F0}"));
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"sprites_500_fps={ours[0]:F0} sprites_2000_fps={ours[1]:F0} sprites_5000_fps={ours[2]:F0} bare_2000_fps={bare[1]:F0}"));
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>One frame of ours: the engine's step and the game's renderer, with what each allocates.</summary>
    private sealed class OurFrame
    {
        private readonly Engine _engine;
        private readonly SceneRenderer _renderer;
        private readonly Letterbox _box = Letterbox.Fit(WindowWidth, WindowHeight);
        private long _drawBytes;
        private long _frameBytes;
        private long _frames;

        public OurFrame(int count, SceneRenderer renderer)
        {
            // The lambda carries count into Build, since a scene builder receives only the scene.
            var catalogue = new SceneCatalogue().Add("Sprites", scene => Build(scene, count));
            _engine = new Engine(catalogue, new MemorySettingsStore(), new GameServices(new MemoryLog()), new SilentAudioDevice(), 11);
            _engine.Scenes.LoadNow(0);
            _renderer = renderer;
        }

        /// <summary>
        /// An average over measured frames only, so it has a meaning once Race has run at least one
        /// measuring slice.
        /// </summary>
        public double DrawBytes => _drawBytes / (double)_frames;

        public double FrameBytes => _frameBytes / (double)_frames;

        /// <summary>
        /// The counters cover this thread's allocations. The draw figure spans the renderer's call
        /// alone; the frame figure spans the whole method, so it includes the draw bytes as well.
        /// Warm-up frames do the same work but are left out of the sums.
        /// </summary>
        public void Run(bool measuring)
        {
            var frameStart = GC.GetAllocatedBytesForCurrentThread();
            _engine.Frame(HeadlessHost.FrameTime);
            Premultiplied.BeginDrawing();
            var drawStart = GC.GetAllocatedBytesForCurrentThread();
            _renderer.Draw(_engine.Scene, _box);
            var drawEnd = GC.GetAllocatedBytesForCurrentThread();
            Raylib.EndDrawing();
            _engine.EndFrame();
            if (!measuring) return;
            _drawBytes += drawEnd - drawStart;
            _frameBytes += GC.GetAllocatedBytesForCurrentThread() - frameStart;
            _frames++;
        }
    }

    /// <summary>
    /// Sources, places, turns and phases are worked out once here, so the returned delegate does
    /// little more than the draw calls.
    /// </summary>
    private static Action<bool> BareFrame(int count, AtlasTextures atlas)
    {
        var random = new SeededRandom(5);
        var sources = new Rectangle[count];
        var places = new Rectangle[count];
        var turns = new float[count];
        var phases = new float[count];
        // Pixels per world unit: the orthographic size is half the height of the view. A size of
        // 16, for example, would give 960 / 32 = 30.
        var scale = WindowHeight / (2f * new Camera().OrthographicSize);
        var eye = Camera.DefaultPosition;
        for (var i = 0; i < count; i++)
        {
            var kind = Kinds[i % Kinds.Length];
            atlas.TryGetSource(kind.Sprite, out sources[i]);
            var side = kind.Size * scale;
            var (x, y) = (random.Range(-FieldHalfWidth, FieldHalfWidth), random.Range(FieldBottom, FieldTop));
            // World y points up and screen y down, hence the minus. The camera's own position
            // lands on the window's centre, (270, 480). X and Y here mean the sprite's centre, not
            // its corner.
            places[i] = new Rectangle(WindowWidth * 0.5f + (x - eye.X) * scale, WindowHeight * 0.5f - (y - eye.Y) * scale, side, side);
            turns[i] = random.Range(0f, 360f);
            // Nearly a full turn in radians, so the sprites do not sway in step.
            phases[i] = random.Range(0f, 6.28f);
        }
        var t = 0f;
        return _ =>
        {
            // Time moves by a fixed step per drawn frame, as it does for the engine, not by the
            // clock. The captured value carries on from slice to slice.
            t += HeadlessHost.FrameTime;
            Premultiplied.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            for (var i = 0; i < count; i++)
            {
                var p = places[i];
                var wobble = MathF.Sin(t * 2f + phases[i]) * 4f;
                var dest = new Rectangle(p.X + wobble, p.Y, p.Width, p.Height);
                // The origin of half the size makes the destination point the centre, about which
                // the sprite also turns. The wobble reaches 4 pixels to each side and 20 degrees
                // each way.
                Raylib.DrawTexturePro(atlas.Texture, sources[i], dest, new Vector2(p.Width * 0.5f, p.Height * 0.5f), turns[i] + wobble * 5f, Color.White);
            }
            Raylib.EndDrawing();
        };
    }

    /// <summary>Frames per second of each, after a warm-up of each, counted over slices taken in turn.</summary>
    private static (double Ours, double Bare) Race(Action<bool> ours, Action<bool> bare)
    {
        // The warm-up results are dropped, so first-use costs such as compilation weigh less on
        // the measured slices.
        Run(ours, WarmUpSeconds, false);
        Run(bare, WarmUpSeconds, false);
        double oursFrames = 0, oursSeconds = 0, bareFrames = 0, bareSeconds = 0;
        for (var slice = 0; slice < Slices; slice++)
        {
            var (frames, seconds) = Run(ours, SliceSeconds, true);
            oursFrames += frames;
            oursSeconds += seconds;
            (frames, seconds) = Run(bare, SliceSeconds, true);
            bareFrames += frames;
            bareSeconds += seconds;
        }
        // Total frames over total seconds, not a mean of slice rates. Slices of 100 frames in 0.5
        // s and 60 in 0.6 s give 160 / 1.1, about 145, where the mean of the rates would be 150.
        return (oursFrames / oursSeconds, bareFrames / bareSeconds);
    }

    private static (long Frames, double Seconds) Run(Action<bool> frame, double seconds, bool measuring)
    {
        var clock = Stopwatch.StartNew();
        long frames = 0;
        // The time is checked only between frames, so a slice overruns by part of its last frame.
        // That is why the real elapsed time is returned: frames of 0.2 s in a 0.5 s slice give 3
        // frames in 0.6 s.
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            frame(measuring);
            frames++;
        }
        return (frames, clock.Elapsed.TotalSeconds);
    }

    private static void Build(Scene scene, int count)
    {
        var mover = scene.CreateRoot("Mover").AddComponent<Wobble>();
        // Both arrays are filled by the same index below and must keep equal lengths, because
        // Wobble walks Targets and reads Phases alongside.
        mover.Targets = new Transform[count];
        mover.Phases = new float[count];
        var random = scene.Engine.CosmeticRandom;
        for (var i = 0; i < count; i++)
        {
            var kind = Kinds[i % Kinds.Length];
            var o = scene.CreateRoot(kind.Sprite);
            o.Transform.Position = new Vector3(random.Range(-FieldHalfWidth, FieldHalfWidth), random.Range(FieldBottom, FieldTop), 0f);
            o.Transform.Rotation = random.Range(0f, 360f);
            o.AddComponent(new SpriteRenderer { Sprite = kind.Sprite, Size = new Vector2(kind.Size, kind.Size), Additive = kind.Additive });
            mover.Targets[i] = o.Transform;
            mover.Phases[i] = random.Range(0f, 6.28f);
        }
    }

    /// <summary>Moves every sprite a little each frame, from one hook, so the frame measures drawing more than hooks.</summary>
    private sealed class Wobble : Component
    {
        public Transform[] Targets = [];
        public float[] Phases = [];

        protected override void OnFrame()
        {
            var t = (float)Time.Time;
            for (var i = 0; i < Targets.Length; i++)
            {
                var step = MathF.Sin(t * 2f + Phases[i]) * 0.02f;
                // The step is added to the current position, not to a fixed starting place, so
                // moves accumulate. One frame shifts a sprite by at most 0.02 units and turns it
                // by at most 0.4 degrees.
                Targets[i].LocalPosition += new Vector3(step, 0f, 0f);
                Targets[i].LocalRotation += step * 20f;
            }
        }
    }
}
