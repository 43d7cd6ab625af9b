using NovaRaid.Platform.Services;
using Raylib_cs;

namespace NovaRaid.Desktop.Hosting;

/// <summary>A desktop has no share sheet: sharing copies the link, with a line saying what it is, to the clipboard.</summary>
/// <remarks>No shell and no other program is involved; the window library owns the clipboard.</remarks>
internal sealed class ClipboardShare : IShare
{
    private readonly ILog _log;

    public ClipboardShare(ILog log) => _log = log;

    public void ShareText(string title, string text)
    {
        Raylib.SetClipboardText(Clip(text));
        _log.Info($"share: copied the link to the clipboard ({title})");
    }

    /// <summary>What lands on the clipboard: a short line that says what the link is, then the link.</summary>
    public static string Clip(string link) => $"Nova Raid, a space shooter to play: {link}";
}
