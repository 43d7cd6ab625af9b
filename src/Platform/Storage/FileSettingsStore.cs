using System.Globalization;
using NovaRaid.Platform.Services;

namespace NovaRaid.Platform.Storage;

/// <summary>The device's settings, kept in settings.json in a data folder and saved at most about once a real second.</summary>
/// <remarks>
/// Loading and saving never throw into the game: a damaged file is kept aside and replaced from settings.json.bak,
/// and a failed save keeps the values in memory and is retried. A run that cannot save (the folder is unusable or
/// another copy of the game holds it) says so once at the start and again at <see cref="Close"/>, and never touches
/// the folder. Used from the loop's thread only.
/// </remarks>
public sealed class FileSettingsStore : ISettingsStore
{
    private const double SecondsBetweenWrites = 1.0;

    private readonly SettingsTable _table;
    private readonly ILog _log;
    private readonly HashSet<string> _reportedFailures = new(StringComparer.Ordinal);
    private readonly Func<double>? _wallSeconds;
    private bool _dirty;
    private double _lastFrameAt = double.NegativeInfinity;
    private double _lastWriteAt = double.NegativeInfinity;
    private string _lastFailure = string.Empty;

    /// <param name="folder">The data folder; created at the first save if missing.</param>
    /// <param name="utcNow">Only names a damaged file kept aside.</param>
    /// <param name="wallSeconds">
    /// Real seconds on a clock that never goes back, from the host: the once-a-second rule counts these, so a run
    /// faster than real time does not save more often. Without it the rule counts the seconds given to <see cref="EndFrame"/>.
    /// </param>
    /// <param name="folderLock">The run's lock on the folder; when it is not held the store only reads. Without one the store saves freely.</param>
    public FileSettingsStore(string folder, ILog log, Func<DateTime> utcNow, Func<double>? wallSeconds = null, DataFolderLock? folderLock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(utcNow);
        Folder = Path.GetFullPath(folder);
        _log = log;
        _wallSeconds = wallSeconds;
        if (folderLock is { Held: false })
        {
            StopSaving(folderLock.Problem, "playing on without saving");
        }
        _table = Load(utcNow);
        if (SavesChanges) RemoveLeftovers();
        // A recovery is saved at once so the next start loads cleanly.
        Flush();
    }

    public string Folder { get; }

    /// <summary>Completed saves of settings.json since this store was made.</summary>
    public int WriteCount { get; private set; }

    /// <summary>False when this run never writes the folder: settings.json could not be read, or the folder cannot be used.</summary>
    public bool SavesChanges { get; private set; } = true;

    /// <summary>Why <see cref="SavesChanges"/> is false; empty while it is true.</summary>
    public string NotSavingBecause { get; private set; } = string.Empty;

    public int GetInt(string key) => _table.GetInt(key);

    public void SetInt(string key, int value) => _dirty |= _table.SetInt(key, value);

    public string GetString(string key) => _table.GetString(key);

    public void SetString(string key, string value) => _dirty |= _table.SetString(key, value);

    public bool HasKey(string key) => _table.HasKey(key);

    /// <summary>Every entry as it stands, in the file's format (a recording keeps the store it started from).</summary>
    public byte[] Snapshot() => SettingsJson.Serialize(_table);

    public void EndFrame(double unscaledSeconds)
    {
        double now = _wallSeconds?.Invoke() ?? unscaledSeconds;
        _lastFrameAt = now;
        bool due = now - _lastWriteAt >= SecondsBetweenWrites || now < _lastWriteAt;
        if (_dirty && due)
        {
            Save();
        }
    }

    public void Flush()
    {
        if (_dirty)
        {
            Save();
        }
    }

    /// <summary>The end of the run: saves what is pending and says in the log when this run's progress is not all on disk.</summary>
    public void Close()
    {
        Flush();
        if (!SavesChanges)
        {
            _log.Error($"settings: nothing was saved this run: {NotSavingBecause}");
        }
        else if (_dirty)
        {
            _log.Error($"settings: the last changes were not saved: {_lastFailure}");
        }
    }

    private void StopSaving(string reason, string outcome)
    {
        SavesChanges = false;
        NotSavingBecause = reason;
        _log.Error($"settings: progress cannot be saved: {reason}; {outcome}");
    }

