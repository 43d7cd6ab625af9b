namespace NovaRaid.Desktop.Rendering;

/// <summary>Numbers shown as text: each number is formatted once and its text kept, so a steady display allocates nothing.</summary>
internal sealed class CachedText
{
    /// <summary>Texts kept before the cache starts over; bounds the memory a counter that keeps climbing can take.</summary>
    private const int Capacity = 4096;

    private readonly Func<int, string> _format;
    private readonly Dictionary<int, string> _texts = new();

    public CachedText(Func<int, string> format) => _format = format;

    public string For(int value)
    {
        if (_texts.TryGetValue(value, out var text)) return text;
        if (_texts.Count >= Capacity) _texts.Clear();
        text = _format(value);
        _texts.Add(value, text);
        return text;
    }
}
