/*
 * Checks how the data folder is chosen: an absolute XDG path is used, while a relative, empty or
 * null one falls back to .local/share under the home folder.
 */
using NovaRaid.Platform.Storage;

namespace NovaRaid.Platform.Tests.Storage;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("/xdg/data", "/xdg/data/nova-raid")]
    [InlineData("relative/data", "/home/ada/.local/share/nova-raid")]
    [InlineData("", "/home/ada/.local/share/nova-raid")]
    [InlineData(null, "/home/ada/.local/share/nova-raid")]
    public void Xdg_data_home_is_used_only_when_absolute(string? xdgDataHome, string expected)
    {
        Assert.Equal(expected, DataFolder.ForXdg(xdgDataHome, "/home/ada"));
    }

    [Fact]
    public void Default_is_an_absolute_folder_named_for_the_game()
    {
        // The base folder differs between machines, so just its being rooted and the last name are
        // checked.
        string folder = DataFolder.Default();
        Assert.True(Path.IsPathRooted(folder));
        Assert.Equal("nova-raid", Path.GetFileName(folder));
    }
}
