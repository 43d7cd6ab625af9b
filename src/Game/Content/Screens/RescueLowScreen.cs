/*
 * Builds the hidden out-of-rescues dialog, whose two buttons answer to different objects: WATCH to
 * the game manager passed in, CANCEL to the behaviour added to the dialog's own root.
 */
using System.Numerics;
using NovaRaid.Game.Menus;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>The rescue-low panel: the level's three rescues are spent; a video lets play go on, cancel just resumes.</summary>
public static class RescueLowScreen
{
    public static RescueLowParts Build(GameObject canvas, GameManager manager)
    {
        var modal = LevelPanel.Modal(canvas, "Rescue Low Panel", 940f, "NO RESCUES", "ALL THREE USED", ScreenStyle.Gold);
        var box = modal.Box.Root;
        var panel = modal.Root.AddComponent(new rescueLow());
        Kit.Label(box, "Watch a video to play on", At.Top(LevelPanel.BodyTop), new Vector2(LevelPanel.Width - 2f * ScreenStyle.PanelPadding,
            Kit.LineHeight(ScreenStyle.BodySize)), ScreenStyle.BodySize, TextAlign.Center, ScreenStyle.Subtle);
        // The text starts at 290, so the buttons' tops fall at 400 and 600; moving BodyTop shifts
        // all three together, while the box height of 940 stays fixed.
        var watch = LevelPanel.Button(box, "WATCH", LevelPanel.BodyTop + 110f, manager.showRewardVideoAd);
        var cancel = LevelPanel.Button(box, "CANCEL", LevelPanel.BodyTop + 310f, panel.cancelBtn);
        return new RescueLowParts(modal.Root, panel, watch, cancel);
    }
}
