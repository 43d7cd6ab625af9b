using NovaRaid.Game.Content.Levels;
using NovaRaid.Game.Content.Screens;
using NovaRaid.Game.Play;
using NovaRaid.Game.TestRange;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Game.Content;

/// <summary>The build order of the game: menu, level select, test range, the hundred levels, the finish screen.</summary>
public static class GameCatalogue
{
    public static SceneCatalogue Create()
    {
        var catalogue = new SceneCatalogue()
            .Add(SceneNames.MainMenu, scene => MainMenuScreen.Build(scene))
            .Add(SceneNames.LevelSelect, scene => LevelSelectScreen.Build(scene))
            .Add(SceneNames.TestRange, TestRangeScene.Build);
        for (var k = 1; k <= LevelNames.Count; k++) catalogue.Add(LevelNames.NameOf(k), LevelTable.SceneOf(k));
        catalogue.Add(SceneNames.GameFinish, GameFinishScreen.Build);
        return catalogue;
    }
}
