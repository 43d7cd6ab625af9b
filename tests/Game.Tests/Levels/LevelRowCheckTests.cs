/*
 * Holds LevelRowCheck to its wording and its reach. Sound rows from the level table are copied
 * with one field spoiled, and the check must answer with exactly the expected lines. Further tests
 * show that a broken table or scene stops with those lines as an InvalidDataException. The last
 * test compares DirectorNeeds, which states what each director requires, with the public fields of
 * the director classes by reflection, so the two cannot drift apart unnoticed.
 */
using NovaRaid.Game.Content;
using NovaRaid.Game.Content.Levels;
using NovaRaid.Game.Direction;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Game.Tests.Levels;

public sealed class LevelRowCheckTests
{
    /// <summary>
    /// Fetches a row that must exist in the table. Tests change it through "with", which makes a
    /// copy and leaves the table's own row as it was.
    /// </summary>
    private static LevelRow Row(int level) => LevelTable.RowOf(level)!;

    /// <summary>
    /// Each entry holds a label for the failure message, a function that builds the row, and the
    /// one line expected. A row must have a single fault, because a second problem would add a line
    /// and fail the comparison. Lines use the director's own field names: Spacing is reported as
    /// spawnWait4 for level 63 but as spawnWait6 for level 1.
    /// </summary>
    public static TheoryData<string, Func<LevelRow>, string> BrokenRows => new()
    {
        { "a slot its waves spawn left empty", () => Row(26) with { Enemy3 = null }, "Level26: director C has no Enemy3" },
        { "a slot the director has not got", () => Row(1) with { Enemy6 = Templates.Enemy6 }, "Level1: director A takes no Enemy6" },
        { "no laser carrier", () => Row(13) with { LaserEnemy = null }, "Level13: director B has no LaserEnemy" },
        { "a power-up missing", () => Row(88) with { PowerUp4 = null }, "Level88: director H has no powerup4" },
        { "an upgrade for a director without one", () => Row(38) with { Upgrade1 = Templates.Upgrade1 }, "Level38: director D takes no upgrade1" },
        { "no meteors", () => Row(1) with { Meteors = [] }, "Level1: director A has no meteors" },
        { "a hole in the suns", () => Row(1) with { Suns = [Templates.Sun, null!] }, "Level1: director A has no suns[1]" },
        { "coins for a director without a coin stream", () => Row(1) with { Coins = [Templates.Coin] }, "Level1: director A takes no coins" },
        { "no coins for a coin stream", () => Row(51) with { Coins = [] }, "Level51: director E has no coins" },
        { "a negative time", () => Row(1) with { StartWait3 = -1f }, "Level1: startWait3 is -1, not a time of zero or more seconds" },
        { "a spacing that is no number", () => Row(63) with { Spacing = float.NaN }, "Level63: spawnWait4 is NaN, not a time of zero or more seconds" },
        { "an unset time", () => Row(1) with { StartWait6 = null }, "Level1: director A has no startWait6" },
        { "an unset spacing", () => Row(1) with { Spacing = null }, "Level1: director A has no spawnWait6" },
        { "a seventh time for a director without one", () => Row(26) with { StartWait7 = 2f }, "Level26: director C takes no startWait7" },
        { "the boss entrance's wait unset", () => Row(38) with { StartWait7 = null }, "Level38: director D has no startWait7" },
        { "a price no button has", () => Row(1) with { ContinuePrice = 60000 }, "Level1: the continue price 60000 is not one of the fourteen buttons' (50000 to 500000)" },
        { "music that is no sound", () => Row(1) with { Music = "music_none" }, "Level1: the music 'music_none' is not one of the game's sounds" },
        { "a level outside the hundred", () => Row(1) with { Level = 101 }, "Level101: there is no such level (1 to 100)" },
    };

    [Theory]
    [MemberData(nameof(BrokenRows))]
    public void A_broken_row_is_told_in_one_line_naming_the_level_and_the_field(string fault, Func<LevelRow> row, string line)
    {
        Assert.True(LevelRowCheck.Problems(row()).SequenceEqual([line]), $"{fault}: {string.Join(" | ", LevelRowCheck.Problems(row()))}");
    }

