using NovaRaid.Platform.Rendering;

namespace NovaRaid.Platform.UI;

/// <summary>A horizontal bar showing a value between a minimum and a maximum (a boss's health, a volume).</summary>
public sealed class Slider : Widget
{
    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    /// <summary>Kept between <see cref="MinValue"/> and <see cref="MaxValue"/>.</summary>
    public float Value
    {
        get => Math.Clamp(_value, MinValue, MathF.Max(MinValue, MaxValue));
        set => _value = value;
    }

    /// <summary>0 at the minimum, 1 at the maximum.</summary>
    public float Fraction => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0f;

    public Color FillColor { get; set; } = Color.FromRgb(0xff3b6b);

    /// <summary>Draw the knob at the value; a gauge (a boss's health) leaves it off.</summary>
    public bool ShowHandle { get; set; } = true;
}
