namespace NovaRaid.Desktop.Loading;

/// <summary>Where the game keeps what it can make again (the generated art and sounds), by each desktop's own convention.</summary>
public static class CacheFolder
{
    private const string AppFolder = "nova-raid";

    public static string Default()
    {
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolder, "cache");
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Caches", AppFolder);
        return ForXdg(Environment.GetEnvironmentVariable("XDG_CACHE_HOME"), home);
    }

    /// <remarks>A relative XDG_CACHE_HOME is invalid by the XDG rules and is ignored.</remarks>
    internal static string ForXdg(string? xdgCacheHome, string home) =>
        !string.IsNullOrEmpty(xdgCacheHome) && Path.IsPathRooted(xdgCacheHome)
            ? Path.Combine(xdgCacheHome, AppFolder)
            : Path.Combine(home, ".cache", AppFolder);
}
