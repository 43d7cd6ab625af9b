/*
 * Runs the built program as a child process in a window and judges it from outside, by exit code,
 * console output, a saved screenshot and its answer to a real mouse click. Each test first makes
 * sure a window can open here, then starts the program with a temporary data folder and reads the
 * results once it has exited. Helpers work out where the menu button is, send the click through
 * xdotool and sample the screenshot's pixels.
 */
using System.Diagnostics;
using System.Numerics;
using NovaRaid.Desktop.Hosting;
using NovaRaid.Desktop.Tests.Support;
using NovaRaid.Game.Content;
using NovaRaid.Platform.Hosting;
using Raylib_cs;
using Xunit.Abstractions;
using Button = NovaRaid.Platform.UI.Button;
using Label = NovaRaid.Platform.UI.Label;

namespace NovaRaid.Desktop.Tests.Windowed;

/// <summary>Starts the built program in a real window (under Xvfb when there is no display) and checks what it shows and does.</summary>
public sealed class WindowedSmokeTests : IDisposable
{
    private const int Frames = 120;

    /// <summary>Distinct colours, sampled on a grid, that a drawn scene shows inside its field and a cleared one does not.</summary>
    private const int DrawnColours = 24;

    private readonly ITestOutputHelper _output;
    /// <summary>
    /// xunit makes a new instance for each test case, so no two cases share a data folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "nova-raid-smoke-" + Guid.NewGuid().ToString("N"));

