/*
 * Records an autopilot run in a headless child process, then replays the file in a windowed one
 * that must verify it and exit with 0. The recording has to end before the replay starts, because
 * the second process reads what the first wrote.
 */
using NovaRaid.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace NovaRaid.Desktop.Tests.Windowed;

/// <summary>A run recorded without a window plays back the same in one.</summary>
public sealed class WindowedReplayTests : IDisposable
{
    /// <summary>
    /// The expected message counts one state hash per 60 frames, so 360 frames give 6.
    /// </summary>
    private const int Frames = 360;

    private readonly ITestOutputHelper _output;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "nova-raid-replay-window-" + Guid.NewGuid().ToString("N"));

    public WindowedReplayTests(ITestOutputHelper output) => _output = output;

    public void Dispose()
    {
        // A skipped test never makes the folder, so it may be missing here.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [SkippableTheory]
    [InlineData("--scene 2")]
    [InlineData("--level 37")]
    public void An_autopilot_run_recorded_headless_verifies_in_the_window(string scene)
    {
        Windowing.RequireWindow();
        var file = Path.Combine(_folder, "run.rpl");
        var record = new List<string>(scene.Split(' ')) { "--autoplay", "--headless", "--frames", $"{Frames}", "--record", file, "--data-dir", _folder };
        using (var recording = ChildProgram.Start(record)) Assert.Equal(0, recording.WaitForExit());

        using var replay = ChildProgram.Start(["--replay", file, "--verify", "--data-dir", _folder], window: true);
        var exitCode = replay.WaitForExit();

        // Written before the asserts, so a failed run still shows its output.
        _output.WriteLine(replay.Output);
        Assert.Equal(0, exitCode);
        Assert.Contains($"replay: verified {Frames} frames, all {Frames / 60} state hashes match the recording", replay.Output, StringComparison.Ordinal);
        Assert.Contains($"window: closed after {Frames} frames", replay.Output, StringComparison.Ordinal);
    }
}
