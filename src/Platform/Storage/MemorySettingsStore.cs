namespace NovaRaid.Platform.Storage;

/// <summary>A store that lives only as long as the process: for tests and headless runs.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly SettingsTable _table;

    public MemorySettingsStore() => _table = new SettingsTable();

    private MemorySettingsStore(SettingsTable table) => _table = table;

    /// <summary>A store holding the entries of a <see cref="Snapshot"/>; null, with the reason, when the bytes are not one.</summary>
    public static MemorySettingsStore? FromSnapshot(ReadOnlySpan<byte> snapshot, out string damage)
    {
        var skipped = new List<string>();
        var table = SettingsJson.Parse(snapshot, skipped, out damage);
        if (table is not null && skipped.Count > 0) damage = $"'{skipped[0]}' is neither a 32-bit integer nor a text";
        return table is null || skipped.Count > 0 ? null : new MemorySettingsStore(table);
    }

    /// <summary>Every entry as the settings file would hold it.</summary>
    public byte[] Snapshot() => SettingsJson.Serialize(_table);

    public int GetInt(string key) => _table.GetInt(key);

    public void SetInt(string key, int value) => _table.SetInt(key, value);

    public string GetString(string key) => _table.GetString(key);

    public void SetString(string key, string value) => _table.SetString(key, value);

    public bool HasKey(string key) => _table.HasKey(key);

    public void EndFrame(double unscaledSeconds)
    {
    }

    public void Flush()
    {
    }
}
