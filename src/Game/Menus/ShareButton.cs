using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Menus;

/// <summary>The menu's share button: the menu shares the link, then a notice says so (a desktop copies it to the clipboard).</summary>
public sealed class ShareButton : Component
{
    public MainMenuManager? menu;
    public BriefNotice? linkCopied;

    public void OnShareClicked()
    {
        menu?.OnShareClicked();
        linkCopied?.Show();
    }
}
