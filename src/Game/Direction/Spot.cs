using System.Numerics;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Direction;

/// <summary>Where a wave puts a copy: a fixed point, or one of the director's points as it stands at that moment.</summary>
public readonly struct Spot
{
    private readonly Kind _kind;
    private readonly Vector3 _point;

    private Spot(Kind kind, Vector3 point)
    {
        _kind = kind;
        _point = point;
    }

    /// <summary>The director's entry point <c>pos</c>.</summary>
    public static Spot Pos => new(Kind.Pos, default);

    /// <summary>The director's first random side point.</summary>
    public static Spot Pos6 => new(Kind.Pos6, default);

    /// <summary>The director's second random side point.</summary>
    public static Spot Pos6a => new(Kind.Pos6a, default);

    public static Spot At(Vector3 point) => new(Kind.Fixed, point);

    /// <summary>Read at the moment of the spawn: the side points move every frame.</summary>
    internal Vector3 On(LevelDirector director) => _kind switch
    {
        Kind.Pos => director.pos,
        Kind.Pos6 => director.pos6,
        Kind.Pos6a => director.pos6a,
        _ => _point,
    };

    private enum Kind
    {
        Fixed,
        Pos,
        Pos6,
        Pos6a,
    }
}

/// <summary>One copy a wave spawns, unturned: a template (skipped while the scene leaves it unset) at a spot.</summary>
public readonly record struct Drop(Template? Template, Spot Spot);
