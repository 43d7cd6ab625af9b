namespace NovaRaid.Platform.Storage;

/// <summary>Says in plain words why a folder could not be made or written, where the system's own message misleads.</summary>
public static class FolderProblem
{
    /// <summary>The reason, for a log line: "X is a file, not a folder" rather than "X already exists".</summary>
    public static string Describe(string folder, Exception error)
    {
        var full = Path.GetFullPath(folder);
        for (var path = full; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path)) return $"{path} is a file, not a folder";
        }
        return error.Message;
    }
}
