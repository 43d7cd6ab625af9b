using System.Numerics;

namespace NovaRaid.Game.Play;

/// <summary>The fixed points of the play field where the game puts things, named once.</summary>
public static class SpawnPoints
{
    /// <summary>The x of the side points from which meteor streams enter (+ right, - left).</summary>
    public const float SideX = 12.5f;

    /// <summary>The heights between which a side point is drawn.</summary>
    public const float SideLowY = 18.5f;
    public const float SideHighY = 31.5f;

    /// <summary>Director A redraws its right side point every frame in a higher band.</summary>
    public const float SideALowY = 22.5f;
    public const float SideAHighY = 34.5f;

    /// <summary>The top side point: at this height, with x drawn within plus or minus <see cref="TopHalfWidth"/>.</summary>
    public const float TopY = 31.5f;
    public const float TopHalfWidth = 5.6f;

    /// <summary>Meteors from the right side or the top are turned by minus this many degrees, from the left side by plus.</summary>
    public const float MeteorTurn = 26f;

    /// <summary>The entry point of the trio waves: formations fly their paths from here.</summary>
    public static readonly Vector3 Entry = Vector3.Zero;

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
