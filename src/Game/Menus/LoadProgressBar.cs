using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Timing;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Menus;

/// <summary>The loading screen's bar: follows how far the menu's load of the level-select screen has come.</summary>
/// <remarks>
/// It follows in a routine begun after the menu's load routine, so each frame it reads the progress the load has
/// just reached; an every-frame hook would run before the load and show each step a frame late.
/// </remarks>
public sealed class LoadProgressBar : Component
{
    public MainMenuManager? menu;
    public Slider? bar;

    protected override void OnStart() => StartRoutine(Follow());

    private IEnumerator<Wait> Follow()
    {
        while (true)
        {
            if (menu is not null && bar is not null) bar.Value = menu.LoadProgress;
            yield return Wait.NextFrame;
        }
    }
}
