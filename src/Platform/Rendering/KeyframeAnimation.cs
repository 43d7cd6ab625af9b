using System.Numerics;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Platform.Rendering;

/// <summary>One key of a path: where the object is, relative to its start, at a moment of the track.</summary>
public readonly record struct Keyframe(float Time, Vector2 Position, float Rotation = 0f);

/// <summary>Moves an object along a keyframed path (smooth through the keys), relative to where it started.</summary>
/// <remarks>Formations and bosses read as data: a list of keys instead of movement code.</remarks>
public sealed class KeyframeAnimation : Component
{
    private Vector3 _origin;
    private float _baseRotation;
    private float _elapsed;

    public Keyframe[] Keys { get; set; } = Array.Empty<Keyframe>();

    public bool Loop { get; set; }

    /// <summary>With <see cref="Loop"/>: the moment of the track the loop returns to, so an entry can play once before a patrol repeats.</summary>
    public float LoopFrom { get; set; }

    /// <summary>Seconds of delay before the track begins.</summary>
    public float Delay { get; set; }

    public float Duration => Keys.Length == 0 ? 0f : Keys[^1].Time;

    protected override void OnStart()
    {
        _origin = Transform.LocalPosition;
        _baseRotation = Transform.LocalRotation;
        Apply(0f);
    }

    protected override void OnFrame()
    {
        _elapsed += Time.DeltaTime;
        var t = _elapsed - Delay;
        if (t < 0f) return;
        var duration = Duration;
        var loopFrom = Math.Clamp(LoopFrom, 0f, duration);
        if (Loop && t > duration && duration > loopFrom) t = loopFrom + (t - loopFrom) % (duration - loopFrom);
        Apply(MathF.Min(t, duration));
    }

    private void Apply(float t)
    {
        if (Keys.Length == 0) return;
        var i = 0;
        while (i < Keys.Length - 2 && Keys[i + 1].Time < t) i++;
        if (Keys.Length == 1 || t <= Keys[0].Time)
        {
            Place(Keys[0].Position, Keys[0].Rotation);
            return;
        }
        var a = Keys[i];
        var b = Keys[Math.Min(i + 1, Keys.Length - 1)];
        var span = b.Time - a.Time;
        var u = span <= 0f ? 1f : Math.Clamp((t - a.Time) / span, 0f, 1f);
        var before = i > 0 ? Keys[i - 1].Position : a.Position;
        var after = i + 2 < Keys.Length ? Keys[i + 2].Position : b.Position;
        Place(CatmullRom(before, a.Position, b.Position, after, u), a.Rotation + (b.Rotation - a.Rotation) * u);
    }

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float u)
    {
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }

    private void Place(Vector2 offset, float rotation)
    {
        Transform.LocalPosition = _origin + new Vector3(offset, 0f);
        Transform.LocalRotation = _baseRotation + rotation;
    }
}
