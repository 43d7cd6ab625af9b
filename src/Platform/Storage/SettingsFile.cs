namespace NovaRaid.Platform.Storage;

/// <summary>Reads and replaces the settings files on disk; a crash at any moment leaves a whole old or new file.</summary>
internal static class SettingsFile
{
    public const string FileName = "settings.json";
    public const string BackupName = "settings.json.bak";
    public const int MaxBytes = 4 * 1024 * 1024;

    private const string TempSuffix = ".tmp";

    public enum Status
    {
        Missing,
        Good,
        Damaged,
        Unreadable,
    }

    /// <summary>What reading one file gave; <see cref="Table"/> is empty unless the file was good.</summary>
    public readonly record struct ReadResult(Status Status, SettingsTable Table, IReadOnlyList<string> SkippedKeys, string Problem);

    public static ReadResult Read(string path)
    {
        // Opening a folder as a file fails with "access denied", which sends the reader the wrong way.
        if (Directory.Exists(path))
        {
            return Failed(Status.Unreadable, "it is a folder, not a file");
        }
        byte[] bytes;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > MaxBytes)
            {
                return Failed(Status.Damaged, $"larger than {MaxBytes / (1024 * 1024)} MiB");
            }
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return Failed(Status.Missing, string.Empty);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(Status.Unreadable, e.Message);
        }

        var skippedKeys = new List<string>();
        var table = SettingsJson.Parse(bytes, skippedKeys, out string damage);
        return table is null ? Failed(Status.Damaged, damage) : new ReadResult(Status.Good, table, skippedKeys, string.Empty);
    }

    /// <summary>Replaces settings.json with <paramref name="bytes"/>, keeping the file it replaces as settings.json.bak.</summary>
    /// <remarks>Each file is complete and on disk before a rename puts it in place, and renames within a folder are atomic.</remarks>
    public static void Write(string folder, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, FileName);
        string temp = path + TempSuffix;
        WriteToDisk(temp, bytes);
        if (File.Exists(path))
        {
            string backup = Path.Combine(folder, BackupName);
            string backupTemp = backup + TempSuffix;
            WriteToDisk(backupTemp, File.ReadAllBytes(path));
            File.Move(backupTemp, backup, overwrite: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>
    /// Deletes the half-written copies a save that was cut off (a hard kill, a power cut) left behind, and names each.
    /// </summary>
    /// <remarks>They are never read as the save; sweeping them keeps the folder from holding a stale file that looks like one.</remarks>
    public static IReadOnlyList<string> RemoveLeftovers(string folder)
    {
        var removed = new List<string>();
        foreach (var name in new[] { FileName + TempSuffix, BackupName + TempSuffix })
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path)) continue;
            File.Delete(path);
            removed.Add(name);
        }
        return removed;
    }

    private static void WriteToDisk(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static ReadResult Failed(Status status, string problem) => new(status, new SettingsTable(), [], problem);
}
