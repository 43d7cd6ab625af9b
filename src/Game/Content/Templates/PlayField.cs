using System.Numerics;
using NovaRaid.Game.Play;

namespace NovaRaid.Game.Content;

/// <summary>The shape of the play field in world units: what the camera shows and where the kill zones stand.</summary>
/// <remarks>
/// The zones stand clear of every point of <see cref="SpawnPoints"/> (the side points of the meteor streams, the
/// rescue craft's point further out, the high sun point), so nothing is cleaned away as it appears.
/// </remarks>
public static class PlayField
{
    public const float ViewHalfWidth = 9.56f;
    public const float ViewBottom = -6f;
    public const float ViewTop = 28f;

    /// <summary>Inner edges of the kill zones.</summary>
    public const float ZoneSide = 17f;
    public const float ZoneTop = 40f;
    public const float ZoneBottom = -12f;

    /// <summary>How deep each zone reaches out from its inner edge.</summary>
    public const float ZoneDepth = 8f;

    /// <summary>Top and bottom zones stop short of the side zones: two kill zones that touch would clean each other away.</summary>
    public const float ZoneGap = 0.2f;

    /// <summary>The middle of the view, where the background layers are centred.</summary>
    public static readonly Vector2 ViewCentre = new(0f, (ViewTop + ViewBottom) / 2f);
}
