namespace NovaRaid.Game.Content.Levels;

/// <summary>What a director takes from a row: its enemy slots, whether it streams coins and carries the upgrade, and its seventh start time.</summary>
/// <param name="EnemySlots">The slots its wave routines spawn, in order; a row that fills another slot does not fit it.</param>
/// <param name="Upgrade">Whether it has <c>upgrade1</c> (no wave spawns it, so a row may leave it out).</param>
public sealed record DirectorNeeds(string Name, int[] EnemySlots, bool Coins, bool Upgrade, Need StartWait7)
{
    private static readonly DirectorNeeds[] ByKind =
    [
        new("A", [1, 2, 3, 4, 5], Coins: false, Upgrade: false, Need.None),
        new("B", [1, 2, 3, 5, 6, 7], Coins: true, Upgrade: false, Need.Used),
        new("C", [1, 2, 3, 5, 6], Coins: true, Upgrade: true, Need.None),
        new("D", [1, 2, 3, 5, 6, 7], Coins: true, Upgrade: false, Need.Used),
        new("E", [1, 2, 3, 5, 6], Coins: true, Upgrade: true, Need.Optional),
        new("F", [1, 2, 3, 5, 6], Coins: true, Upgrade: true, Need.Optional),
        new("G", [1, 2, 3, 5, 6, 7], Coins: true, Upgrade: true, Need.Optional),
        new("H", [1, 2, 3, 5, 6, 7, 8], Coins: true, Upgrade: true, Need.Optional),
    ];

    /// <summary>The name of the stream spacing on this director: A's <c>spawnWait6</c>, the others' <c>spawnWait4</c>.</summary>
    public string SpacingName => Coins ? "spawnWait4" : "spawnWait6";

    public static DirectorNeeds Of(DirectorKind kind) => ByKind[(int)kind];
}

/// <summary>How a director treats a field: it has none, it has one its waves read, or it has one nothing reads.</summary>
public enum Need
{
    None,
    Used,
    Optional,
}