    private void Save()
    {
        _lastWriteAt = _lastFrameAt;
        if (!SavesChanges)
        {
            return;
        }
        try
        {
            SettingsFile.Write(Folder, SettingsJson.Serialize(_table));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _lastFailure = FolderProblem.Describe(Folder, e);
            // One line per kind of failure: a save retried every second would otherwise fill the log.
            if (_reportedFailures.Add(e.GetType().Name + e.HResult.ToString(CultureInfo.InvariantCulture)))
            {
                _log.Error($"settings: could not save {SettingsFile.FileName} ({_lastFailure}); keeping the values in memory and retrying");
            }
            return;
        }
        _dirty = false;
        WriteCount++;
        if (_reportedFailures.Count > 0)
        {
            _reportedFailures.Clear();
            _log.Info($"settings: {SettingsFile.FileName} saved again");
        }
    }

    /// <summary>Only a run that may write the folder sweeps it: another copy holding the lock may be mid-save.</summary>
    private void RemoveLeftovers()
    {
        try
        {
            foreach (var name in SettingsFile.RemoveLeftovers(Folder)) _log.Info($"settings: removed {name}, left by a save that was cut off");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"settings: could not remove a file left by a save that was cut off ({e.Message})");
        }
    }

    private SettingsTable Load(Func<DateTime> utcNow)
    {
        string path = Path.Combine(Folder, SettingsFile.FileName);
        var read = SettingsFile.Read(path);
        switch (read.Status)
        {
            case SettingsFile.Status.Good:
                KeepSkipped(read, path, utcNow);
                return read.Table;
            case SettingsFile.Status.Missing:
                return Recover($"{SettingsFile.FileName} was missing", missingBackupIsFirstRun: true, utcNow);
            case SettingsFile.Status.Unreadable:
                if (SavesChanges)
                {
                    StopSaving($"could not read {SettingsFile.FileName} ({read.Problem})", "starting empty and leaving it as it is");
                }
                return new SettingsTable();
        }

        string damage = $"{SettingsFile.FileName} was damaged ({read.Problem})";
        if (!SavesChanges)
        {
            return Recover($"{damage}; left it as it is", missingBackupIsFirstRun: false, utcNow);
        }
        try
        {
            string aside = KeepAside(path, utcNow(), move: true);
            return Recover($"{damage}; kept it as {aside}", missingBackupIsFirstRun: false, utcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            StopSaving($"{damage} and could not be moved aside ({e.Message})", "starting empty");
            return new SettingsTable();
        }
    }

    private SettingsTable Recover(string whatHappened, bool missingBackupIsFirstRun, Func<DateTime> utcNow)
    {
        string backupPath = Path.Combine(Folder, SettingsFile.BackupName);
        var backup = SettingsFile.Read(backupPath);
        if (backup.Status == SettingsFile.Status.Missing && missingBackupIsFirstRun)
        {
            return backup.Table;
        }
        string outcome = backup.Status switch
        {
            SettingsFile.Status.Good => $"recovered {backup.Table.Count} entries from {SettingsFile.BackupName}",
            SettingsFile.Status.Missing => $"no {SettingsFile.BackupName} to recover from; starting empty",
            _ => $"{SettingsFile.BackupName} was unusable too ({backup.Problem}); starting empty",
        };
        _log.Error($"settings: {whatHappened}; {outcome}");
        KeepSkipped(backup, backupPath, utcNow);
        _dirty = true;
        return backup.Table;
    }

    /// <summary>Moves a damaged file out of the way, or copies one whose skipped entries the next save drops.</summary>
    private string KeepAside(string path, DateTime utcNow, bool move)
    {
        string name = SettingsFile.FileName + ".damaged-" + utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string unique = name;
        for (int n = 2; File.Exists(Path.Combine(Folder, unique)); n++)
        {
            unique = name + "-" + n.ToString(CultureInfo.InvariantCulture);
        }
        if (move)
        {
            File.Move(path, Path.Combine(Folder, unique));
        }
        else
        {
            File.Copy(path, Path.Combine(Folder, unique));
        }
        return unique;
    }

    private void KeepSkipped(SettingsFile.ReadResult read, string path, Func<DateTime> utcNow)
    {
        if (read.SkippedKeys.Count == 0)
        {
            return;
        }
        foreach (string key in read.SkippedKeys)
        {
            _log.Error($"settings: skipped '{key}': not a 32-bit integer or a text");
        }
        if (!SavesChanges)
        {
            return;
        }
        string name = Path.GetFileName(path);
        try
        {
            _log.Info($"settings: kept {name} as it was in {KeepAside(path, utcNow(), move: false)}; the next save drops what was skipped");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"settings: could not keep a copy of {name} ({e.Message}); the next save drops what was skipped");
        }
    }
}
