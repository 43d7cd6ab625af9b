namespace NovaRaid.Platform.Storage;

/// <summary>This run's hold on its data folder: an OS lock on a file in it, so two copies of the game never save over each other.</summary>
/// <remarks>
/// The lock is the operating system's (released when the process ends, however it ends), not the file's presence,
/// so a crash leaves nothing to clean up. A run that cannot take it learns why and plays on without saving.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "nova-raid.lock";

    private FileStream? _file;

    private DataFolderLock(FileStream? file, string problem)
    {
        _file = file;
        Problem = problem;
    }

    /// <summary>Why the folder cannot be used; empty while the lock is held.</summary>
    public string Problem { get; }

    public bool Held => _file is not null;

    /// <summary>Makes the folder if needed and locks it; never throws for a folder that cannot be used.</summary>
    public static DataFolderLock Take(string folder)
    {
        var full = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null, FolderProblem.Describe(full, e));
        }
        FileStream file;
        try
        {
            file = new FileStream(Path.Combine(full, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            return new DataFolderLock(null, $"no permission to write in {full}");
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return new DataFolderLock(null, $"another copy of the game is using {full} (give this one another --data-dir)");
        }
        catch (IOException e)
        {
            return new DataFolderLock(null, FolderProblem.Describe(full, e));
        }
        // Saves make new files beside settings.json, which a folder that only lets its existing files change refuses.
        try
        {
            File.Create(Path.Combine(full, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file.Dispose();
            return new DataFolderLock(null, FolderProblem.Describe(full, e));
        }
        return new DataFolderLock(file, string.Empty);
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    /// <summary>The lock is taken: the error of a refused lock (would block on Linux and macOS, a sharing violation on Windows).</summary>
    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
