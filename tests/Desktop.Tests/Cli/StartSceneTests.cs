/*
 * Checks how launch options become the build index of the first scene. Each line goes through the
 * real parser, then StartScene.Resolve looks it up in a catalogue built for those options. Success
 * gives an index and no error; failure gives -1 and one error line.
 */
using NovaRaid.Desktop.Cli;
using NovaRaid.Game.Content;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Desktop.Tests.Cli;

public class StartSceneTests
{
    /// <summary>
    /// Level N sits at index N + 2, so level 5 gives 7 and level 100 gives 102. Names match in any
    /// case, and an explicit level wins over --gallery.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("--scene 1", 1)]
    [InlineData("--scene GameFinish", 103)]
    [InlineData("--scene Level7", 9)]
    [InlineData("--scene mainmenu", 0)]
    [InlineData("--scene LEVEL100", 102)]
    [InlineData("--scene=gamefinish", 103)]
    [InlineData("--level 1", 3)]
    [InlineData("--level 100", 102)]
    [InlineData("--gallery", 104)]
    [InlineData("--gallery --level 5", 7)]
    [InlineData("--gallery --scene Gallery", 104)]
    public void The_first_scene_is_the_chosen_build_index(string line, int expected)
    {
        var options = Parse(line);

        Assert.Equal(expected, StartScene.Resolve(options, CatalogueFor(options), out var error));
        Assert.Null(error);
    }

    [Theory]
    [InlineData("--scene 104", "nova-raid: --scene needs a build index from 0 to 103 or a scene name, got '104'")]
    [InlineData("--scene MainMenus", "nova-raid: --scene needs a build index from 0 to 103 or a scene name, got 'MainMenus'")]
    [InlineData("--scene Gallery", "nova-raid: --scene needs a build index from 0 to 103 or a scene name, got 'Gallery'")]
    [InlineData("--scene -1", "nova-raid: --scene needs a build index from 0 to 103 or a scene name, got '-1'")]
    public void A_scene_outside_the_build_order_is_one_error_line(string line, string expected)
    {
        var options = Parse(line);

        Assert.Equal(-1, StartScene.Resolve(options, CatalogueFor(options), out var error));
        Assert.Equal(expected, error);
    }

    /// <summary>
    /// For lines the parser accepts; a refused one would pass null on to the test.
    /// </summary>
    private static LaunchOptions Parse(string line) =>
        CommandLine.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Options!;

    private static SceneCatalogue CatalogueFor(LaunchOptions options)
    {
        var catalogue = GameCatalogue.Create();
        // The gallery joins after index 103, becoming 104, and only with --gallery; without it,
        // both its name and 104 are errors.
        return options.Gallery ? catalogue.Add(SceneNames.Gallery, static _ => { }) : catalogue;
    }
}
