using System.Text.Json;
using NovaRaid.Desktop.Logging;
using NovaRaid.Desktop.Tests.Support;

namespace NovaRaid.Desktop.Tests.Hosting;

/// <summary>Signals and a second copy of the game, against the built program in child processes.</summary>
public sealed class QuitTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "nova-raid-quit-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    private string Folder(string name) => Path.Combine(_root, name);

    /// <summary>A long headless run of the test range, where the ship's score is saved as it rises.</summary>
    private static string[] Play(string dataDir, int seed) =>
        ["--headless", "--frames", "100000000", "--scene", "2", "--seed", $"{seed}", "--data-dir", dataDir];

    [Theory]
    [InlineData("TERM", 143, 1)]
    [InlineData("INT", 130, 1)]
    // A tool such as timeout signals the process and its group at once: the same request, not an order to die.
    [InlineData("TERM", 143, 2)]
    public void A_signal_during_play_saves_the_last_frame_and_the_log_ends_with_the_quit_line(string signal, int exitCode, int times)
    {
        var dataDir = Folder("played");
        using var child = ChildProgram.Start(Play(dataDir, seed: 5));
        WaitForScore(dataDir);

        for (var i = 0; i < times; i++) child.Signal(signal);

        Assert.Equal(exitCode, child.WaitForExit());
        var log = File.ReadAllLines(Path.Combine(dataDir, FileLog.FileName));
        Assert.EndsWith($" info  nova-raid: quit on SIG{signal}, exit code {exitCode}", log[^1], StringComparison.Ordinal);
        var ran = Array.Find(log, l => l.Contains("headless: ran ", StringComparison.Ordinal))!;
        var frames = ran.Split("headless: ran ")[1].Split(' ')[0];
        // The same seed and frame count replayed to its end gives what the interrupted run should have saved.
        var replayDir = Folder("replayed");
        Assert.Equal(0, Program.Main(["--headless", "--frames", frames, "--scene", "2", "--seed", "5", "--data-dir", replayDir]));
        Assert.Equal(Settings(replayDir), Settings(dataDir));
    }

    [Fact]
    public void A_second_copy_on_a_folder_in_use_says_so_in_one_line_and_never_writes_the_first_ones_progress()
    {
        var dataDir = Folder("shared");
        using var first = ChildProgram.Start(Play(dataDir, seed: 5));
        WaitForScore(dataDir);
        using var second = ChildProgram.Start(Play(dataDir, seed: 6));
        var said = second.WaitFor("progress cannot be saved");

        first.Signal("TERM");
        first.WaitForExit();
        var saved = Settings(dataDir);
        second.Signal("TERM");
        second.WaitForExit();

        Assert.Contains($"another copy of the game is using {dataDir}", said, StringComparison.Ordinal);
        Assert.Single(second.Output.Split('\n'), l => l.Contains("progress cannot be saved", StringComparison.Ordinal));
        Assert.Contains("settings: nothing was saved this run", second.Output, StringComparison.Ordinal);
        Assert.Equal(saved, Settings(dataDir));
    }

    private static string Settings(string dataDir) => File.ReadAllText(Path.Combine(dataDir, "settings.json"));

    /// <summary>Waits until a save holds a score above zero: the run is in play and has progress to lose.</summary>
    private static void WaitForScore(string dataDir)
    {
        var path = Path.Combine(dataDir, "settings.json");
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (watch.Elapsed < ChildProgram.Patience)
        {
            // Saves replace the file by renaming, so a read sees a whole file or none.
            if (File.Exists(path) && JsonDocument.Parse(File.ReadAllBytes(path)).RootElement.TryGetProperty("SCORE", out var score) && score.GetInt32() > 0)
            {
                return;
            }
            Thread.Sleep(50);
        }
        Assert.Fail("the run never saved a score");
    }
}
