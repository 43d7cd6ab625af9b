using System.Numerics;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Services;

namespace NovaRaid.Game.Direction;

/// <summary>A side of the play field on which a random spawn point is drawn: one coordinate fixed, the other uniform over a closed range.</summary>
public readonly struct SideBand
{
    private const float TopY = 31.5f;
    private const float TopHalfWidth = 5.6f;
    private const float SideLow = 18.5f;
    private const float SideHigh = 31.5f;

    private readonly float _fixed;
    private readonly float _min;
    private readonly float _max;
    private readonly bool _randomX;

    private SideBand(float fixedCoordinate, float min, float max, bool randomX)
    {
        _fixed = fixedCoordinate;
        _min = min;
        _max = max;
        _randomX = randomX;
    }

    /// <summary>Above the view: y 31.5, x between -5.6 and 5.6.</summary>
    public static SideBand Top => new(TopY, -TopHalfWidth, TopHalfWidth, randomX: true);

    /// <summary>Left of the view: x -12.5, y between 18.5 and 31.5.</summary>
    public static SideBand Left => new(-SpawnPoints.SideX, SideLow, SideHigh, randomX: false);

    /// <summary>Right of the view: x 12.5, y between 18.5 and 31.5.</summary>
    public static SideBand Right => new(SpawnPoints.SideX, SideLow, SideHigh, randomX: false);

    /// <summary>Right of the view and higher up: x 12.5, y between 22.5 and 34.5 (director A's every-frame band).</summary>
    public static SideBand RightHigh => new(SpawnPoints.SideX, 22.5f, 34.5f, randomX: false);

    internal Vector3 Draw(IRandom random)
    {
        var r = random.Range(_min, _max);
        return _randomX ? new Vector3(r, _fixed, 0f) : new Vector3(_fixed, r, 0f);
    }
}

/// <summary>Which side points a director draws, <c>pos6</c> first; a missing <c>pos6a</c> band keeps the point as it was.</summary>
public readonly record struct SidePointRule(SideBand Pos6, SideBand? Pos6a = null);
