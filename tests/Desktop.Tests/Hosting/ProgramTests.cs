/*
 * Runs the program's entry point inside the test process and judges it by exit code, log, save
 * file and whether the data folder exists. Each test gets a fresh folder path and does not create
 * the folder itself, so finding it afterwards means that the program wrote there. Dispose removes
 * it again.
 */
using NovaRaid.Desktop.Logging;

namespace NovaRaid.Desktop.Tests.Hosting;

public sealed class ProgramTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "nova-raid-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    [Theory]
    [InlineData("--level 3", "Level3")]
    [InlineData("--scene GameFinish", "GameFinish")]
    public void A_headless_run_ends_after_its_frames_with_exit_code_zero_and_logs_to_the_data_folder(string scene, string endedIn)
    {
        // The scene text holds an option and its value, so the split at spaces yields them as two
        // arguments.
        var args = $"--headless --frames 30 --seed 4 --data-dir {_dataDir} {scene}".Split(' ');

        Assert.Equal(0, Program.Main(args));
        var log = File.ReadAllText(Path.Combine(_dataDir, FileLog.FileName));
        Assert.Contains($"headless: ran 30 frames, ended in {endedIn}\n", log.ReplaceLineEndings("\n"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_autopilot_wins_level_one_headless_and_the_save_holds_the_win_and_its_payout()
    {
        Assert.Equal(0, Program.Main($"--level 1 --autoplay --headless --frames 9000 --seed 1 --data-dir {_dataDir}".Split(' ')));

        var log = File.ReadAllText(Path.Combine(_dataDir, FileLog.FileName));
        Assert.Matches(@"autopilot: Level1 completed after \d+ frames with \d lives lost", log);
        var save = File.ReadAllText(Path.Combine(_dataDir, "settings.json"));
        Assert.Contains("\"ISLEVELCOMPLETE1\": 1", save, StringComparison.Ordinal);
        // Either key may hold the payout; a first digit from 1 to 9 rules out a balance of zero.
        Assert.Matches("\"(TTC|CHC)\": [1-9]", save);
    }

    [Fact]
    public void A_wrong_command_line_exits_with_code_two_and_writes_nothing()
    {
        Assert.Equal(2, Program.Main(["--headless", "--frames", "5", "--data-dir", _dataDir, "--level", "0"]));
        Assert.False(Directory.Exists(_dataDir));
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_stops_the_program_before_the_run()
    {
        // A plain file stands where the screenshot's folder should be, so nothing can be created
        // below it. Dispose looks for a folder at _dataDir alone, so this test deletes the blocker
        // itself.
        var blocker = _dataDir + "-file";
        File.WriteAllText(blocker, "");
        try
        {
            Assert.Equal(1, Program.Main(["--frames", "5", "--data-dir", _dataDir, "--screenshot", Path.Combine(blocker, "shot.png")]));
            Assert.False(Directory.Exists(_dataDir));
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
