using System.Numerics;

namespace NovaRaid.Game.Play;

/// <summary>The fixed points of the play field where the game puts things, named once.</summary>
public static class SpawnPoints
{
    /// <summary>The x of the side points from which meteor streams enter (+ right, - left).</summary>
    public const float SideX = 12.5f;

    /// <summary>Where the laser carrier enters in director A's levels.</summary>
    public static readonly Vector3 LaserLeftLow = new(-9f, 23f, 0f);

    /// <summary>Where the laser carrier enters in every other director's levels.</summary>
    public static readonly Vector3 LaserLeft = new(-9f, 26f, 0f);

    /// <summary>Power-ups drop in from here.</summary>
    public static readonly Vector3 PowerUp = new(0f, 30f, 0f);

    /// <summary>The suns of the sun showers.</summary>
    public static readonly Vector3 Sun = new(0f, 29f, 0f);

    /// <summary>The suns of the game manager's sun routine, higher up.</summary>
    public static readonly Vector3 HighSun = new(0f, 35.5f, 0f);

    /// <summary>Where a rescue craft appears, off the left edge.</summary>
    public static readonly Vector3 Rescue = new(-14.5f, 21.5f, 0f);

    /// <summary>Where the ship rests in play: the end of its fly-in.</summary>
    public static readonly Vector3 ShipHome = Vector3.Zero;

    /// <summary>Where the ship flies out to when a level is won.</summary>
    public static readonly Vector3 FlyOut = new(0f, 30f, 0f);
}
