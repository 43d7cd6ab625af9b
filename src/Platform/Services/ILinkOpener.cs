namespace NovaRaid.Platform.Services;

/// <summary>Opens a web link in the system's browser.</summary>
public interface ILinkOpener
{
    /// <summary>Opens an http or https link; anything else is refused with a log line. Returns whether it was opened.</summary>
    bool Open(string url);
}
