using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Menus;

/// <summary>The level-select screen's back key: straight back to the main menu.</summary>
public sealed class LevelSelectionManager : Component
{
    protected override void OnFrame()
    {
        if (Input.BackPressed) Scenes.Load(BuildOrder.MainMenu);
    }
}
