using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Menus;

/// <summary>A back-key handler for a quit panel of its own, for a scene whose panel no main menu answers for.</summary>
/// <remarks>
/// If a <see cref="MainMenuManager"/> of the same scene already toggles this panel, the opener stands down: two
/// toggles on one press would open and close the panel in the same frame.
/// </remarks>
public sealed class QuitPanelOpener : Component
{
    public GameObject? QuitPanel;

    private bool _standsDown;

    public static void Toggle(GameObject? panel) => panel?.SetActive(!panel.ActiveSelf);

    protected override void OnStart()
    {
        if (QuitPanel is null) return;
        foreach (var o in Scene.Objects)
        {
            if (o.GetComponent<MainMenuManager>() is { } menu && menu.QuitPanel == QuitPanel) _standsDown = true;
        }
        if (_standsDown) Log.Info($"{nameof(QuitPanelOpener)} on '{GameObject.Name}': the main menu answers the back key for '{QuitPanel.Name}'.");
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed && !_standsDown) Toggle(QuitPanel);
    }
}
