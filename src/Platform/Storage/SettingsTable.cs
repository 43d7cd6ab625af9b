using System.Runtime.InteropServices;

namespace NovaRaid.Platform.Storage;

/// <summary>The entries both stores keep in memory; a write reports whether it changed anything, so unchanged writes stay free.</summary>
internal sealed class SettingsTable
{
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);

    /// <summary>One stored value: a text when <see cref="Text"/> is set, else the integer <see cref="Number"/>.</summary>
    public readonly record struct Entry(int Number, string? Text);

    public IReadOnlyDictionary<string, Entry> Entries => _entries;

    public int Count => _entries.Count;

    public string[] SortedKeys()
    {
        var keys = new string[_entries.Count];
        _entries.Keys.CopyTo(keys, 0);
        Array.Sort(keys, StringComparer.Ordinal);
        return keys;
    }

    public int GetInt(string key) => _entries.TryGetValue(key, out var entry) && entry.Text is null ? entry.Number : 0;

    public string GetString(string key) => _entries.TryGetValue(key, out var entry) && entry.Text is not null ? entry.Text : string.Empty;

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public bool SetInt(string key, int value) => Set(key, new Entry(value, null));

    public bool SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return Set(key, new Entry(0, value));
    }

    private bool Set(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out bool existed);
        if (existed && slot == entry)
        {
            return false;
        }
        slot = entry;
        return true;
    }
}
