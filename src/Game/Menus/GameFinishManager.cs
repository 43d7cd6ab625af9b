using NovaRaid.Game.Play;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Menus;

/// <summary>The screen after the last level: the last score, and the way back to the menu.</summary>
public sealed class GameFinishManager : Component
{
    public Label? scoreText;

    public void MainMenuBtn() => Scenes.Load(BuildOrder.MainMenu);

    protected override void OnStart()
    {
        GamePause.Resume(Time, Audio);
        scoreText?.SetNumber(Store.GetInt(ProgressKeys.Score));
    }
}
