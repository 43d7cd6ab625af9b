using NovaRaid.Game.Play;
using NovaRaid.Platform.Scenes;

namespace NovaRaid.Game.Content;

/// <summary>The build order of the game: menu, level select, test range, the hundred levels, the finish screen.</summary>
public static class GameCatalogue
{
    public const int MainMenu = 0;
    public const int LevelSelect = 1;
    public const int TestRange = 2;
    public const int GameFinish = 103;

    public static SceneCatalogue Create()
    {
        var catalogue = new SceneCatalogue()
            .Add(SceneNames.MainMenu, EmptyScene)
            .Add(SceneNames.LevelSelect, EmptyScene)
            .Add(SceneNames.TestRange, TestRangeScene.Build);
        for (var k = 1; k <= LevelNames.Count; k++) catalogue.Add(LevelNames.NameOf(k), EmptyScene);
        catalogue.Add(SceneNames.GameFinish, EmptyScene);
        return catalogue;
    }

    // Content for these scenes arrives with their own behaviours; until then a scene is just its camera.
    private static void EmptyScene(Scene scene) => SceneKit.AddCamera(scene);
}
