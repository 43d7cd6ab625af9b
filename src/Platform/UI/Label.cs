using System.Globalization;

namespace NovaRaid.Platform.UI;

/// <summary>A text label. Numbers shown every frame go through <see cref="SetNumber"/>, which formats only on change.</summary>
public sealed class Label : Widget
{
    private int _number;
    private bool _hasNumber;

    public Label() => CatchesPointer = false;

    public string Text { get; set; } = string.Empty;

    /// <summary>Text height in reference pixels.</summary>
    public float FontSize { get; set; } = 48f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Shows a number in decimal; the same number again allocates nothing.</summary>
    public void SetNumber(int value)
    {
        if (_hasNumber && value == _number && ReferenceEquals(Text, _numberText)) return;
        _number = value;
        _hasNumber = true;
        _numberText = value >= 0 && value < SmallNumbers.Texts.Length
            ? SmallNumbers.Texts[value]
            : value.ToString(CultureInfo.InvariantCulture);
        Text = _numberText;
    }

    private string? _numberText;
}
