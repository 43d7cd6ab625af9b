/*
 * Checks a link with LinkPolicy, starts the platform's opener on the parsed address, and turns a
 * refusal or a caught start failure into a log line and false.
 */
using System.Diagnostics;

namespace NovaRaid.Platform.Services;

/// <summary>Opens allowed links with the system's opener program, started directly (no shell sees the link).</summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    private readonly ILog _log;

    public SystemLinkOpener(ILog log) => _log = log;

    public bool Open(string url)
    {
        if (!LinkPolicy.IsAllowed(url, out var uri))
        {
            _log.Error($"Refused to open a link that is not http or https: '{Printable(url)}'.");
            return false;
        }
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            start.FileName = "rundll32.exe";
            // The library and its entry point must come before the link, which the entry point
            // receives as its argument.
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else start.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        start.ArgumentList.Add(uri!.AbsoluteUri);
        try
        {
            // Disposing frees only the handle and nothing waits for the opener, so true means it
            // started, not that a page appeared.
            using var process = Process.Start(start);
            _log.Info($"Opened {uri.AbsoluteUri}");
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            _log.Error($"Could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }

    private static string Printable(string? url)
    {
        if (url is null) return string.Empty;
        var clipped = url.Length > 80 ? url[..80] + "..." : url;
        // Replacing control characters keeps a refused link with line breaks on one log line; a
        // 200-character link logs as 83.
        return string.Concat(clipped.Select(c => char.IsControl(c) ? '?' : c));
    }
}
