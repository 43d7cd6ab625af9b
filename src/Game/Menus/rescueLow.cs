using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Menus;

/// <summary>The rescue-low panel's cancel: play runs again and the panel closes.</summary>
public sealed class rescueLow : Component
{
    public void cancelBtn()
    {
        GamePause.Resume(Time, Audio);
        GameObject.SetActive(false);
    }
}
