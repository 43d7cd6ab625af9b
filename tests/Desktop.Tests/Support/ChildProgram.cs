using System.Diagnostics;
using System.Text;

namespace NovaRaid.Desktop.Tests.Support;

/// <summary>The built program in a child process: its output as it comes, signals, its exit; in a window under Xvfb when there is no display.</summary>
internal sealed class ChildProgram : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private const string DisplayLine = "test-display ";

    private static readonly string SharedCache = Path.Combine(Path.GetTempPath(), "nova-raid-tests-cache");

    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private int _pid;
    private string? _authFile;

    private ChildProgram(ProcessStartInfo start)
    {
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => Add(e.Data);
        _process.ErrorDataReceived += (_, e) => Add(e.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Output
    {
        get
        {
            lock (_output) return _output.ToString();
        }
    }

    /// <summary>The X display the window opened on, and the key to it (set by xvfb-run).</summary>
    public string? Display { get; private set; }

    public string? XAuthority { get; private set; }

    /// <summary>Starts the program; <paramref name="window"/> wraps it in xvfb-run when no display is set.</summary>
    /// <param name="environment">Variables for the program, over the defaults (a cache folder of the tests' own).</param>
    public static ChildProgram Start(IEnumerable<string> args, bool window = false, IReadOnlyDictionary<string, string>? environment = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "NovaRaid.dll");
        Assert.True(File.Exists(program), $"the program is not built next to the tests: {program}");
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var xvfb = window && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? Windowing.XvfbRun : null;
        // xvfb-run keeps its key in a folder of its own unless given a file, and fails a run whose folder it then
        // cannot remove, hiding the program's exit code; a file of the test's own is removed by the test instead.
        var authFile = xvfb is null ? null : Path.Combine(Path.GetTempPath(), $"nova-raid-xauth-{Guid.NewGuid():N}");
        if (xvfb is not null)
        {
            // The shell prints the display and its own process id, which exec hands on to the program.
            start.FileName = xvfb;
            foreach (var a in new[] { "-a", "-f", authFile!, "-s", "-screen 0 1280x1024x24", "sh", "-c", $"echo \"{DisplayLine}$$ $DISPLAY $XAUTHORITY\" >&2; exec dotnet \"$@\"", "sh" })
            {
                start.ArgumentList.Add(a);
            }
        }
        else start.FileName = "dotnet";
        start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        // The user's own cache stays untouched; runs of the tests share one, so most windows open warm.
        start.Environment["XDG_CACHE_HOME"] = SharedCache;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        var child = new ChildProgram(start) { _authFile = authFile };
        if (xvfb is null)
        {
            child._pid = child._process.Id;
            child.Display = Environment.GetEnvironmentVariable("DISPLAY");
            child.XAuthority = Environment.GetEnvironmentVariable("XAUTHORITY");
        }
        else child.WaitFor(DisplayLine);
        return child;
    }

    /// <summary>Waits until a line containing the fragment has come, and returns that line.</summary>
    public string WaitFor(string fragment)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < Patience)
        {
            foreach (var line in Output.Split('\n'))
            {
                if (line.Contains(fragment, StringComparison.Ordinal)) return line.TrimEnd('\r');
            }
            if (_process.HasExited && !Output.Contains(fragment, StringComparison.Ordinal)) break;
            Thread.Sleep(20);
        }
        Assert.Fail($"the program never said '{fragment}':\n{Output}");
        return "";
    }

    /// <summary>Sends a signal (TERM, INT) to the program itself, not to a wrapper around it.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-" + name, _pid.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    public int WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"the program did not end within {Patience}:\n{Output}");
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
        if (_authFile is null) return;
        // With the lock files xauth leaves when it is stopped mid-write.
        foreach (var suffix in new[] { "", "-c", "-l" }) File.Delete(_authFile + suffix);
    }

    private void Add(string? line)
    {
        if (line is null) return;
        // Read before the line shows, so a wait for it finds both set.
        if (line.StartsWith(DisplayLine, StringComparison.Ordinal))
        {
            var parts = line[DisplayLine.Length..].Split(' ', 3);
            _pid = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
            Display = parts[1];
            XAuthority = parts.Length > 2 && parts[2].Length > 0 ? parts[2] : null;
        }
        lock (_output) _output.AppendLine(line);
    }
}