    /// <summary>
    /// Zero is the lowest time allowed, unlike the negative and NaN values among the broken rows.
    /// Level 51 passes with its seventh time either absent or zero.
    /// </summary>
    [Theory]
    [InlineData(51, null)]
    [InlineData(51, 0f)]
    [InlineData(1, 0f)]
    public void A_wait_of_zero_is_a_time_and_a_seventh_time_nothing_reads_may_be_left_out(int level, float? seventh)
    {
        var row = Row(level) with { StartWait1 = 0f };
        // A row of director A keeps its own StartWait7, so for level 1 only the zero first wait is
        // tried.
        if (row.Director != DirectorKind.A) row = row with { StartWait7 = seventh };

        Assert.Empty(LevelRowCheck.Problems(row));
    }

    [Fact]
    public void A_table_with_two_rows_for_one_level_fails_to_load()
    {
        // The third row is broken twice, as a repeat of level 1 and by its spacing. Both lines
        // must arrive in one exception, the repeat first, so loading does not stop at the first
        // problem found.
        var error = Assert.Throws<InvalidDataException>(() => LevelRowCheck.ThrowIfBroken([Row(1), Row(2), Row(1) with { Spacing = -2f }]));

        Assert.Equal(["Level1: a second row for the same level", "Level1: spawnWait6 is -2, not a time of zero or more seconds"], error.Message.Split(Environment.NewLine));
    }

    [Fact]
    public void A_scene_made_from_a_broken_row_fails_as_it_loads_with_the_line()
    {
        var broken = Row(26) with { Enemy3 = null };
        var catalogue = new SceneCatalogue().Add(broken.Name, scene => LevelScene.Build(scene, broken));

        // The catalogue only stores the builder. The host loads its first scene while being
        // constructed, so that is where the row is checked and the exception comes out.
        var error = Assert.Throws<InvalidDataException>(() => new HeadlessHost(catalogue));

        Assert.Equal("Level26: director C has no Enemy3", error.Message);
    }

    [Theory]
    [InlineData(DirectorKind.A, typeof(LevelControllerA))]
    [InlineData(DirectorKind.B, typeof(LevelControllerB))]
    [InlineData(DirectorKind.C, typeof(LevelControllerC))]
    [InlineData(DirectorKind.D, typeof(LevelControllerD))]
    [InlineData(DirectorKind.E, typeof(LevelControllerE))]
    [InlineData(DirectorKind.F, typeof(LevelControllerF))]
    [InlineData(DirectorKind.G, typeof(LevelControllerG))]
    [InlineData(DirectorKind.H, typeof(LevelControllerH))]
    public void What_the_check_holds_a_director_to_is_exactly_the_fields_its_class_has(DirectorKind kind, Type director)
    {
        var needs = DirectorNeeds.Of(kind);
        // GetFields returns public fields, inherited ones included, so a field declared in a
        // shared base class counts as the director's own.
        var fields = director.GetFields().ToDictionary(f => f.Name, f => f.FieldType);

        // Picks the names made of "Enemy" and one more character and turns that digit into a
        // number: "Enemy3" gives '3' - '0' = 3. Reflection promises no order, hence the sort.
        var slots = fields.Keys.Where(n => n.Length == 6 && n.StartsWith("Enemy", StringComparison.Ordinal)).Select(n => n[5] - '0').Order();
        Assert.Equal(needs.EnemySlots, slots);
        // The type matters as well as the name, because director A has a coins field that is a
        // tally, not a list of templates. A missing field gives null, which compares as false.
        Assert.Equal(needs.Coins, fields.GetValueOrDefault("coins") == typeof(Template[]));
        Assert.Equal(needs.Upgrade, fields.ContainsKey("upgrade1"));
        Assert.Equal(needs.StartWait7 != Need.None, fields.ContainsKey("startWait7"));
        Assert.True(fields.ContainsKey(needs.SpacingName));
    }
}
