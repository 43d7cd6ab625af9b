using System.Runtime.InteropServices;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Ctrl+C, SIGTERM and a closed terminal (SIGHUP) ask the loop to stop, so they end through the same quit as the window's close.</summary>
/// <remarks>
/// A second signal while the first is being served ends the process at once, for a quit that hangs; one that comes
/// within a second of the first is the same request again (a tool such as timeout signals a process and its group
/// together), so the orderly quit goes on and the last progress is still saved.
/// </remarks>
internal sealed class QuitSignal : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private const long SameRequestMs = 1000;

    private volatile string? _name;
    private volatile int _number;
    private long _firstAt;

    private QuitSignal()
    {
    }

    public bool Requested => _name is not null;

    /// <summary>SIGINT, SIGTERM or SIGHUP once one has come; null before.</summary>
    public string? Name => _name;

    /// <summary>The shell's code for a process ended by the signal (128 + its number), so a caller can tell it from a finished run.</summary>
    public int ExitCode => 128 + _number;

    public static QuitSignal Listen()
    {
        var quit = new QuitSignal();
        quit.On(PosixSignal.SIGINT, "SIGINT", 2);
        quit.On(PosixSignal.SIGTERM, "SIGTERM", 15);
        if (!OperatingSystem.IsWindows()) quit.On(PosixSignal.SIGHUP, "SIGHUP", 1);
        return quit;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }

    private void On(PosixSignal signal, string name, int number)
    {
        _registrations.Add(PosixSignalRegistration.Create(signal, context =>
        {
            if (Requested)
            {
                context.Cancel = Environment.TickCount64 - Interlocked.Read(ref _firstAt) < SameRequestMs;
                return;
            }
            Interlocked.Exchange(ref _firstAt, Environment.TickCount64);
            _number = number;
            _name = name;
            context.Cancel = true;
        }));
    }
}