    public WindowedSmokeTests(ITestOutputHelper output) => _output = output;

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The gallery row passes no window size, so it also pins 540x960 as the size the program picks
    /// by itself.
    /// </summary>
    [SkippableTheory]
    [InlineData("--gallery", 540, 960)]
    [InlineData("--scene 0 --window 720x960", 720, 960)]
    public void The_program_runs_its_frames_in_a_window_and_saves_a_screenshot_of_the_last(string choice, int width, int height)
    {
        Windowing.RequireWindow();
        // Nothing here creates the shots folder, so the program has to.
        var screenshot = Path.Combine(_folder, "shots", "last.png");
        var args = new List<string>(choice.Split(' ')) { "--frames", $"{Frames}", "--screenshot", screenshot, "--data-dir", _folder, "--seed", "3" };

        using var child = ChildProgram.Start(args, window: true);
        var exitCode = child.WaitForExit();

        _output.WriteLine(child.Output);
        Assert.Equal(0, exitCode);
        var image = Raylib.LoadImage(screenshot);
        // Raylib holds the image in unmanaged memory, which must be released even when an assert
        // throws.
        try
        {
            Assert.Equal((width, height), (image.Width, image.Height));
            var box = Letterbox.Fit(width, height);
            Assert.True(BarsAreBlack(image, box), "something was drawn over the letterbox bars");
            var colours = DistinctColours(image, box);
            Assert.True(colours >= DrawnColours, $"the play field shows only {colours} colours: the scene was not drawn");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [SkippableFact]
    public void A_click_shorter_than_a_frame_presses_a_button_and_sigterm_closes_the_window_in_order()
    {
        Windowing.RequireWindow();
        Windowing.RequireClicks();
        // The button's centre is in view coordinates; it is turned into window coordinates for a
        // 540x960 window and rounded to whole pixels for xdotool.
        var at = Vector2.Round(Letterbox.Fit(540, 960).ToWindow(MenuButtonCentre()));

        using var child = ChildProgram.Start(["--scene", "0", "--data-dir", _folder, "--seed", "3"], window: true);
        // A click sent before the first play frame could arrive with no menu there to take it.
        child.WaitFor("window: first play frame");
        // xdotool sends the press and the release back to back: both land inside one frame.
        XdoTool(child, "search", "--sync", "--name", WindowHost.Title, "mousemove", "--window", "%1", $"{at.X}", $"{at.Y}", "click", "1");
        // Play loads the level select a few frames later; a second is plenty even for a slow machine.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        child.Signal("TERM");
        var exitCode = child.WaitForExit();

        _output.WriteLine(child.Output);
        // 143 is 128 + 15, the usual exit code for an end by SIGTERM.
        Assert.Equal(143, exitCode);
        Assert.Contains("window: closed after ", child.Output, StringComparison.Ordinal);
        // This is the proof that the click worked: without it the program would still be in the
        // menu when it closed.
        Assert.Contains(" frames in LevelSelect", child.Output, StringComparison.Ordinal);
        Assert.EndsWith("nova-raid: quit on SIGTERM, exit code 143", child.Output.TrimEnd(), StringComparison.Ordinal);
    }

    [SkippableFact]
    public void The_first_frame_comes_before_the_art_and_the_second_start_takes_the_art_from_the_cache()
    {
        Windowing.RequireWindow();
        // Replaces the cache folder the tests share, so the first start is sure to find an empty
        // cache.
        var cache = new Dictionary<string, string> { ["XDG_CACHE_HOME"] = Path.Combine(_folder, "cache") };
        string[] args = ["--scene", "2", "--frames", "3", "--data-dir", _folder];

        using var cold = ChildProgram.Start(args, window: true, cache);
        Assert.Equal(0, cold.WaitForExit());
        // Started only after the cold run has exited, so the cache it reads is complete.
        using var warm = ChildProgram.Start(args, window: true, cache);
        Assert.Equal(0, warm.WaitForExit());

        _output.WriteLine(cold.Output + warm.Output);
        Assert.True(cold.Output.IndexOf("window: first frame ", StringComparison.Ordinal) < cold.Output.IndexOf("art: generated ", StringComparison.Ordinal),
            "the art was made before the first frame was shown");
        // The warm run must load as many sprites as the cold run generated; if the cold output has
        // no such line, SpriteCount throws.
        Assert.Contains($"art: {SpriteCount(cold.Output)} sprites from the cache in ", warm.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("art: generated", warm.Output, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void A_window_larger_than_the_screen_is_refused_in_one_line_with_the_screen_size()
    {
        Windowing.RequireWindow();

        using var child = ChildProgram.Start(["--window", "16000x16000", "--frames", "5", "--data-dir", _folder], window: true);

        Assert.Equal(2, child.WaitForExit());
        // The text stops at the bracket because the screen size that follows depends on the
        // machine. Assert.Single also fails if the error is printed twice.
        Assert.Single(child.Output.Split('\n'), l => l.StartsWith("error: window: --window 16000x16000 is larger than the screen (", StringComparison.Ordinal));
    }

    /// <summary>"76" from "art: generated 76 sprites".</summary>
    private static string SpriteCount(string output) => output.Split("art: generated ")[1].Split(' ')[0];

    /// <summary>Where the main menu's one button is, laid out by the same engine the program runs.</summary>
    private static Vector2 MenuButtonCentre()
    {
        // The host runs in the test process without a window; one step is made before the button's
        // rectangle is read.
        var host = new HeadlessHost(GameCatalogue.Create());
        host.Step();
        foreach (var o in host.Scene.Objects)
        {
            if (o.GetComponent<Button>() is { } button && o.GetComponentInChildren<Label>()?.Text == "PLAY") return button.VisibleRect.Centre;
        }
        Assert.Fail("the main menu has no Play button");
        // Assert.Fail throws, so this return only satisfies the compiler.
        return default;
    }

    /// <summary>
    /// Call Windowing.RequireClicks first: the tool's path is taken as present.
    /// </summary>
    private static void XdoTool(ChildProgram child, params string[] args)
    {
        var start = new ProcessStartInfo(Windowing.XdoTool!) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        // The child may be on a virtual display made by xvfb-run, so xdotool gets the child's
        // display and key instead of the test process's own.
        start.Environment["DISPLAY"] = child.Display;
        if (child.XAuthority is not null) start.Environment["XAUTHORITY"] = child.XAuthority;
        using var tool = Process.Start(start)!;
        // Read to the end before waiting: a tool blocked on a full error pipe would never exit.
        var error = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool failed: {error}");
    }

    private static bool BarsAreBlack(Image image, Letterbox box)
    {
        // Samples every fifth pixel in both directions, 144 * 192 = 27,648 of them for a 720x960
        // image.
        for (var y = 0; y < image.Height; y += 5)
        {
            for (var x = 0; x < image.Width; x += 5)
            {
                // The right and bottom edges are exclusive: a pixel at offset plus size already
                // belongs to a bar.
                var inField = x >= box.Offset.X && x < box.Offset.X + box.ViewSize.X && y >= box.Offset.Y && y < box.Offset.Y + box.ViewSize.Y;
                var c = Raylib.GetImageColor(image, x, y);
                if (!inField && (c.R, c.G, c.B) != (0, 0, 0)) return false;
            }
        }
        return true;
    }

    private static int DistinctColours(Image image, Letterbox box)
    {
        var seen = new HashSet<(byte, byte, byte)>();
        // A step of 7 keeps this cheap: a field of 540x960 gives 78 * 138 = 10,764 samples.
        for (var y = (int)box.Offset.Y; y < box.Offset.Y + box.ViewSize.Y; y += 7)
        {
            for (var x = (int)box.Offset.X; x < box.Offset.X + box.ViewSize.X; x += 7)
            {
                var c = Raylib.GetImageColor(image, x, y);
                seen.Add((c.R, c.G, c.B));
            }
        }
        return seen.Count;
    }
}
