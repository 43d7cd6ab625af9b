/*
 * Puts the final level-failed modal together from LevelPanel's pieces and attaches the
 * LevelFailedFinishF behaviour to its root, with both buttons calling that behaviour.
 */
using NovaRaid.Game.Menus;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content.Screens;

/// <summary>The final level-failed panel: the game stands still behind it, and only replay or home lead on.</summary>
public static class FinalFailedScreen
{
    public static FinalFailedParts Build(GameObject canvas, string levelTitle, LoadingParts loading)
    {
        var modal = LevelPanel.Modal(canvas, "Level Failed Final Panel", 820f, levelTitle, "FAILED", LevelPanel.Bad);
        var box = modal.Box.Root;
        // Attached before the buttons are made, as they bind to its methods; it borrows the
        // loading screen's root and backdrop, which the caller must have built already.
        var panel = modal.Root.AddComponent(new LevelFailedFinishF { loadingPanel = loading.Root, loadingImg = loading.Backdrop });
        LevelPanel.Heading(box, "The ship is lost", LevelPanel.BodyTop);
        var replay = LevelPanel.Button(box, "REPLAY", LevelPanel.BodyTop + 90f, panel.Replay);
        var home = LevelPanel.Button(box, "HOME", LevelPanel.BodyTop + 290f, panel.Homebtn);
        return new FinalFailedParts(modal.Root, panel, replay, home);
    }
}
