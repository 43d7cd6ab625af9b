using System.Diagnostics;

namespace NovaRaid.Desktop.Hosting;

/// <summary>Real time since the program started, for what must not follow game time (saves, start-up figures).</summary>
internal static class WallClock
{
    private static readonly long Start = Stopwatch.GetTimestamp();

    public static double Seconds() => Stopwatch.GetElapsedTime(Start).TotalSeconds;
}
