/*
 * Checks that a settings folder has one writer at a time. DataFolderLock.Take returns a lock
 * object even when the folder is refused, with Held telling which, and the FileSettingsStore given
 * that lock decides from it whether it may save. Two locks taken on one folder in the same process
 * play two running copies of the game. A store that may not save still reads the folder and keeps
 * changes in memory, and says in the log why nothing reaches the disk.
 */
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Platform.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();
    private readonly List<DataFolderLock> _locks = new();

    public void Dispose()
    {
        // Locks go first, since one still held could keep the temporary folder from being cleared
        // away. A test may already have disposed its lock, so a second Dispose has to be harmless.
        foreach (var held in _locks) held.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Tests take locks through here so that refused ones, too, are remembered and disposed at the
    /// end.
    /// </summary>
    private DataFolderLock Take(string folder)
    {
        var taken = DataFolderLock.Take(folder);
        _locks.Add(taken);
        return taken;
    }

    /// <summary>
    /// The wall clock stands at 0.0, so after a first timed save no second ever passes and later
    /// saves have to come from Flush or Close.
    /// </summary>
    private FileSettingsStore Open(string folder, DataFolderLock folderLock) =>
        new(folder, _log, () => new DateTime(2026, 1, 1), () => 0.0, folderLock);

    [Theory]
    [InlineData("a file", "is a file, not a folder")]
    [InlineData("under a file", "is a file, not a folder")]
    [InlineData("in use", "another copy of the game is using")]
    [InlineData("settings.json a folder", "could not read settings.json (it is a folder, not a file)")]
    public void A_folder_that_cannot_be_used_is_said_once_at_the_start_and_again_at_the_end_and_never_written(string setup, string reason)
    {
        var folder = _folder.File("data");
        switch (setup)
        {
            case "a file":
                File.WriteAllText(folder, "");
                break;
            case "under a file":
                File.WriteAllText(folder, "");
                // The parent of this path is a file, so the folder can be neither opened nor
                // created.
                folder = Path.Combine(folder, "nova-raid");
                break;
            case "in use":
                // This lock stays held, so the Take after the switch is the one that gets refused.
                Assert.True(Take(folder).Held);
                break;
            case "settings.json a folder":
                // The folder itself is usable here; what cannot be read is the settings.json
                // inside it, and the reason has to name that instead.
                Directory.CreateDirectory(Path.Combine(folder, "settings.json"));
                break;
        }
        var folderLock = Take(folder);
        // Listed after the lock is taken, so anything the lock itself leaves in the folder counts
        // as already there and the final comparison sees just the store's doings.
        var before = Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories);

        var store = Open(folder, folderLock);
        // A change, a frame end and a close give the store its usual occasions to write, and none
        // may touch the disk.
        store.SetInt("SCORE", 7);
        store.EndFrame(5.0);
        store.Close();

        var said = Assert.Single(_log.Lines, l => l.Contains("progress cannot be saved", StringComparison.Ordinal));
        Assert.StartsWith("error: settings: progress cannot be saved: ", said, StringComparison.Ordinal);
        Assert.Contains(reason, said, StringComparison.Ordinal);
        Assert.Contains(_log.Lines, l => l.StartsWith("error: settings: nothing was saved this run: ", StringComparison.Ordinal) && l.Contains(reason, StringComparison.Ordinal));
        Assert.False(store.SavesChanges);
        // Refusing to save does not lose the value for this run: the game still reads back what it
        // set.
        Assert.Equal(7, store.GetInt("SCORE"));
        Assert.Equal(before, Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_second_store_on_a_held_folder_reads_the_first_ones_progress_and_never_overwrites_it()
    {
        var first = Open(_folder.Path, Take(_folder.Path));
        first.SetInt("SCORE", 100);
        first.Flush();

        // The first lock is still held, so this one is refused, yet the store reads the 100
        // already flushed.
        var second = Open(_folder.Path, Take(_folder.Path));
        Assert.Equal(100, second.GetInt("SCORE"));
        second.SetInt("SCORE", 1);
        second.Close();
        // The first store writes after the second has closed. Had the second saved its 1, or
        // damaged the file, the final pair would not be 100 and 5.
        first.SetInt("TTC", 5);
        first.Close();

        // Opened without a lock and with a log of its own, so its lines cannot upset the count on
        // the shared log below.
        var after = new FileSettingsStore(_folder.Path, new MemoryLog(), () => new DateTime(2026, 1, 1));
        Assert.Equal((100, 5), (after.GetInt("SCORE"), after.GetInt("TTC")));
        Assert.Single(_log.Lines, l => l.Contains("nothing was saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cut_off_save_leaves_halves_that_the_next_holder_sweeps_and_a_second_copy_leaves_alone()
    {
        var firstLock = Take(_folder.Path);
        var first = Open(_folder.Path, firstLock);
        first.SetInt("SCORE", 100);
        first.Flush();
        first.SetInt("SCORE", 200);
        first.Flush();
        // What a kill in the middle of the next save leaves: a torn new file and a torn backup copy.
        File.WriteAllText(_folder.File("settings.json.tmp"), "{\n  \"SCORE\": 3");
        File.WriteAllText(_folder.File("settings.json.bak.tmp"), "{");

        // Without the lock, the second copy cannot know whether the .tmp files belong to a save in
        // progress, so it reads settings.json and leaves them alone.
        var second = Open(_folder.Path, Take(_folder.Path));
        Assert.Equal(200, second.GetInt("SCORE"));
        Assert.True(File.Exists(_folder.File("settings.json.tmp")));
        second.Close();
        first.Close();
        // Closing the store is followed by releasing the lock, which is what lets the next Take
        // succeed and that store sweep the leftovers.
        firstLock.Dispose();

        var next = Open(_folder.Path, Take(_folder.Path));
        // The torn file held a 3, but the last whole save still counts: halves are removed, not
        // recovered from.
        Assert.Equal(200, next.GetInt("SCORE"));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp"));
        Assert.Contains("settings: removed settings.json.tmp, left by a save that was cut off", _log.Lines);
        Assert.Contains("settings: removed settings.json.bak.tmp, left by a save that was cut off", _log.Lines);
    }

    [Fact]
    public void The_lock_is_free_again_once_its_holder_lets_go()
    {
        var first = Take(_folder.Path);
        // The refused lock is kept but must not disturb the holder; the folder becomes free
        // through the first lock's Dispose.
        Assert.False(Take(_folder.Path).Held);

        first.Dispose();

        Assert.True(Take(_folder.Path).Held);
    }
}
