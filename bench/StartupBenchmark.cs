using System.Diagnostics;
using System.Globalization;

namespace NovaRaid.Bench;

/// <summary>Time from starting the program to its first drawn frame and to its first frame of play, with an empty and a warm cache.</summary>
/// <remarks>
/// Each round starts the built program as a child (in the window of the current DISPLAY) twice on one fresh cache
/// folder: cold, which generates the art and sounds, then warm, which reads them back. The times are taken here, from
/// the child's start to the arrival of its "first frame" and "first play frame" lines, so they include the runtime's
/// own start-up. One line, the medians: startup cold_first_frame_ms=.. cold_play_ms=.. warm_first_frame_ms=.. warm_play_ms=..
/// </remarks>
public static class StartupBenchmark
{
    private const int Rounds = 5;
    private const string FirstFrame = "window: first frame ";
    private const string FirstPlayFrame = "window: first play frame ";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static int Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("startup: needs a display; run it under xvfb-run -a -s \"-screen 0 1280x1024x24\"");
            return 2;
        }
        var program = Path.Combine(AppContext.BaseDirectory, "NovaRaid.dll");
        var scratch = Path.Combine(Path.GetTempPath(), "nova-raid-startup-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        var cold = new List<(double First, double Play)>();
        var warm = new List<(double First, double Play)>();
        try
        {
            // One round first, not counted: the machine's own caches (files, the runtime) warm up.
            for (var round = 0; round <= Rounds; round++)
            {
                var cache = Path.Combine(scratch, $"cache-{round}");
                var c = Launch(program, cache, Path.Combine(scratch, "data"));
                var w = Launch(program, cache, Path.Combine(scratch, "data"));
                if (c is null || w is null) return 1;
                if (round == 0) continue;
                cold.Add(c.Value);
                warm.Add(w.Value);
            }
        }
        finally
        {
            if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"startup cold_first_frame_ms={Median(cold, static t => t.First):0} cold_play_ms={Median(cold, static t => t.Play):0} " +
            $"warm_first_frame_ms={Median(warm, static t => t.First):0} warm_play_ms={Median(warm, static t => t.Play):0} runs={Rounds}"));
        return 0;
    }

    /// <summary>Milliseconds from the start to each line, or null (said on standard error) when the run failed.</summary>
    private static (double First, double Play)? Launch(string program, string cache, string dataDir)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { program, "--scene", "2", "--frames", "2", "--seed", "1", "--data-dir", dataDir }) start.ArgumentList.Add(a);
        start.Environment["XDG_CACHE_HOME"] = cache;
        double first = double.NaN, play = double.NaN;
        var watch = new Stopwatch();
        using var process = new Process { StartInfo = start };
        process.ErrorDataReceived += (_, e) =>
        {
            var at = watch.Elapsed.TotalMilliseconds;
            if (e.Data is null) return;
            if (e.Data.StartsWith(FirstFrame, StringComparison.Ordinal)) first = at;
            if (e.Data.StartsWith(FirstPlayFrame, StringComparison.Ordinal)) play = at;
        };
        process.OutputDataReceived += static (_, _) => { };
        watch.Start();
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Console.Error.WriteLine($"startup: the program did not end within {Patience}");
            return null;
        }
        process.WaitForExit();
        if (process.ExitCode != 0 || double.IsNaN(first) || double.IsNaN(play))
        {
            Console.Error.WriteLine($"startup: the program ended with code {process.ExitCode} without both start-up lines");
            return null;
        }
        return (first, play);
    }

    private static double Median(List<(double First, double Play)> runs, Func<(double First, double Play), double> pick)
    {
        var values = runs.ConvertAll(r => pick(r));
        values.Sort();
        return values.Count % 2 == 1 ? values[values.Count / 2] : (values[values.Count / 2 - 1] + values[values.Count / 2]) / 2;
    }
}
