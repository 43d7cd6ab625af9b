using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>
/// What the level's panels share: a box over a veil, headed by the level's name with a line under it in the
/// panel's colour, and a column of captioned buttons. Every panel starts hidden.
/// </summary>
public static class LevelPanel
{
    public const float Width = 900f;

    /// <summary>Where the line under the title sits, below the panel's top edge.</summary>
    public const float HeadlineTop = 190f;

    /// <summary>Where the content under the headline begins.</summary>
    public const float BodyTop = HeadlineTop + 100f;

    public static readonly Color Good = Color.FromRgb(0x7dffa8);
    public static readonly Color Bad = Color.FromRgb(0xff5a6a);

    /// <summary>A modal panel: nothing under the veil can be touched while it is open.</summary>
    public static ModalParts Modal(GameObject canvas, string name, float height, string title, string headline, Color headlineColor)
    {
        var veil = Kit.Veil(canvas, name);
        var box = Kit.Panel(veil.GameObject, "Box", At.Centre(), new Vector2(Width, height), title, veiled: false);
        Headline(box.Root, headline, headlineColor);
        veil.GameObject.SetActive(false);
        return new ModalParts(veil.GameObject, box);
    }

    public static Label Headline(GameObject box, string text, Color color) =>
        Kit.Label(box, text, At.Top(HeadlineTop), new Vector2(Width - 2f * ScreenStyle.PanelPadding, Kit.LineHeight(ScreenStyle.HeadingSize)),
            ScreenStyle.HeadingSize, TextAlign.Center, color);

    /// <summary>A full-size button whose top edge is <paramref name="top"/> below the box's top.</summary>
    public static ButtonParts Button(GameObject box, string caption, float top, Action onClick) =>
        Kit.Button(box, caption, At.Top(top), onClick, name: caption + " Button");

    /// <summary>A caption, set in capitals and centred over a value below it.</summary>
    public static Label Heading(GameObject box, string text, float top)
    {
        var heading = Kit.Caption(box, text, At.Top(top), new Vector2(Width - 2f * ScreenStyle.PanelPadding, Kit.LineHeight(ScreenStyle.CaptionSize)));
        heading.Align = TextAlign.Center;
        return heading;
    }
}
