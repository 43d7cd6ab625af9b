/*
 * Checks how the file log keeps its size bounded by moving a full log to a second file, and what
 * it does when it may not move it or cannot write at all. Open builds the log with a small bound,
 * a fixed clock and a captured console. The tests close the log before they read the files, so the
 * sizes and last lines are final.
 */
using NovaRaid.Desktop.Logging;

namespace NovaRaid.Desktop.Tests.Logging;

public sealed class FileLogTests : IDisposable
{
    private const long Bound = 2000;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "nova-raid-log-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter _console = new();

    public void Dispose()
    {
        // One test puts a plain file at the folder's path, so both kinds have to be cleared away.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
        else if (File.Exists(_folder)) File.Delete(_folder);
    }

    private FileLog Open(bool mayRotate) => new(_folder, _console, () => new DateTime(2026, 1, 1), mayRotate, Bound);

    private long Size(string name) => new FileInfo(Path.Combine(_folder, name)).Length;

    [Fact]
    public void A_log_past_its_bound_moves_to_the_old_file_and_starts_again_so_both_stay_bounded()
    {
        using (var log = Open(mayRotate: true))
        {
            // Each line has at least 31 characters, so 200 of them exceed 6200 bytes, over three
            // times the bound, and one move would not be enough.
            for (var i = 0; i < 200; i++) log.Info($"line {i} of a run that says a lot");
            log.Debug("the last line");
        }

        Assert.InRange(Size(FileLog.FileName), 1, Bound + 100);
        // The old file reaches the bound before it is moved and overshoots it by less than a line,
        // for which 100 bytes are allowed.
        Assert.InRange(Size(FileLog.OldFileName), Bound, Bound + 100);
        Assert.EndsWith("debug the last line", File.ReadAllLines(Path.Combine(_folder, FileLog.FileName))[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_large_log_from_an_earlier_run_is_moved_aside_at_the_start()
    {
        Directory.CreateDirectory(_folder);
        // A log of exactly the bound already counts as full and moves whole, which the size check
        // below confirms.
        File.WriteAllText(Path.Combine(_folder, FileLog.FileName), new string('x', (int)Bound));

        using (var log = Open(mayRotate: true)) log.Info("new run");

        Assert.Equal(Bound, Size(FileLog.OldFileName));
        // Levels are padded to five letters in the file, so info is followed by two spaces.
        Assert.EndsWith("info  new run", File.ReadAllText(Path.Combine(_folder, FileLog.FileName)).TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_run_that_does_not_hold_the_folder_never_renames_the_log()
    {
        using (var log = Open(mayRotate: false))
        {
            for (var i = 0; i < 200; i++) log.Info($"line {i} of a run that says a lot");
        }

        Assert.True(Size(FileLog.FileName) > Bound);
        Assert.False(File.Exists(Path.Combine(_folder, FileLog.OldFileName)));
    }

    [Fact]
    public void A_file_given_as_the_folder_is_named_as_such_and_the_log_goes_on_on_the_console()
    {
        File.WriteAllText(_folder, "");

        using (var log = Open(mayRotate: true)) log.Error("settings: something");

        var lines = _console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal($"log: cannot write {_folder}/{FileLog.FileName} ({_folder} is a file, not a folder); logging to the console only", lines[0].TrimEnd());
        Assert.Equal("error: settings: something", lines[1].TrimEnd());
    }
}
