using System.Globalization;
using NovaRaid.Platform.Services;

namespace NovaRaid.Desktop.Logging;

/// <summary>The program's log: every line to standard error and appended to nova-raid.log in the data folder.</summary>
/// <remarks>If the file cannot be opened the log keeps going on standard error alone and says so once.</remarks>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "nova-raid.log";

    private readonly TextWriter _console;
    private readonly Func<DateTime> _utcNow;
    private StreamWriter? _file;

    public FileLog(string folder, TextWriter console, Func<DateTime> utcNow)
    {
        _console = console;
        _utcNow = utcNow;
        Path = System.IO.Path.Combine(System.IO.Path.GetFullPath(folder), FileName);
        try
        {
            Directory.CreateDirectory(folder);
            _file = new StreamWriter(new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _console.WriteLine($"log: cannot write {Path} ({e.Message}); logging to the console only");
        }
    }

    public string Path { get; }

    public void Info(string line) => Write("info ", line);

    public void Error(string line) => Write("error", line);

    public void Debug(string line) => WriteFile("debug", line);

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private void Write(string level, string line)
    {
        _console.WriteLine(level == "error" ? "error: " + line : line);
        WriteFile(level, line);
    }

    private void WriteFile(string level, string line)
    {
        if (_file is null) return;
        try
        {
            _file.WriteLine($"{_utcNow().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture)} {level} {line}");
        }
        catch (IOException e)
        {
            _file = null;
            _console.WriteLine($"log: writing {Path} failed ({e.Message}); logging to the console only");
        }
    }
}
