/*
 * Searches the game's source text with one regular expression for store keys and fixed coordinates
 * written out by hand. A second test feeds sample lines to the same expression, so the rule itself
 * is checked and an empty result means something.
 */
using System.Text.RegularExpressions;
using NovaRaid.Game.Tests.Support;

namespace NovaRaid.Game.Tests.Play;

/// <summary>Store keys and the fixed points are spelled once, in Play; everyone else uses their names.</summary>
public sealed partial class VocabularyTests
{
    [Fact]
    public void No_file_outside_play_spells_a_store_key_or_a_fixed_point()
    {
        // Keeps the path and the first match of each offending file, so a failed assertion names
        // the place and the text.
        var spelled = GameSources.All.Where(f => f.Folder != "Play" && Spelled().IsMatch(f.Text)).Select(f => $"{f.Path}: {Spelled().Match(f.Text).Value}");

        Assert.Empty(spelled);
    }

    [Theory]
    [InlineData("store.GetInt(\"SCORE\")", true)]
    [InlineData("store.GetString(\"N\")", true)]
    [InlineData("\"PRESS\" + k", true)]
    [InlineData("\"ISLEVELCOMPLETE12\"", true)]
    [InlineData("Spawn(LaserEnemy, new Vector3(-9f, 26f, 0f))", true)]
    [InlineData("powerUpAt = new(0f, 30f, 0f);", true)]
    [InlineData("/// <summary>The sun, spawned at (0, 35.5).</summary>", true)]
    [InlineData("new Vector3(-14.5f, 21.5f, 0f)", true)]
    [InlineData("var x = fromRight ? 12.5f : -12.5f;", true)]
    [InlineData("Spawn(heart, new Vector3(x, 30f, 0f))", false)]
    [InlineData("Caption(box, \"Score\", at, size)", false)]
    [InlineData("K(0f, 29.5f, -10f)", false)]
    public void The_rule_sees_a_key_or_a_point_however_it_is_written(string line, bool spelled)
    {
        Assert.Equal(spelled, Spelled().IsMatch(line));
    }

    /// <summary>
    /// Layout spaces in the pattern are ignored, so real ones need \s. "PRESS has no closing quote,
    /// which also catches "PRESS12". The lookbehind accepts -12.5f but rejects 112.5f.
    /// </summary>
    [GeneratedRegex("""
        "(SCORE|TTC|CHC|N)"|"(PRESS|ISLEVELCOMPLETE)
        |\(\s*-?9f?\s*,\s*2[36]f?\s*[,)]
        |\(\s*0f?\s*,\s*(30|29|35\.5)f?\s*[,)]
        |\(\s*-14\.5f?\s*,\s*21\.5f?\s*[,)]
        |(?<![\w.])12\.5f
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Spelled();
}
