namespace NovaRaid.Platform.Storage;

/// <summary>The persistent key/value store: 32-bit integers and texts, keys used letter for letter.</summary>
/// <remarks>An absent integer (or a key holding a text) reads 0; an absent text (or a key holding an integer) reads empty.</remarks>
public interface ISettingsStore
{
    int GetInt(string key);
    void SetInt(string key, int value);
    string GetString(string key);
    void SetString(string key, string value);
    bool HasKey(string key);

    /// <summary>Called by the loop at the end of every frame with the unscaled time since start; persists when due.</summary>
    void EndFrame(double unscaledSeconds);

    /// <summary>Persists pending changes now (scene change, quit).</summary>
    void Flush();
}
