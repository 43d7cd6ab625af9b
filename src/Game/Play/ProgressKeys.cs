using System.Globalization;

namespace NovaRaid.Game.Play;

/// <summary>Every key the game keeps in the settings store, spelled once; the strings are stored data, letter for letter.</summary>
public static class ProgressKeys
{
    /// <summary>The score of the level being played (or last played), mirrored from the ship every frame.</summary>
    public const string Score = "SCORE";

    /// <summary>The coin total: high-score payouts; nothing spends it.</summary>
    public const string CoinTotal = "TTC";

    /// <summary>The spending balance: low-score payouts, rewards, the daily reward; continues spend it.</summary>
    public const string Balance = "CHC";

    /// <summary>The scene name of the level last won or rescued in.</summary>
    public const string LastLevel = "N";

    /// <summary>Level 100 has no completion key: nothing follows it to unlock.</summary>
    public const int LastCompletionLevel = LevelNames.Count - 1;

    private static readonly string[] PressKeys = Keys("PRESS", LevelNames.Count);
    private static readonly string[] CompletionKeys = Keys("ISLEVELCOMPLETE", LastCompletionLevel);

    /// <summary>The press key of level k (1 to 100): 1 once won, 2 to 4 after rescues in an unfinished visit.</summary>
    public static string Press(int level) => PressKeys[level - 1];

    /// <summary>The completion key of level k (1 to 99): 1 once won, which unlocks level k + 1.</summary>
    public static string Completion(int level) => CompletionKeys[level - 1];

    private static string[] Keys(string prefix, int count)
    {
        var keys = new string[count];
        for (var k = 1; k <= count; k++) keys[k - 1] = prefix + k.ToString(CultureInfo.InvariantCulture);
        return keys;
    }
}
