using System.Text.RegularExpressions;
using NovaRaid.Game.Play;
using NovaRaid.Game.Tests.Support;

namespace NovaRaid.Game.Tests;

/// <summary>
/// The game layer knows nothing of the desktop program, and behaviours know nothing of content: scene builders
/// wire content into behaviours, never the other way round. The test range, a tool, may use content.
/// </summary>
public sealed partial class LayerTests
{
    private static readonly string[] BehaviourFolders = ["Play", "Direction", "Player", "Enemies", "Util", "Menus", "Ads"];

    [Fact]
    public void The_game_assembly_references_neither_the_desktop_program_nor_the_window_library()
    {
        var references = typeof(GameTags).Assembly.GetReferencedAssemblies();

        Assert.DoesNotContain(references, r => r.Name!.StartsWith("NovaRaid.Desktop", StringComparison.Ordinal));
        Assert.DoesNotContain(references, r => r.Name!.Contains("Raylib", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void No_game_file_breaks_a_layer_rule()
    {
        var broken = GameSources.All.SelectMany(f => Violations(f.Folder, f.Text).Select(v => $"{f.Path}: {v}"));

        Assert.Empty(broken);
    }

    [Theory]
    [InlineData("Enemies", "using NovaRaid.Game.Content;", true)]
    [InlineData("Menus", "using static NovaRaid.Game.Content.Templates;", true)]
    [InlineData("Direction", "using Book = NovaRaid.Game.Content.Templates.BossBook;", true)]
    [InlineData("Player", "namespace NovaRaid.Game.Player;\nvar t = Content.Templates.Ship;", true)]
    [InlineData("Util", "var t = NovaRaid.Game.Content.Templates.Ship;", true)]
    [InlineData("Ads", "namespace NovaRaid.Game.Content;", true)]
    [InlineData("Play", "namespace NovaRaid.Game.Player;", true)]
    [InlineData("Content", "using NovaRaid.Desktop.Art;", true)]
    [InlineData("TestRange", "using Raylib_cs;", true)]
    [InlineData("TestRange", "namespace NovaRaid.Game.TestRange;\nusing NovaRaid.Game.Content;", false)]
    [InlineData("Content", "namespace NovaRaid.Game.Content.Screens;\nusing NovaRaid.Game.Player;", false)]
    [InlineData("Menus", "namespace NovaRaid.Game.Menus;\nusing NovaRaid.Game.Play;\nvar rows = scroll.Content.Rect;", false)]
    public void The_rules_catch_what_they_forbid(string folder, string source, bool broken)
    {
        Assert.Equal(broken, Violations(folder, source).Any());
    }

    /// <summary>What a file in a folder of src/Game does against the rules.</summary>
    private static IEnumerable<string> Violations(string folder, string source)
    {
        if (Desktop().IsMatch(source)) yield return "uses the desktop program or the window library";
        var home = $"NovaRaid.Game.{folder}";
        if (Namespace().Match(source) is { Success: true } ns && ns.Groups[1].Value != home && !ns.Groups[1].Value.StartsWith(home + ".", StringComparison.Ordinal))
        {
            yield return $"declares {ns.Groups[1].Value} outside its folder's namespace";
        }
        if (!BehaviourFolders.Contains(folder)) yield break;
        if (ContentUse().IsMatch(source)) yield return "is a behaviour that uses content";
    }

    [GeneratedRegex(@"\bNovaRaid\.Desktop\b|\bRaylib")]
    private static partial Regex Desktop();

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    // A using of the namespace (plain, static or aliased), a qualified name, or a name relative to NovaRaid.Game.
    [GeneratedRegex(@"\bNovaRaid\.Game\.Content\b|(?<![\w.])Content\.[A-Z]")]
    private static partial Regex ContentUse();
}
