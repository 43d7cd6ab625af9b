/*
 * Drives the cache of generated assets through CachedAsset.Get with a tiny generator that counts
 * its runs. Get reads the file kept under the asset's name and the cache's key, or generates the
 * bytes, tries to store them and logs why. The counter and the log, one line per call, tell the
 * tests which of the two happened. A cache that cannot be written must not cost the caller the
 * asset.
 */
using NovaRaid.Desktop.Loading;
using NovaRaid.Platform.Services;

namespace NovaRaid.Desktop.Tests.Loading;

public sealed class AssetCacheTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "nova-raid-cache-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLog _log = new();
    private int _made;

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Each call makes a new cache object, so whatever a later Get finds came from the folder on
    /// disk, as in a second run of the program.
    /// </summary>
    private AssetCache Cache(string key = "k1") => new(_folder, key);

    /// <summary>A stand-in generator: counts its runs, so a test sees whether the cache was used.</summary>
    private byte[] Get(AssetCache cache) =>
        CachedAsset.Get(cache, "thing", () => { _made++; return new byte[] { 1, 2, 3, 4, 5 }; }, static b => b, static b => b, new LoadProgress(), _log,
            static b => $"{b.Length} bytes");

    [Fact]
    public void The_second_run_of_a_build_reads_what_the_first_made()
    {
        Assert.Equal([1, 2, 3, 4, 5], Get(Cache()));
        Assert.Equal([1, 2, 3, 4, 5], Get(Cache()));

        Assert.Equal(1, _made);
        Assert.Contains("thing: generated 5 bytes in ", _log.Lines[0], StringComparison.Ordinal);
        Assert.EndsWith($"(none cached for this build yet); cached in {_folder}", _log.Lines[0], StringComparison.Ordinal);
        Assert.StartsWith("thing: 5 bytes from the cache in ", _log.Lines[1], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("cut short", "damaged (")]
    [InlineData("a changed byte", "damaged (its content does not match its hash)")]
    [InlineData("another layout", "damaged (not a cache file of this layout)")]
    [InlineData("empty", "damaged (not a cache file of this layout)")]
    public void A_damaged_file_is_made_again_and_replaced(string damage, string said)
    {
        // Log lines are counted from this call: 0 is the first fill, 1 the repair and 2 the final
        // read.
        Get(Cache());
        var path = Cache().PathOf("thing");
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "cut short": bytes = bytes[..^2]; break;
            case "a changed byte": bytes[^1] ^= 0x40; break;
            case "another layout": bytes[0] = (byte)'X'; break;
            case "empty": bytes = []; break;
        }
        File.WriteAllBytes(path, bytes);

        Assert.Equal([1, 2, 3, 4, 5], Get(Cache()));
        // This read shows that the repaired file took the damaged one's place; otherwise _made
        // would reach 3.
        Get(Cache());

        Assert.Equal(2, _made);
        Assert.Contains($"(the cache was {said}", _log.Lines[1], StringComparison.Ordinal);
        Assert.Contains("from the cache", _log.Lines[2], StringComparison.Ordinal);
    }

    [Fact]
    public void Another_build_makes_its_own_and_only_the_newest_few_are_kept()
    {
        for (var build = 1; build <= AssetCache.KeptPerKind + 2; build++)
        {
            Get(Cache($"k{build}"));
            // Times a minute apart give the files a clear order of age, which writes in quick
            // succession might not.
            File.SetLastWriteTimeUtc(Cache($"k{build}").PathOf("thing"), new DateTime(2026, 1, 1).AddMinutes(build));
        }

        Assert.Equal(AssetCache.KeptPerKind + 2, _made);
        var kept = Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal);
        // These names hold KeptPerKind to 3: builds 1 to 5 ran, and the two oldest files are gone.
        Assert.Equal(["thing-k3.bin", "thing-k4.bin", "thing-k5.bin"], kept);
    }

    [Fact]
    public void A_cache_folder_that_cannot_be_written_still_gives_the_asset_and_says_why()
    {
        // A plain file takes the folder's path, so the cache can neither create the folder nor
        // write into it. Dispose deletes a folder but not a file, hence the delete at the end.
        File.WriteAllText(_folder, "");
        try
        {
            Assert.Equal([1, 2, 3, 4, 5], Get(Cache()));
            Assert.EndsWith($"; could not cache it ({_folder} is a file, not a folder)", Assert.Single(_log.Lines), StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(_folder);
        }
    }

    /// <summary>
    /// The variable's value and the home folder are passed in, so the test leaves the real
    /// environment alone.
    /// </summary>
    [Theory]
    [InlineData("/xdg/cache", "/xdg/cache/nova-raid")]
    [InlineData("relative/cache", "/home/ada/.cache/nova-raid")]
    [InlineData(null, "/home/ada/.cache/nova-raid")]
    public void Xdg_cache_home_is_used_only_when_absolute(string? xdgCacheHome, string expected)
    {
        Assert.Equal(expected, CacheFolder.ForXdg(xdgCacheHome, "/home/ada"));
    }
}
