/*
 * Checks the level table and the scenes built from it. Some tests read LevelTable.Rows alone, for
 * order, prices, skies, music and bosses; others build scenes, either running a level headless
 * until its first wave is in or inspecting its components as soon as they are built. Groups cuts
 * the table into runs of one director and Music picks a run's tune. For the wiring check, Unwired
 * walks a component's public members by reflection and Check judges each value; both add to one
 * list of problems, so a single failure names them all.
 */
using System.Reflection;
using NovaRaid.Game.Content;
using NovaRaid.Game.Content.Levels;
using NovaRaid.Game.Direction;
using NovaRaid.Game.Play;
using NovaRaid.Game.Tests.Levels;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Game.Tests.Content;

public sealed class LevelContentLintTests
{
    /// <summary>Members nobody needs set at build: the behaviour fills them itself on creation or start, or nothing reads them.</summary>
    private static readonly HashSet<string> FilledLater =
    [
        "LevelDirector.playerCollisionScript",
        "GameManager.levelName",
        "LevelControllerA.MyRewardVideoAd",
        "LevelControllerA.videoAdID",
        "PlayerCollision.childPlayer",
        "PlayerCollision.m_Collider",
        "PlayerCollision.laser",
        "PlayerCollision.coinsTextF",
        "RewardAd.MyRewardVideoAd",
        "RewardAd.noVidTxt",
    ];

    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        foreach (var row in LevelTable.Rows) data.Add(row.Level);
        return data;
    }

    /// <summary>The first level of each director.</summary>
    public static TheoryData<int> OnePerDirector()
    {
        var data = new TheoryData<int>();
        // First throws when a director has no row, so a kind added to the enum without a level
        // breaks the data itself.
        foreach (var kind in Enum.GetValues<DirectorKind>()) data.Add(LevelTable.Rows.First(r => r.Director == kind).Level);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_row_builds_its_director_and_plays_its_first_wave_cleanly(int level)
    {
        var row = LevelTable.RowOf(level)!;
        var host = new HeadlessHost(GameCatalogue.Create(), firstScene: LevelNames.BuildIndexOf(level));
        var director = host.Scene.Objects.Select(o => o.GetComponent<LevelDirector>()).Single(d => d is not null)!;

        // Waits at most 720 frames, which is 12 s at 60 frames a second; a level whose first wave
        // brings nothing tagged Enemy fails here.
        host.RunUntil("the first wave is in", () => host.Scene.FindWithTag(GameTags.Enemy) is not null, 60 * 12);
        // One more second lets the new enemies run their own code, so that errors they log are
        // caught by the log check below.
        host.Step(60);

        // The type name is put together from the enum name, so DirectorKind.A must be run by
        // LevelControllerA; renaming either side alone breaks this.
        Assert.Equal("LevelController" + row.Director, director.GetType().Name);
        Assert.Equal(row.Name, host.Scene.Name);
        Assert.DoesNotContain(host.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void The_table_loads_with_a_row_for_each_of_the_hundred_levels_and_each_director_running_one_group_in_turn()
    {
        // Comparing whole sequences catches gaps, duplicates and wrong order at once, since the
        // rows must read 1, 2, 3 and so on up to LevelNames.Count.
        Assert.Equal(Enumerable.Range(1, LevelNames.Count), LevelTable.Rows.Select(r => r.Level));
        Assert.All(LevelTable.Rows, r => Assert.Same(r, LevelTable.RowOf(r.Level)));
        Assert.True(LevelTable.Rows.Count(r => r.Director == DirectorKind.A) >= 10);
        // A..H in order, each director's levels side by side.
        Assert.Equal(Enum.GetValues<DirectorKind>(), Groups().Select(g => g[0].Director));
    }

    [Fact]
    public void Continue_prices_never_fall_from_one_level_to_the_next_and_every_buttons_price_is_asked_somewhere()
    {
        var prices = LevelTable.Rows.Select(r => r.ContinuePrice).ToArray();

        // Comparing with the sorted copy allows equal neighbours: 1, 1, 2 passes and 1, 2, 1
        // fails.
        Assert.Equal(prices.Order(), prices);
        // Distinct yields prices in the order they first appear, so ContinueOffer.All must list
        // its offers from cheapest to dearest, with no price twice and none that the table lacks.
        Assert.Equal(ContinueOffer.All.Select(o => o.Price), prices.Distinct());
    }

    [Fact]
    public void Each_group_of_levels_has_skies_of_its_own_and_its_music_changes_at_least_every_other_group()
    {
        var groups = Groups().ToArray();
        for (var i = 1; i < groups.Length; i++)
        {
            var before = groups[i - 1].Select(r => r.StarTint).ToHashSet();
            // Only neighbouring groups are compared, so a tint may come back two groups later.
            Assert.DoesNotContain(groups[i], r => before.Contains(r.StarTint));
            // Neighbours may share a tune, but groups two apart may not: with tunes x, x, y the
            // third group differs from the first and passes, while x, y, x fails.
            if (i >= 2) Assert.NotEqual(Music(groups[i - 2]), Music(groups[i]));
        }
    }

    [Fact]
    public void Every_boss_entrance_brings_a_boss()
    {
        var bosses = ContentCatalogue.All.Where(t => t.Name.StartsWith("Boss", StringComparison.Ordinal)).ToHashSet();

        // A row with no Enemy7 fails too, because null is not in the set; the exclamation mark
        // only quiets the compiler.
        Assert.All(LevelTable.Rows.Where(r => r.Director == DirectorKind.D), r => Assert.Contains(r.Enemy7!, bosses));
    }

    [Theory]
    [MemberData(nameof(OnePerDirector))]
    public void A_built_level_has_every_field_its_behaviours_rely_on_wired_before_it_starts(int level)
    {
        var problems = new List<string>();
        var row = LevelTable.RowOf(level)!;
        // The check sits inside the build callback, straight after LevelScene.Build, so it sees
        // what the builder wired and not what later frames fill in.
        var catalogue = new SceneCatalogue().Add(row.Name, scene =>
        {
            LevelScene.Build(scene, row);
            foreach (var o in scene.Objects)
            {
                foreach (var c in o.Components) Unwired(o, c, problems);
            }
        });

        // Constructing the host builds the first scene and so runs the callback above; no step
        // follows, and the host itself is not needed.
        _ = new HeadlessHost(catalogue);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_payout_labels_are_the_directors_own_and_not_the_label_the_ship_rewrites_every_frame()
    {
        var parts = LevelWorld.Of(1).Parts;
        var director = parts.Director;

        Assert.Same(parts.Hud.Coins, parts.Ship.Collision.coinsText);
        Assert.Same(parts.Hud.Payout, director.coinsText);
        Assert.Same(parts.Complete.Payout.Amount, director.coinsTextF);
        Assert.Same(parts.Hud.Score, director.scoreText);
        Assert.Same(parts.Complete.Score, director.scoreTextF);
        // Four distinct objects are required: if any two of these names led to one label, the set
        // would hold three or fewer.
        Assert.Equal(4, new HashSet<object?> { parts.Hud.Coins, director.coinsText, director.coinsTextF, director.scoreTextF }.Count);
    }

    /// <summary>The runs of levels with one director, in table order.</summary>
    private static List<List<LevelRow>> Groups()
    {
        // Cuts by neighbours instead of using GroupBy, which would merge separated runs. Rows A,
        // A, B, A give three groups, so a director whose levels are split shows up twice and the
        // order test can notice it. A group gets its first row as soon as it is made, so reading
        // its element 0 is valid.
        var groups = new List<List<LevelRow>>();
        foreach (var row in LevelTable.Rows)
        {
            if (groups.Count == 0 || groups[^1][0].Director != row.Director) groups.Add([]);
            groups[^1].Add(row);
        }
        return groups;
    }

    /// <summary>A group's music: the tune most of its levels play.</summary>
    private static string Music(IEnumerable<LevelRow> group) => group.GroupBy(r => r.Music).MaxBy(g => g.Count())!.Key;

    private static void Unwired(GameObject o, Component c, List<string> problems)
    {
        var type = c.GetType();
        // Components from other assemblies are skipped; only behaviours from the game's own
        // assembly are held to the rule.
        if (type.Assembly != typeof(GameManager).Assembly) return;
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        // Climbs the base types with DeclaredOnly, so each member is visited at the type that
        // declares it. That gives names such as LevelDirector.playerCollisionScript, the form
        // FilledLater uses, even when the component is a derived director.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(flags)) Check(o, t, f.Name, f.FieldType, f.GetValue(c), problems);
            foreach (var p in t.GetProperties(flags))
            {
                // A property without a public setter cannot be wired from outside, and an indexer
                // has no value to read without arguments, so both are passed over.
                if (p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0) Check(o, t, p.Name, p.PropertyType, p.GetValue(c), problems);
            }
        }
    }

    private static void Check(GameObject o, Type declaring, string member, Type memberType, object? value, List<string> problems)
    {
        // An array is judged by its element type, so Template[] falls under the same rule as
        // Template.
        var element = memberType.IsArray ? memberType.GetElementType()! : memberType;
        // Only strings, templates, game objects and components count as wiring. Numbers, flags and
        // other types are left out, since their default may be a valid setting.
        var wired = element == typeof(string) || element == typeof(Template) || element == typeof(GameObject) || typeof(Component).IsAssignableFrom(element);
        var name = $"{declaring.Name}.{member}";
        if (!wired || FilledLater.Contains(name)) return;
        var at = $"{o.Name}: {name}";
        // The order of cases matters: the empty array must come before the general one, which
        // looks for null elements. A filled single value matches no case and adds nothing.
        switch (value)
        {
            case null:
            case string { Length: 0 }:
                problems.Add($"{at} is not set");
                break;
            case Array { Length: 0 }:
                problems.Add($"{at} is empty");
                break;
            case Array array:
                foreach (var item in array)
                {
                    if (item is null) problems.Add($"{at} has a hole");
                }
                break;
        }
    }
}
