/*
 * Checks that a window placement survives a round trip through the settings store and that an
 * unusable size reads as null. The store also holds the player's progress, so the window keys
 * carry a prefix of their own.
 */
using NovaRaid.Desktop.Cli;
using NovaRaid.Desktop.Hosting;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Desktop.Tests.Hosting;

public sealed class WindowPlacementTests
{
    [Fact]
    public void A_placement_comes_back_as_it_was_written_in_keys_apart_from_progress()
    {
        var store = new MemorySettingsStore();
        new WindowPlacement(120, 40, new WindowSize(450, 800), true).Write(store);

        Assert.Equal(new WindowPlacement(120, 40, new WindowSize(450, 800), true), WindowPlacement.Read(store));
        Assert.All(new[] { WindowPlacement.XKey, WindowPlacement.YKey, WindowPlacement.WidthKey, WindowPlacement.HeightKey, WindowPlacement.FullscreenKey },
            key => Assert.StartsWith("window.", key, StringComparison.Ordinal));
    }

    /// <summary>
    /// The last two rows have one bad side each, 40 wide or 20000 high, so either side alone is
    /// enough to refuse the size.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 960)]
    [InlineData(540, 20000)]
    public void No_placement_or_an_unusable_size_leaves_the_default_window(int width, int height)
    {
        var store = new MemorySettingsStore();
        store.SetInt(WindowPlacement.WidthKey, width);
        store.SetInt(WindowPlacement.HeightKey, height);

        Assert.Null(WindowPlacement.Read(store));
    }
}
