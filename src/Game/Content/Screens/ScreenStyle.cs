using System.Numerics;
using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content.Screens;

/// <summary>The look every screen shares: type sizes, colours, control sizes and spacing, in reference pixels.</summary>
/// <remarks>
/// The reference screen is 1080 x 1920; a 540 x 960 window shows it at half size, where <see cref="SmallSize"/> is
/// the least that still reads comfortably. Screens take their sizes from here, so they stay alike.
/// </remarks>
public static class ScreenStyle
{
    public const float BannerSize = 150f;
    public const float TitleSize = 110f;
    public const float BigNumberSize = 180f;
    public const float HeadingSize = 64f;
    public const float SubtitleSize = 56f;
    public const float BodySize = 40f;
    public const float CaptionSize = 36f;
    public const float DetailSize = 32f;
    public const float SmallSize = 28f;

    /// <summary>Distance of corner and edge widgets from the screen's edges.</summary>
    public const float Margin = 24f;

    /// <summary>Space between stacked controls.</summary>
    public const float Gap = 30f;

    /// <summary>Space between a panel's frame and what it holds.</summary>
    public const float PanelPadding = 40f;

    /// <summary>How far a panel's title sits below the panel's top edge.</summary>
    public const float PanelTitleTop = 50f;

    /// <summary>The side of a round icon button, and how much of it the icon leaves free on every side.</summary>
    public const float RoundButtonSide = 150f;
    public const float IconInset = 0.2f;

    public const float CoinIconSide = 72f;

    public static readonly Vector2 ButtonSize = new(620f, 170f);
    public static readonly Vector2 SmallButtonSize = new(420f, 140f);
    public static readonly Vector2 SliderSize = new(520f, 34f);
    public static readonly Vector2 ProgressSize = new(720f, 40f);

    public static readonly Color Text = Color.White;
    public static readonly Color Accent = Color.FromRgb(0x7fe8ff);
    public static readonly Color Subtle = Color.FromRgb(0xb9c3e6);
    public static readonly Color Caption = Color.FromRgb(0x9fb4d8);
    public static readonly Color Hint = Color.FromRgb(0x9fb4d8, 200);
    public static readonly Color Off = Color.FromRgb(0x3a4660);
    public static readonly Color Gold = Color.FromRgb(0xffc83a);

    /// <summary>The tint of a translucent plate behind a readout over the play field.</summary>
    public static readonly Color Backdrop = Color.FromRgb(0x0a1030, 170);

    /// <summary>The dark plate under an opaque dialog's frame.</summary>
    public static readonly Color PanelBacking = Color.FromRgb(0x070c1c);

    /// <summary>The full-screen dim behind a panel.</summary>
    public static readonly Color Veil = new(0, 0, 0, 150);

    public static readonly Color GaugeFill = Color.FromRgb(0xff3b6b);
    public static readonly Color ProgressFill = Color.FromRgb(0x3ae0ff);
}
