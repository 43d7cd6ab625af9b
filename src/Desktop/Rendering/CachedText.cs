namespace NovaRaid.Desktop.Rendering;

/// <summary>A number shown as text, formatted again only when the number changes.</summary>
internal sealed class CachedText
{
    private readonly Func<int, string> _format;
    private int _value;
    private string? _text;

    public CachedText(Func<int, string> format) => _format = format;

    public string For(int value)
    {
        if (_text is null || value != _value)
        {
            _value = value;
            _text = _format(value);
        }
        return _text;
    }
}
