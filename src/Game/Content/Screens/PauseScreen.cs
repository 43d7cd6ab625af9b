/*
 * Builds the hidden pause dialog and binds its three buttons to one PausePanel, which holds the
 * loading screen the caller must have built first.
 */
using NovaRaid.Game.Menus;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Content.Screens;

/// <summary>The pause panel: resume, restart the level, or leave for the main menu behind the loading screen.</summary>
public static class PauseScreen
{
    public static PauseParts Build(GameObject canvas, string levelTitle, LoadingParts loading)
    {
        // The level's name goes in the line under the title here, the reverse of the
        // level-complete panel.
        var modal = LevelPanel.Modal(canvas, "Pause Panel", 1000f, "PAUSED", levelTitle, ScreenStyle.Subtle);
        var box = modal.Box.Root;
        var panel = modal.Root.AddComponent(new PausePanel { loadingPanel = loading.Root, loadingImg = loading.Backdrop });
        // Tops are 310, 510 and 710, a step of 200 inside the 1000-high box.
        var resume = LevelPanel.Button(box, "RESUME", LevelPanel.BodyTop + 20f, panel.yesbtnp);
        var restart = LevelPanel.Button(box, "RESTART", LevelPanel.BodyTop + 220f, panel.restartBtn);
        var leave = LevelPanel.Button(box, "LEAVE", LevelPanel.BodyTop + 420f, panel.nobtnp);
        return new PauseParts(modal.Root, panel, resume, restart, leave);
    }
}
