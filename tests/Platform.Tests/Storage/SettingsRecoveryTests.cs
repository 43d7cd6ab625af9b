/*
 * Puts damaged, partial or leftover files in a temporary folder and checks what opening a
 * FileSettingsStore makes of them. Loading and repair happen in the constructor: it tries
 * settings.json, sets a damaged one aside under a time-stamped name, then turns to
 * settings.json.bak, or starts empty. Entries of a wrong type are dropped one by one without
 * giving up the rest. Tests compare the log as well as the files, since the player's lost or
 * recovered data has to be reported.
 */
using System.Text;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Platform.Tests.Storage;

public sealed class SettingsRecoveryTests : IDisposable
{
    /// <summary>
    /// Its two entries are the "recovered 2 entries" that the log checks look for.
    /// </summary>
    private const string GoodBackup = """{ "LIVES": 3, "NAME": "Ada" }""";

    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The fixed UTC time produces the stamp 20260304T050607Z in the names of files set aside. The
    /// log is a parameter so that a second opening can be checked by itself.
    /// </summary>
    private FileSettingsStore Open(MemoryLog log) => new(_folder.Path, log, () => new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc));

    /// <summary>
    /// Content that must be refused as a whole. "array" and "string" are valid JSON but not an
    /// object, "trailing" has text after a complete object, and "bad utf-8 text" is an object whose
    /// text does not decode. "5 MiB" is a well-formed object with a text value, so its size is what
    /// rules it out.
    /// </summary>
    private static byte[] DamagedContent(string kind) => kind switch
    {
        "garbage" => [0xFF, 0xFE, 0x00, 0x13, 0x37, 0x7B, 0x22],
        "empty" => [],
        "truncated" => Encoding.UTF8.GetBytes("""{ "LIVES": 3, "NAME": "Ad"""),
        "array" => Encoding.UTF8.GetBytes("[]"),
        "string" => Encoding.UTF8.GetBytes("\"x\""),
        "trailing" => Encoding.UTF8.GetBytes("""{ "LIVES": 3 } x"""),
        "bad utf-8 text" => [.. "{\"NAME\":\""u8, 0xC3, 0x28, .. "\"}"u8],
        "5 MiB" => Encoding.UTF8.GetBytes("{\"PAD\":\"" + new string('a', 5 * 1024 * 1024) + "\"}"),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    [Theory]
    [InlineData("garbage", true)]
    [InlineData("garbage", false)]
    [InlineData("empty", true)]
    [InlineData("truncated", true)]
    [InlineData("truncated", false)]
    [InlineData("array", true)]
    [InlineData("string", false)]
    [InlineData("trailing", true)]
    [InlineData("bad utf-8 text", true)]
    [InlineData("5 MiB", true)]
    [InlineData("5 MiB", false)]
    public void A_damaged_file_is_kept_aside_and_replaced_from_the_backup(string kind, bool withGoodBackup)
    {
        byte[] damaged = DamagedContent(kind);
        File.WriteAllBytes(_folder.File("settings.json"), damaged);
        if (withGoodBackup)
        {
            File.WriteAllText(_folder.File("settings.json.bak"), GoodBackup);
        }

        // Opening is enough to trigger the repair; no value is set and nothing is flushed.
        var store = Open(_log);

        Assert.Equal(withGoodBackup ? 3 : 0, store.GetInt("LIVES"));
        Assert.Equal(withGoodBackup ? "Ada" : "", store.GetString("NAME"));
        // Found by pattern first, so a second copy under another name would fail the test too.
        string aside = Assert.Single(Directory.GetFiles(_folder.Path, "settings.json.damaged-*"));
        Assert.Equal("settings.json.damaged-20260304T050607Z", Path.GetFileName(aside));
        // The length shows that the damaged file was kept whole, not cut or rewritten.
        Assert.Equal(damaged.Length, new FileInfo(aside).Length);
        string line = Assert.Single(_log.Lines);
        Assert.Contains("settings.json was damaged", line, StringComparison.Ordinal);
        Assert.Contains(withGoodBackup ? "recovered 2 entries from settings.json.bak" : "starting empty", line, StringComparison.Ordinal);

        // A silent second opening proves that the repair was finished on disk: the damaged file is
        // out of the way and, where there was a backup, its values are found again.
        var nextLog = new MemoryLog();
        var next = Open(nextLog);
        Assert.Empty(nextLog.Lines);
        Assert.Equal(withGoodBackup ? 3 : 0, next.GetInt("LIVES"));
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_gets_its_own_name()
    {
        // This file already has the name that the fixed clock will produce, so the new one must
        // take the suffix -2 instead of overwriting older evidence.
        File.WriteAllText(_folder.File("settings.json.damaged-20260304T050607Z"), "older");
        File.WriteAllText(_folder.File("settings.json"), "[]");

        Open(_log);

        Assert.Equal("older", File.ReadAllText(_folder.File("settings.json.damaged-20260304T050607Z")));
        Assert.Equal("[]", File.ReadAllText(_folder.File("settings.json.damaged-20260304T050607Z-2")));
    }

    /// <summary>
    /// Besides other JSON types, these include numbers that do not qualify: 1e3 is skipped although
    /// it equals 1000, and the last two lie just one past either end of the 32-bit range.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("""{ "x": 1 }""")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("1.5")]
    [InlineData("1e3")]
    [InlineData("2147483648")]
    [InlineData("-2147483649")]
    public void A_wrong_typed_entry_is_skipped_and_the_rest_load(string badValue)
    {
        // With two dollar signs, single braces are plain JSON and the doubled ones insert the bad
        // value.
        File.WriteAllText(_folder.File("settings.json"), $$"""{ "LIVES": 3, "BAD": {{badValue}}, "NAME": "Ada" }""");

        var store = Open(_log);

        Assert.False(store.HasKey("BAD"));
        Assert.Equal(3, store.GetInt("LIVES"));
        Assert.Equal("Ada", store.GetString("NAME"));
        // Both lines and their order are fixed: first what was skipped, then where the untouched
        // content was kept, because the next save writes the file without it.
        Assert.Equal(
            ["error: settings: skipped 'BAD': not a 32-bit integer or a text",
             "settings: kept settings.json as it was in settings.json.damaged-20260304T050607Z; the next save drops what was skipped"],
            _log.Lines);
        string copy = Assert.Single(Directory.GetFiles(_folder.Path, "settings.json.damaged-*"));
        Assert.Contains(badValue, File.ReadAllText(copy), StringComparison.Ordinal);
    }

    [Fact]
    public void A_backup_with_a_skipped_entry_is_kept_too_before_the_recovery_replaces_it()
    {
        // There is no settings.json, so the store loads from this backup and drops BAD from what
        // it holds.
        File.WriteAllText(_folder.File("settings.json.bak"), """{ "LIVES": 3, "BAD": true }""");

        var store = Open(_log);
        store.SetInt("LIVES", 4);
        store.Flush();
        // A second save pushes the previous settings.json into the backup, replacing the original
        // one. By then the copy set aside is the last place where BAD survives.
        store.SetInt("LIVES", 5);
        store.Flush();

        string copy = Assert.Single(Directory.GetFiles(_folder.Path, "settings.json.damaged-*"));
        Assert.Equal("""{ "LIVES": 3, "BAD": true }""", File.ReadAllText(copy));
        Assert.DoesNotContain("BAD", File.ReadAllText(_folder.File("settings.json.bak")), StringComparison.Ordinal);
    }

    [Fact]
    public void The_last_of_duplicate_keys_wins()
    {
        // The later entry replaces the earlier one along with its type, so the number 3 gives way
        // to a text.
        File.WriteAllText(_folder.File("settings.json"), """{ "LIVES": 3, "LIVES": "three" }""");
        Assert.Equal("three", Open(_log).GetString("LIVES"));
    }

    [Fact]
    public void A_missing_file_is_recovered_from_the_backup()
    {
        File.WriteAllText(_folder.File("settings.json.bak"), GoodBackup);

        var store = Open(_log);

        Assert.Equal(3, store.GetInt("LIVES"));
        Assert.Contains("settings.json was missing; recovered 2 entries", Assert.Single(_log.Lines), StringComparison.Ordinal);
        // The recovered values are written back during opening, so the next start does not depend
        // on the backup again.
        Assert.True(File.Exists(_folder.File("settings.json")));
    }

    [Fact]
    public void A_first_run_starts_empty_and_writes_nothing()
    {
        var store = Open(_log);

        // An empty folder is a normal start, not a loss: no message, no save and no file until
        // something changes.
        Assert.Equal(0, store.WriteCount);
        Assert.Empty(_log.Lines);
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    [Theory]
    [InlineData("settings.json.tmp", """{ "LIVES": 9, "NA""")]
    [InlineData("settings.json.tmp", "")]
    [InlineData("settings.json.bak.tmp", """{ "LIV""")]
    public void An_interrupted_save_leaves_the_previous_file_loadable(string strayFile, string halfWritten)
    {
        var before = Open(_log);
        before.SetInt("LIVES", 3);
        before.Flush();
        // Planted after a complete save, as if the next one had been cut off: settings.json still
        // holds 3 and the stray file is incomplete.
        File.WriteAllText(_folder.File(strayFile), halfWritten);

        var after = Open(_log);
        Assert.Equal(3, after.GetInt("LIVES"));
        // One line about the sweep and none about damage or recovery shows that settings.json was
        // loaded directly.
        Assert.Equal([$"settings: removed {strayFile}, left by a save that was cut off"], _log.Lines);
        Assert.False(File.Exists(_folder.File(strayFile)));

        // Saving again shows that the removed leftover does not block the temporary names it used.
        after.SetInt("LIVES", 4);
        after.Flush();
        Assert.Equal(4, Open(_log).GetInt("LIVES"));
    }
}
