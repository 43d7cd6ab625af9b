using System.Numerics;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>The paths formations fly, as offsets from each ship's start above the view (y about 31 to 36).</summary>
/// <remarks>Every path ends beyond a kill zone: below y = -12, or past x = +-17 or y = 40 for the ship's start.</remarks>
public static class FlightPaths
{
    /// <summary>Drops into the upper field, sways twice, then dives out through the bottom.</summary>
    public static readonly Keyframe[] SwayAndDive =
    [
        K(0f, 0f, 0f), K(3f, 0f, -11f), K(5.5f, -3f, -12f), K(8.5f, 3f, -12f), K(11f, -2f, -11.5f), K(13f, 0f, -13f), K(16f, 0f, -50f),
    ];

    /// <summary>A long S down the field from the upper left, leaving past the right edge.</summary>
    public static readonly Keyframe[] Weave =
    [
        K(0f, 0f, 0f), K(2f, 3f, -7f), K(4f, 11f, -10f), K(6f, 13f, -14f), K(8f, 5f, -17f), K(10f, -1f, -19f), K(12f, 3f, -24f),
        K(14f, 12f, -27f), K(16f, 28f, -29f),
    ];

    /// <summary>Comes down, holds the upper field while swinging gently, then climbs away out of the top.</summary>
    public static readonly Keyframe[] HoverAndClimb =
    [
        K(0f, 0f, 0f), K(3f, 0f, -9f), K(6f, 1.5f, -10f), K(9f, -1.5f, -10f), K(12f, 1.5f, -10f), K(15f, 0f, -9f), K(18f, 0f, 14f),
    ];

    /// <summary>Wide loops across the upper field, then straight down and out.</summary>
    public static readonly Keyframe[] Swoop =
    [
        K(0f, 0f, 0f), K(3f, -6f, -9f), K(6f, 0f, -12f), K(9f, 6f, -9f), K(12f, 0f, -7f), K(15f, -6f, -10f), K(18f, 0f, -13f),
        K(21f, 0f, -52f),
    ];

    /// <summary>A slow wobbling drift all the way down.</summary>
    public static readonly Keyframe[] Drift =
    [
        K(0f, 0f, 0f), K(6f, 0.8f, -10f), K(12f, -0.8f, -20f), K(18f, 0.8f, -30f), K(24f, -0.8f, -40f), K(27f, 0f, -50f),
    ];

    /// <summary>Steps down the field as a line, pausing between steps, then sweeps out through the bottom.</summary>
    public static readonly Keyframe[] StepDown =
    [
        K(0f, 0f, 0f), K(3f, 0f, -8f), K(6f, 0f, -8.5f), K(8f, 0f, -13f), K(11f, 0f, -13.5f), K(13f, 0f, -17f), K(15f, 0f, -17.5f),
        K(19f, 0f, -52f),
    ];

    /// <summary>From an upper corner down across the field and out past the far side.</summary>
    public static readonly Keyframe[] CrossOver =
    [
        K(0f, 0f, 0f), K(3f, 3f, -9f), K(6f, 8f, -14f), K(9f, 14f, -14f), K(12f, 20f, -10f), K(14f, 30f, -8f),
    ];

    /// <summary>The laser carrier: in from the left edge, a slow pass across the upper field, out past the right edge.</summary>
    public static readonly Keyframe[] LaserPass =
    [
        K(0f, -6f, 0f), K(2.5f, 4f, -1f), K(6f, 9f, -1.5f), K(9.5f, 14f, -1f), K(12f, 16f, 0f), K(15f, 29f, 2f),
    ];

    /// <summary>The same path flown on the other side of the field.</summary>
    public static Keyframe[] Mirror(Keyframe[] path)
    {
        var mirrored = new Keyframe[path.Length];
        for (var i = 0; i < path.Length; i++) mirrored[i] = path[i] with { Position = path[i].Position with { X = -path[i].Position.X } };
        return mirrored;
    }

    private static Keyframe K(float time, float x, float y) => new(time, new Vector2(x, y));
}
