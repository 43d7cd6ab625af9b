using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;

namespace NovaRaid.Game.Menus;

/// <summary>An on-screen way back to the main menu, for a screen whose back key already leads there.</summary>
public sealed class MenuBackButton : Component
{
    public void BackBtn() => Scenes.Load(BuildOrder.MainMenu);
}
