using System.Diagnostics;
using Raylib_cs;
using Xunit.Abstractions;

namespace NovaRaid.Desktop.Tests.Windowed;

/// <summary>Starts the built program in a real window (under Xvfb when there is no display) and checks its screenshot.</summary>
public sealed class WindowedSmokeTests : IDisposable
{
    private const int Frames = 120;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly ITestOutputHelper _output;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "nova-raid-smoke-" + Guid.NewGuid().ToString("N"));

    public WindowedSmokeTests(ITestOutputHelper output) => _output = output;

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [SkippableTheory]
    [InlineData("--gallery", 540, 960)]
    [InlineData("--scene 0 --window 720x960", 720, 960)]
    public void The_program_runs_its_frames_in_a_window_and_saves_a_screenshot_of_the_last(string choice, int width, int height)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var xvfb = FindOnPath("xvfb-run");
        Skip.If(string.IsNullOrEmpty(display) && xvfb is null, "no DISPLAY and no xvfb-run on PATH: a window cannot open here");
        var screenshot = Path.Combine(_folder, "shots", "last.png");
        var args = new List<string>(choice.Split(' ')) { "--frames", $"{Frames}", "--screenshot", screenshot, "--data-dir", _folder, "--seed", "3" };

        var (exitCode, log) = Run(xvfb, args);

        _output.WriteLine(log);
        Assert.Equal(0, exitCode);
        var image = Raylib.LoadImage(screenshot);
        try
        {
            Assert.Equal((width, height), (image.Width, image.Height));
            Assert.True(DistinctColours(image) > 1, "the screenshot is one flat colour");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static (int ExitCode, string Log) Run(string? xvfb, List<string> args)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "NovaRaid.dll");
        Assert.True(File.Exists(program), $"the program is not built next to the tests: {program}");
        var start = new ProcessStartInfo { FileName = xvfb ?? "dotnet", RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (xvfb is not null)
        {
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet" }) start.ArgumentList.Add(a);
        }
        start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);

        using var process = new Process { StartInfo = start };
        var log = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, e) => { lock (log) log.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { lock (log) log.AppendLine(e.Data); };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the program did not end within {Patience}:\n{log}");
        }
        process.WaitForExit();
        lock (log) return (process.ExitCode, log.ToString());
    }

    private static int DistinctColours(Image image)
    {
        var seen = new HashSet<(byte, byte, byte)>();
        for (var y = 0; y < image.Height; y += 7)
        {
            for (var x = 0; x < image.Width; x += 7)
            {
                var c = Raylib.GetImageColor(image, x, y);
                seen.Add((c.R, c.G, c.B));
            }
        }
        return seen.Count;
    }

    private static string? FindOnPath(string name)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
