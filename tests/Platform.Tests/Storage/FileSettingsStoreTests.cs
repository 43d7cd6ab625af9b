/*
 * Runs FileSettingsStore against a real temporary folder, mostly proving a save by opening a fresh
 * store on the same folder and reading the value back. Changes reach settings.json in two ways:
 * EndFrame saves a pending change when about a second has passed since the last save, and Flush
 * saves it at once. The second is counted on the time given to EndFrame, or on a wall clock if the
 * store was built with one. WriteCount goes up with saves that succeed, and a failed save leaves
 * the values in memory.
 */
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Platform.Tests.Storage;

public sealed class FileSettingsStoreTests : IDisposable
{
    private const double Frame = 1.0 / 60.0;

    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// No wall clock is passed, so the times handed to EndFrame decide when a save is due.
    /// </summary>
    private FileSettingsStore Open() => new(_folder.Path, _log, () => new DateTime(2026, 1, 1));

    [Fact]
    public void Values_survive_into_the_next_instance()
    {
        var first = Open();
        first.SetInt("HI", int.MaxValue);
        first.SetInt("LO", int.MinValue);
        first.SetInt("DEBT", -42);
        first.SetInt("ZERO", 0);
        first.SetString("NAME", "Zoë — 星 🚀");
        // Quote, backslash, line break, tab and a control character all need escaping in JSON, so
        // this fails if writing and reading do not mirror each other.
        first.SetString("QUOTE", "say \"hi\"\\\n\ttab\u0001");
        first.SetString("EMPTY", "");
        first.SetInt("Key", 1);
        first.SetInt("KEY", 2);
        first.Flush();

        var second = Open();
        Assert.Equal(int.MaxValue, second.GetInt("HI"));
        Assert.Equal(int.MinValue, second.GetInt("LO"));
        Assert.Equal(-42, second.GetInt("DEBT"));
        // A stored 0 and an absent key both read as 0; HasKey is what tells them apart. The empty
        // text below follows the same rule.
        Assert.True(second.HasKey("ZERO"));
        Assert.Equal("Zoë — 星 🚀", second.GetString("NAME"));
        Assert.Equal("say \"hi\"\\\n\ttab\u0001", second.GetString("QUOTE"));
        Assert.True(second.HasKey("EMPTY"));
        Assert.Equal(0, second.GetInt("EMPTY"));
        Assert.Equal(1, second.GetInt("Key"));
        Assert.Equal(2, second.GetInt("KEY"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void The_file_is_one_sorted_indented_object()
    {
        var store = Open();
        store.SetString("b", "two");
        store.SetInt("a", 1);
        store.SetInt("B", 3);
        store.Flush();

        string text = File.ReadAllText(_folder.File("settings.json"));
        // Keys are sorted by character code, not alphabetically: capital B (66) comes before a
        // (97) and b (98). Line endings are evened out so that the check holds on each platform.
        Assert.Equal("{\n  \"B\": 3,\n  \"a\": 1,\n  \"b\": \"two\"\n}", text.ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// 600 frames at 1/60 s make 10 s, so a score that changes every frame is saved about ten
    /// times, with some slack for rounding. A score set to 5 each frame changes once and is written
    /// once.
    /// </summary>
    [Theory]
    [InlineData(true, 9, 12)]
    [InlineData(false, 1, 1)]
    public void Saves_at_most_about_once_a_second(bool scoreChangesEveryFrame, int fewestWrites, int mostWrites)
    {
        var store = Open();
        for (int frame = 1; frame <= 600; frame++)
        {
            store.SetInt("SCORE", scoreChangesEveryFrame ? frame : 5);
            store.EndFrame(frame * Frame);
        }

        Assert.InRange(store.WriteCount, fewestWrites, mostWrites);
        Assert.Equal(scoreChangesEveryFrame ? 600 : 5, store.GetInt("SCORE"));
    }

    /// <summary>
    /// In the first case the game passes about 16.7 s but the wall 1 s, so one or two saves are
    /// due. In the second, game time stays at 0 while 1000 steps of 0.25 s pass: saves fall on
    /// frames 1, 5, 9 and so on to 997, which makes 250.
    /// </summary>
    [Theory]
    // A thousand frames of a run at 1000x real time span one wall second; paused play still counts real seconds.
    [InlineData(1.0 / 60.0, 0.001, 1, 2)]
    [InlineData(0.0, 0.25, 250, 250)]
    public void The_once_a_second_rule_counts_wall_seconds_when_the_host_gives_a_clock(double gameStep, double wallStep, int fewestWrites, int mostWrites)
    {
        double wall = 0;
        var store = new FileSettingsStore(_folder.Path, _log, () => new DateTime(2026, 1, 1), () => wall);
        for (int frame = 1; frame <= 1000; frame++)
        {
            // The store's clock reads this same variable, so it has to move before EndFrame asks
            // for the time.
            wall += wallStep;
            store.SetInt("SCORE", frame);
            store.EndFrame(frame * gameStep);
        }

        Assert.InRange(store.WriteCount, fewestWrites, mostWrites);
        // The last frames may still be waiting for their second, so a flush is needed before
        // another store can see 1000.
        store.Flush();
        Assert.Equal(1000, Open().GetInt("SCORE"));
    }

    [Fact]
    public void The_first_change_after_a_quiet_second_is_saved_that_frame()
    {
        var store = Open();
        store.SetInt("SCORE", 1);
        store.EndFrame(0.5);
        // Nothing has changed here, so nothing is written. The change after it is saved at once
        // because the last save, at 0.5, is more than a second old.
        store.EndFrame(2.0);
        store.SetInt("SCORE", 2);
        store.EndFrame(2.0 + Frame);

        Assert.Equal(2, store.WriteCount);
        Assert.Equal(2, Open().GetInt("SCORE"));
    }

    [Fact]
    public void Flush_saves_at_once_and_only_when_something_changed()
    {
        var store = Open();
        store.SetInt("SCORE", 1);
        store.EndFrame(10.0);
        store.SetInt("SCORE", 2);
        // One frame after the save at 10.0 is too soon, so the 2 stays in memory until Flush.
        store.EndFrame(10.0 + Frame);
        Assert.Equal(1, store.WriteCount);

        store.Flush();
        Assert.Equal(2, store.WriteCount);
        Assert.Equal(2, Open().GetInt("SCORE"));

        // Setting the value it already has is not a change, so this Flush writes nothing.
        store.SetInt("SCORE", 2);
        store.Flush();
        Assert.Equal(2, store.WriteCount);
    }

    [Fact]
    public void The_previous_save_is_kept_as_the_backup()
    {
        var store = Open();
        store.SetInt("LEVEL", 1);
        store.Flush();
        store.SetInt("LEVEL", 2);
        store.Flush();

        // The second save kept the first as the backup, so with the main file gone a new store
        // falls back to level 1, not 2.
        File.Delete(_folder.File("settings.json"));
        Assert.Equal(1, Open().GetInt("LEVEL"));
    }

    [Fact]
    public void A_missing_folder_is_created_at_the_first_save()
    {
        string nested = Path.Combine(_folder.Path, "a", "b");
        var store = new FileSettingsStore(nested, _log, () => new DateTime(2026, 1, 1));
        store.SetInt("LEVEL", 4);
        store.Flush();

        Assert.Equal(4, new FileSettingsStore(nested, _log, () => new DateTime(2026, 1, 1)).GetInt("LEVEL"));
    }

    [Fact]
    public void A_failing_save_is_logged_once_kept_in_memory_and_retried()
    {
        // A folder where the temp file should go makes every save fail, even for root.
        Directory.CreateDirectory(_folder.File("settings.json.tmp"));
        var store = Open();
        // 300 frames span 5 s, enough for several attempts to save, yet the failure may be logged
        // once.
        for (int frame = 1; frame <= 300; frame++)
        {
            store.SetInt("SCORE", frame);
            store.EndFrame(frame * Frame);
        }
        store.Flush();

        Assert.Equal(0, store.WriteCount);
        Assert.Equal(300, store.GetInt("SCORE"));
        Assert.Single(_log.Lines, line => line.Contains("could not save", StringComparison.Ordinal));

        Directory.Delete(_folder.File("settings.json.tmp"));
        // No value is set after the obstacle goes: the failed change is still pending, so a plain
        // frame end is enough to save it.
        store.EndFrame(10.0);
        Assert.Equal(1, store.WriteCount);
        Assert.Equal(300, Open().GetInt("SCORE"));
    }

    [Fact]
    public void An_unreadable_file_is_never_replaced_this_run()
    {
        // A folder in the file's place cannot be read as a file, even by root.
        Directory.CreateDirectory(_folder.File("settings.json"));
        var store = Open();
        store.SetInt("SCORE", 9);
        store.EndFrame(1.0);
        store.Flush();

        // An unreadable file may still hold progress, so the store gives up saving for the whole
        // run and works from memory, even when Flush is called.
        Assert.False(store.SavesChanges);
        Assert.Equal(9, store.GetInt("SCORE"));
        Assert.Equal(0, store.WriteCount);
        Assert.True(Directory.Exists(_folder.File("settings.json")));
        Assert.Single(_log.Lines, line => line.Contains("could not read settings.json", StringComparison.Ordinal));
    }
}
