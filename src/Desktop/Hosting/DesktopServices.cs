using NovaRaid.Platform.Services;

namespace NovaRaid.Desktop.Hosting;

/// <summary>The services the desktop wires up; the rest keep the engine's local versions.</summary>
public static class DesktopServices
{
    /// <summary>A windowed run opens links in the system's browser; a headless one only records them.</summary>
    public static GameServices Create(ILog log, bool windowed) =>
        windowed ? new GameServices(log) { Links = new SystemLinkOpener(log) } : new GameServices(log);
}
