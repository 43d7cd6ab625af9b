/*
 * Pins down what the command line parser accepts and the exact text it answers when it refuses.
 * Each table row is a whole command line, which Split cuts into arguments before CommandLine.Parse
 * sees it. A good line must give options and no error, a wrong one an error and no options. The
 * last test checks the help text against the parser's own option list, so an option without a help
 * line fails.
 */
using NovaRaid.Desktop.Cli;

namespace NovaRaid.Desktop.Tests.Cli;

public class CommandLineTests
{
    /// <summary>
    /// Shared by the window errors below; it must stay a constant because attribute arguments are
    /// compile-time constants.
    /// </summary>
    private const string WindowNeeds = "a size WIDTHxHEIGHT from 90x90 to 16384x16384 pixels, no larger than the screen (like 540x960)";

    /// <summary>
    /// Each row pairs a line with the full options it must give, naming only those that differ from
    /// the defaults, so an option set by accident fails the comparison. The rows also fix the
    /// syntax: a value may follow a space, '=' or ':', and only the first separator splits, so
    /// --data-dir=/tmp/a=b gives /tmp/a=b. A negative number is a value, as in --seed -7, and
    /// --ads=none equals giving no option.
    /// </summary>
    public static TheoryData<string, LaunchOptions> GoodLines => new()
    {
        { "", new LaunchOptions() },
        { "--headless --frames 30", new LaunchOptions { Headless = true, Frames = 30 } },
        { "--frames 120 --screenshot shots/a.png --gallery", new LaunchOptions { Frames = 120, Screenshot = "shots/a.png", Gallery = true } },
        { "--seed -7 --data-dir /tmp/nr", new LaunchOptions { Seed = -7, DataDir = "/tmp/nr" } },
        { "--scene LevelSelect", new LaunchOptions { Scene = "LevelSelect" } },
        { "--scene 103", new LaunchOptions { Scene = "103" } },
        { "--level 100 --window 720x1280", new LaunchOptions { Level = 100, Window = new WindowSize(720, 1280) } },
        { "--frames 3 --help", new LaunchOptions { Frames = 3, Help = true } },
        { "-h", new LaunchOptions { Help = true } },
        { "--version --frames 2", new LaunchOptions { Version = true, Frames = 2 } },
        { "--frames=30 --headless --data-dir=/tmp/a=b", new LaunchOptions { Headless = true, Frames = 30, DataDir = "/tmp/a=b" } },
        { "--seed:-3 --screenshot SHOT.PNG", new LaunchOptions { Seed = -3, Screenshot = "SHOT.PNG" } },
        { "--window 90x160", new LaunchOptions { Window = new WindowSize(90, 160) } },
        { "--ads house --frames 5", new LaunchOptions { HouseAds = true, Frames = 5 } },
        { "--ads=none", new LaunchOptions() },
        { "--level 37 --autoplay --headless --frames 12000 --record /tmp/l37.rpl", new LaunchOptions { Level = 37, Autoplay = true, Headless = true, Frames = 12000, Record = "/tmp/l37.rpl" } },
        { "--replay /tmp/l37.rpl --verify --headless", new LaunchOptions { Replay = "/tmp/l37.rpl", Verify = true, Headless = true } },
        { "--replay a.rpl --window 720x1280 --screenshot a.png --data-dir d", new LaunchOptions { Replay = "a.rpl", Window = new WindowSize(720, 1280), Screenshot = "a.png", DataDir = "d" } },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void A_good_command_line_gives_its_options(string line, LaunchOptions expected)
    {
        var result = CommandLine.Parse(Split(line));

        // Checked before the options, so a refused line fails with the parser's message instead of
        // a bare null.
        Assert.Null(result.Error);
        // Relies on LaunchOptions comparing by value, since the expected object is a different
        // instance.
        Assert.Equal(expected, result.Options);
    }

    /// <summary>
    /// Rows run from single bad options to bad combinations. An option name standing where a value
    /// belongs counts as a missing value: --data-dir --frames 5 reports "got nothing" and doesn't
    /// take --frames as the folder. The range rows sit just outside the limits, such as levels 0
    /// and 101 or a height of 16385. Replay refuses options that would change the recorded run, yet
    /// the good lines above show it with --window, --screenshot and --data-dir.
    /// </summary>
    [Theory]
    [InlineData("--foo", "nova-raid: unknown option '--foo'; try --help")]
    [InlineData("level1", "nova-raid: unexpected argument 'level1'; try --help")]
    [InlineData("--frames x", "nova-raid: --frames needs a positive whole number, got 'x'")]
    [InlineData("--frames 0", "nova-raid: --frames needs a positive whole number, got '0'")]
    [InlineData("--frames", "nova-raid: --frames needs a positive whole number, got nothing")]
    [InlineData("--seed 1.5", "nova-raid: --seed needs a whole number, got '1.5'")]
    [InlineData("--level 101", "nova-raid: --level needs a level from 1 to 100, got '101'")]
    [InlineData("--level 0", "nova-raid: --level needs a level from 1 to 100, got '0'")]
    [InlineData("--window 540", "nova-raid: --window needs " + WindowNeeds + ", got '540'")]
    [InlineData("--window 10x960", "nova-raid: --window needs " + WindowNeeds + ", got '10x960'")]
    [InlineData("--window 540x16385", "nova-raid: --window needs " + WindowNeeds + ", got '540x16385'")]
    [InlineData("--data-dir --frames 5", "nova-raid: --data-dir needs a folder, got nothing")]
    [InlineData("--scene -h", "nova-raid: --scene needs a build index or a scene name, got nothing")]
    [InlineData("--headless=yes --frames 5", "nova-raid: --headless takes no value, got 'yes'")]
    [InlineData("--screenshot shot.jpg", "nova-raid: --screenshot needs a .png file name, got 'shot.jpg'")]
    [InlineData("--screenshot .png", "nova-raid: --screenshot needs a .png file name, got '.png'")]
    [InlineData("--frames 5 -- --headless", "nova-raid: unknown option '--headless'; try --help")]
    [InlineData("-x", "nova-raid: unknown option '-x'; try --help")]
    [InlineData("--ads loud", "nova-raid: --ads needs none or house, got 'loud'")]
    [InlineData("--seed 1 --seed 2", "nova-raid: --seed is given twice")]
    [InlineData("--headless", "nova-raid: --headless needs --frames N")]
    [InlineData("--headless --frames 5 --screenshot a.png", "nova-raid: --screenshot needs a window; it cannot be used with --headless")]
    [InlineData("--scene 4 --level 2", "nova-raid: --scene and --level both choose the first scene; give one")]
    [InlineData("--record", "nova-raid: --record needs a file name, got nothing")]
    [InlineData("--replay --verify", "nova-raid: --replay needs a replay file, got nothing")]
    [InlineData("--verify --headless --frames 5", "nova-raid: --verify needs --replay FILE")]
    [InlineData("--replay a.rpl --seed 3", "nova-raid: --seed cannot be used with --replay, which plays what was recorded")]
    [InlineData("--replay a.rpl --level 3", "nova-raid: --level cannot be used with --replay, which plays what was recorded")]
    [InlineData("--replay a.rpl --headless --frames 5", "nova-raid: --frames cannot be used with --replay, which plays what was recorded")]
    [InlineData("--replay a.rpl --autoplay", "nova-raid: --autoplay cannot be used with --replay, which plays what was recorded")]
    [InlineData("--replay a.rpl --record b.rpl", "nova-raid: --record cannot be used with --replay, which plays what was recorded")]
    [InlineData("--record a.rpl --gallery", "nova-raid: --record cannot record the sprite gallery (--gallery)")]
    public void A_wrong_command_line_gives_one_line_naming_what_is_wrong(string line, string error)
    {
        var result = CommandLine.Parse(Split(line));

        Assert.Null(result.Options);
        // Compares the whole message, so rewording an error in the parser means changing its row
        // here.
        Assert.Equal(error, result.Error);
    }

    [Fact]
    public void The_help_has_one_line_for_every_option_then_the_keys_and_the_data_folder()
    {
        // The folders are passed in, so the expected lines don't depend on the machine running the
        // test.
        var lines = CommandLine.HelpText("/home/ada/.local/share/nova-raid", "/home/ada/.cache/nova-raid").Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // The space after the usage text keeps an option from matching a longer one that begins
        // with the same letters; Single fails on a missing line and on a repeated one.
        foreach (var option in CommandLine.Options) Assert.Single(lines, l => l.TrimStart().StartsWith(option.Usage + " ", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("-h, --help", StringComparison.Ordinal));
        // Trimmed lines must begin with the key name, so a mention of the key inside another
        // description doesn't count.
        foreach (var key in new[] { "F11", "F3", "Escape" }) Assert.Single(lines, l => l.TrimStart().StartsWith(key + " ", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("data folder: /home/ada/.local/share/nova-raid ", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("cache: /home/ada/.cache/nova-raid ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Splits on spaces only and knows no quotes, so a row can't hold a value containing a space.
    /// An empty line gives no arguments, which is the first good row.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
