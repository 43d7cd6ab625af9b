/*
 * Records headless runs to files, plays them back through the program and checks exit codes, log
 * lines and what is left on disk. Some recordings are spoiled by changing their bytes, at places
 * FrameOffset works out by counting back from the end of the file. Exit code 0 stands for a replay
 * that ran, 3 for one whose state differed under --verify and 2 for a file that cannot be played.
 * Each test has its own root folder, which the constructor creates and Dispose deletes.
 */
using NovaRaid.Desktop.Logging;
using NovaRaid.Desktop.Tests.Support;
using NovaRaid.Game.Content;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Replays;

namespace NovaRaid.Desktop.Tests.Hosting;

/// <summary>--record, --replay and --verify through the program, headless.</summary>
public sealed class ReplayRunTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "nova-raid-replay-" + Guid.NewGuid().ToString("N"));

    public ReplayRunTests() => Directory.CreateDirectory(_root);

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void A_recorded_autopilot_run_verifies_headless_and_the_replay_leaves_the_players_saves_as_they_are()
    {
        var saves = Folder("saves");
        var file = Path.Combine(_root, "range.rpl");
        Assert.Equal(0, Program.Main(["--scene", "2", "--autoplay", "--headless", "--frames", "600", "--seed", "8", "--data-dir", saves, "--record", file]));
        // The player went on playing after the recording.
        var settings = Path.Combine(saves, "settings.json");
        // An exact text match afterwards shows that the replay neither saved its own score nor
        // rewrote the file in another layout.
        const string later = "{\"TTC\": 5000, \"SCORE\": 1}";
        File.WriteAllText(settings, later);

        Assert.Equal(0, Program.Main(["--replay", file, "--verify", "--headless", "--data-dir", saves]));

        Assert.Equal(later, File.ReadAllText(settings));
        Assert.Contains(" info  replay: verified 600 frames, all 10 state hashes match the recording", Log(saves), StringComparison.Ordinal);
    }

    [Fact]
    public void A_replay_with_one_changed_input_byte_fails_verification_with_exit_code_three_naming_the_first_frame_that_differs()
    {
        var saves = Folder("saves");
        var file = Record(saves, frames: 300);
        var bytes = File.ReadAllBytes(file);
        // The part counted from the end is 300 + 5 * 8 + 13 = 353 bytes long. Frame 130 lies 129
        // frames and two hashes into it, 145 bytes, and so 208 bytes before the end of the file.
        var at = FrameOffset(bytes, frames: 300, frame: 130);
        // A zero here confirms that the offset hits an empty frame's flags before they are
        // changed.
        Assert.Equal(0, bytes[at]);
        // The finger goes down in the middle of the field in frame 130, and the ship steers toward it.
        bytes[at] = 1 | 2;
        File.WriteAllBytes(file, bytes);

        Assert.Equal(3, Program.Main(["--replay", file, "--verify", "--headless", "--data-dir", saves]));
        // A hash follows every 60th frame, so a change in frame 130 leaves those at 60 and 120
        // matching and first shows at 180.
        Assert.Single(Log(saves).Split('\n'), l => l.Contains(" error replay: frame 180 differs from the recording (state hash ", StringComparison.Ordinal));
        // Without --verify the same altered file is simply played, and the exit code is 0.
        Assert.Equal(0, Program.Main(["--replay", file, "--headless", "--data-dir", saves]));
    }

    [Theory]
    [InlineData("missing", "there is no such file")]
    [InlineData("cut short", "cut short after frame 240: the recording did not finish")]
    [InlineData("damaged", "damaged: its start does not match its checksum")]
    [InlineData("another version", "recorded by version 0.0.1+other of the game; this is ")]
    public void A_replay_file_that_cannot_be_played_exits_two_with_one_line_and_writes_nothing(string kind, string problem)
    {
        var file = Path.Combine(_root, kind + ".rpl");
        if (kind == "another version") File.WriteAllBytes(file, OtherVersion());
        else if (kind != "missing")
        {
            // A cut at the offset of frame 241 keeps frames 1 to 240 with their four hashes, hence
            // the message about frame 240.
            var bytes = File.ReadAllBytes(Record(Folder("recorded"), frames: 300));
            // The 21st byte falls in the version's text.
            File.WriteAllBytes(file, kind == "cut short" ? bytes[..FrameOffset(bytes, frames: 300, frame: 241)] : Flip(bytes, 20));
        }
        var dataDir = Folder("replayed");

        // A child process gives the test the console output, the one place left for the message
        // when no data folder may be made.
        using var child = ChildProgram.Start(["--replay", file, "--verify", "--headless", "--data-dir", dataDir]);

        Assert.Equal(2, child.WaitForExit());
        var line = Assert.Single(child.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.StartsWith($"nova-raid: --replay {file}: {problem}", line, StringComparison.Ordinal);
        Assert.False(Directory.Exists(dataDir));
    }

    private string Folder(string name) => Path.Combine(_root, name);

    /// <summary>The test range left alone: no finger, so every frame is one empty byte.</summary>
    private string Record(string dataDir, int frames)
    {
        var file = Path.Combine(_root, "range-" + frames + ".rpl");
        Assert.Equal(0, Program.Main(["--scene", "2", "--headless", "--frames", $"{frames}", "--seed", "8", "--data-dir", dataDir, "--record", file]));
        return file;
    }

    /// <summary>Where frame k's flags are in a recording of empty frames: one byte each, a hash after every 60th, the end after them.</summary>
    private static int FrameOffset(byte[] bytes, int frames, int frame) =>
        bytes.Length - (frames + 8 * (frames / 60) + 13) + frame - 1 + 8 * ((frame - 1) / 60);

    /// <summary>
    /// Toggles the lowest bit of one byte in a copy, so the caller's array stays as it was.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 1;
        return copy;
    }

    /// <summary>
    /// Finishes a recording of no frames at once, so the file is complete and its version text is
    /// the reason to refuse it.
    /// </summary>
    private static byte[] OtherVersion()
    {
        var host = new HeadlessHost(GameCatalogue.Create(), firstScene: 2);
        var stream = new MemoryStream();
        var recorder = new ReplayRecorder(stream, new ReplayStart("0.0.1+other", 1, 2, "TestRange", new DateOnly(2025, 1, 1), false, "{}"u8.ToArray()));
        recorder.Finish(host.Engine);
        return stream.ToArray();
    }

    private static string Log(string dataDir) => File.ReadAllText(Path.Combine(dataDir, FileLog.FileName)).ReplaceLineEndings("\n");
}
