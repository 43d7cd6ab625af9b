/*
 * Holds MemorySettingsStore and FileSettingsStore to the same rules for absent keys, value types
 * and case, so code using ISettingsStore behaves alike with either. Each test runs once per kind
 * and reads from the instance it wrote to, without reopening the file.
 */
using NovaRaid.Platform.Services;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Platform.Tests.Storage;

public sealed class SettingsTypeRulesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Any kind other than "memory" gives the file store.
    /// </summary>
    private ISettingsStore Make(string kind) =>
        kind == "memory" ? new MemorySettingsStore() : new FileSettingsStore(_folder.Path, new MemoryLog(), () => new DateTime(2026, 1, 1));

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Absent_and_other_typed_keys_read_as_zero_or_empty(string kind)
    {
        var store = Make(kind);
        store.SetInt("LIVES", 3);
        store.SetString("NAME", "Ada");

        Assert.Equal(0, store.GetInt("MISSING"));
        Assert.Equal("", store.GetString("MISSING"));
        Assert.False(store.HasKey("MISSING"));
        // Values are not converted between types: a text read as a number gives 0 and a number
        // read as a text gives "", though the key exists.
        Assert.Equal(0, store.GetInt("NAME"));
        Assert.Equal("", store.GetString("LIVES"));
        Assert.True(store.HasKey("NAME"));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Writing_one_type_over_the_other_replaces_it(string kind)
    {
        var store = Make(kind);
        store.SetInt("SLOT", 7);
        store.SetString("SLOT", "seven");
        Assert.Equal("seven", store.GetString("SLOT"));
        // A key holds one value of one type, so the old 7 must be gone and not hidden behind the
        // text.
        Assert.Equal(0, store.GetInt("SLOT"));

        store.SetInt("SLOT", 8);
        Assert.Equal(8, store.GetInt("SLOT"));
        Assert.Equal("", store.GetString("SLOT"));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Keys_are_case_sensitive(string kind)
    {
        var store = Make(kind);
        store.SetInt("Score", 1);
        store.SetInt("SCORE", 2);
        Assert.Equal(1, store.GetInt("Score"));
        Assert.Equal(2, store.GetInt("SCORE"));
        // A third spelling finds neither entry: there is no fallback that ignores case.
        Assert.False(store.HasKey("score"));
    }
}
