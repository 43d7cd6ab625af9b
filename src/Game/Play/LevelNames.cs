using System.Globalization;

namespace NovaRaid.Game.Play;

/// <summary>Level k (1 to 100) is the scene "Level" + k; per-level store keys are a prefix + k the same way.</summary>
public static class LevelNames
{
    public const int Count = 100;

    /// <summary>Build index of level 1; level k has build index k + 2.</summary>
    public const int FirstBuildIndex = 3;

    private static readonly string[] Names = Enumerable.Range(1, Count).Select(k => "Level" + k.ToString(CultureInfo.InvariantCulture)).ToArray();

    public static string NameOf(int level) => Names[level - 1];

    /// <summary>The level number of a scene name, or 0 when the name is not one of the hundred level names.</summary>
    public static int NumberOf(string? sceneName)
    {
        if (sceneName is null || !sceneName.StartsWith("Level", StringComparison.Ordinal)) return 0;
        // Only the exact names count: no sign, no leading zero, no spaces.
        var digits = sceneName.AsSpan(5);
        if (digits.Length is 0 or > 3 || digits[0] == '0') return 0;
        foreach (var ch in digits)
        {
            if (ch is < '0' or > '9') return 0;
        }
        var k = int.Parse(digits, NumberStyles.None, CultureInfo.InvariantCulture);
        return k is >= 1 and <= Count ? k : 0;
    }

    public static int BuildIndexOf(int level) => level + 2;
}
