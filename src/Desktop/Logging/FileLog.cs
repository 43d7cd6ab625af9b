using System.Globalization;
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Desktop.Logging;

/// <summary>The program's log: info and error lines to standard error, every line appended to nova-raid.log in the data folder.</summary>
/// <remarks>
/// If the file cannot be opened the log keeps going on standard error alone and says so once. The file is kept to a
/// bounded size: past <see cref="MaxBytes"/> it becomes nova-raid.log.1 (replacing the one before) and a new file begins.
/// Only the run that holds the data folder rotates, so two copies of the game never rename the file under each other.
/// </remarks>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "nova-raid.log";
    public const string OldFileName = FileName + ".1";
    public const long DefaultMaxBytes = 1024 * 1024;

    private readonly TextWriter _console;
    private readonly Func<DateTime> _utcNow;
    private readonly bool _mayRotate;
    private StreamWriter? _file;

    /// <param name="mayRotate">Whether this run may rename the file when it grows too large (it holds the folder).</param>
    public FileLog(string folder, TextWriter console, Func<DateTime> utcNow, bool mayRotate = true, long maxBytes = DefaultMaxBytes)
    {
        _console = console;
        _utcNow = utcNow;
        _mayRotate = mayRotate;
        MaxBytes = maxBytes;
        Path = System.IO.Path.Combine(System.IO.Path.GetFullPath(folder), FileName);
        try
        {
            Directory.CreateDirectory(folder);
            Open();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _console.WriteLine($"log: cannot write {Path} ({FolderProblem.Describe(folder, e)}); logging to the console only");
        }
    }

    public string Path { get; }

    public long MaxBytes { get; }

    /// <summary>Whether lines reach the file (false after it could not be opened or written).</summary>
    public bool WritesFile => _file is not null;

    public void Info(string line) => Write("info ", line);

    public void Error(string line) => Write("error", line);

    public void Debug(string line) => WriteFile("debug", line);

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private void Open()
    {
        if (_mayRotate && File.Exists(Path) && new FileInfo(Path).Length >= MaxBytes) File.Move(Path, System.IO.Path.Combine(System.IO.Path.GetDirectoryName(Path)!, OldFileName), overwrite: true);
        _file = new StreamWriter(new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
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
            if (_mayRotate && _file.BaseStream.Length >= MaxBytes)
            {
                _file.Dispose();
                Open();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _file?.Dispose();
            _file = null;
            _console.WriteLine($"log: writing {Path} failed ({e.Message}); logging to the console only");
        }
    }
}
