using System.Numerics;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content.Levels;

/// <summary>
/// One level as data: its director, the templates its waves spawn, its times, the continue its failed panel sells,
/// its music and the colour of its sky. <see cref="LevelScene.Build"/> makes the scene from it.
/// </summary>
/// <remarks>
/// A slot the director does not have stays null; a time left null is unset, which <see cref="LevelRowCheck"/>
/// tells apart from a wait of zero.
/// </remarks>
public sealed record LevelRow
{
    /// <summary>The level's number, 1 to 100.</summary>
    public required int Level { get; init; }

    public required DirectorKind Director { get; init; }

    public Template? Enemy1 { get; init; }
    public Template? Enemy2 { get; init; }
    public Template? Enemy3 { get; init; }
    public Template? Enemy4 { get; init; }
    public Template? Enemy5 { get; init; }
    public Template? Enemy6 { get; init; }
    public Template? Enemy7 { get; init; }
    public Template? Enemy8 { get; init; }

    public Template? LaserEnemy { get; init; }

    public Template? PowerUp1 { get; init; }
    public Template? PowerUp2 { get; init; }
    public Template? PowerUp3 { get; init; }
    public Template? PowerUp4 { get; init; }
    public Template? PowerUp5 { get; init; }

    /// <summary>Directors C and E to H carry it; no wave spawns it.</summary>
    public Template? Upgrade1 { get; init; }

    public Template[] Meteors { get; init; } = [];
    public Template[] Suns { get; init; } = [];

    /// <summary>The coin stream of directors B to H.</summary>
    public Template[] Coins { get; init; } = [];

    /// <summary>Where the trio waves' enemies are spawned; formations and bosses place their ships from there.</summary>
    public Vector3 Pos { get; init; } = SpawnPoints.Entry;

    public float? StartWait1 { get; init; }
    public float? StartWait2 { get; init; }
    public float? StartWait3 { get; init; }
    public float? StartWait4 { get; init; }
    public float? StartWait5 { get; init; }
    public float? StartWait6 { get; init; }
    public float? StartWait7 { get; init; }

    /// <summary>The seconds between two meteors (and coins) of a stream: A's <c>spawnWait6</c>, the others' <c>spawnWait4</c>.</summary>
    public float? Spacing { get; init; }

    /// <summary>What the failed panel's continue costs: the price of one of the fourteen continue buttons.</summary>
    public int ContinuePrice { get; init; }

    public string Music { get; init; } = SoundNames.MusicPlay;

    /// <summary>Director D's second sound, which takes over at the boss entrance.</summary>
    public string BossMusic { get; init; } = SoundNames.MusicBoss;

    /// <summary>The colour of the level's sky: the nebula's tint, and a shade of it in the dark between the stars.</summary>
    public Color StarTint { get; init; } = Tints.Nebula;

    /// <summary>The scene's name, "Level" + <see cref="Level"/>.</summary>
    public string Name => LevelNames.NameOf(Level);

    /// <summary>The enemy template of a slot, 1 to 8.</summary>
    public Template? Enemy(int slot) => slot switch
    {
        1 => Enemy1,
        2 => Enemy2,
        3 => Enemy3,
        4 => Enemy4,
        5 => Enemy5,
        6 => Enemy6,
        7 => Enemy7,
        8 => Enemy8,
        _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "enemy slots run 1 to 8"),
    };

    /// <summary>A start time, 1 to 7.</summary>
    public float? StartWait(int n) => n switch
    {
        1 => StartWait1,
        2 => StartWait2,
        3 => StartWait3,
        4 => StartWait4,
        5 => StartWait5,
        6 => StartWait6,
        7 => StartWait7,
        _ => throw new ArgumentOutOfRangeException(nameof(n), n, "start times run 1 to 7"),
    };

    /// <summary>A power-up, 1 to 5.</summary>
    public Template? PowerUp(int n) => n switch
    {
        1 => PowerUp1,
        2 => PowerUp2,
        3 => PowerUp3,
        4 => PowerUp4,
        5 => PowerUp5,
        _ => throw new ArgumentOutOfRangeException(nameof(n), n, "power-ups run 1 to 5"),
    };
}
