using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Rendering;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>A question with a yes and a no, over a veil that keeps the screen under it from being touched; it starts hidden.</summary>
public static class ConfirmDialog
{
    public static readonly Vector2 Size = new(900f, 560f);

    /// <summary>Darker than a veil over play: the menu's bright buttons would show through a panel otherwise.</summary>
    public static readonly Color DialogVeil = new(2, 4, 12, 205);
    private static readonly Vector2 AnswerSize = new(360f, 140f);

    public static ConfirmParts Build(GameObject canvas, string name, string title, string message, Action yes, Action no,
        string yesCaption = "YES", string noCaption = "NO")
    {
        var veil = Kit.Veil(canvas, name);
        veil.Color = DialogVeil;
        var panel = Kit.Panel(veil.GameObject, "Panel", At.Centre(), Size, title, veiled: false, opaque: true);
        var text = Kit.Label(panel.Root, message, At.Top(220f), new Vector2(Size.X - 2f * ScreenStyle.PanelPadding, 2f * Kit.LineHeight(ScreenStyle.BodySize)),
            ScreenStyle.BodySize, TextAlign.Center, ScreenStyle.Subtle);
        var offset = (AnswerSize.X + ScreenStyle.Gap) / 2f;
        var yesButton = Kit.Button(panel.Root, yesCaption, At.Bottom(ScreenStyle.PanelPadding, -offset), yes, small: true, name: "Yes", size: AnswerSize);
        var noButton = Kit.Button(panel.Root, noCaption, At.Bottom(ScreenStyle.PanelPadding, offset), no, small: true, name: "No", size: AnswerSize);
        veil.GameObject.SetActive(false);
        return new ConfirmParts(veil, panel, text, yesButton.Button, noButton.Button);
    }
}
