namespace NovaRaid.Game.Content;

/// <summary>Names of the scenes outside the hundred levels.</summary>
public static class SceneNames
{
    public const string MainMenu = "MainMenu";
    public const string LevelSelect = "LevelSelect";
    public const string TestRange = "TestRange";
    public const string GameFinish = "GameFinish";
    public const string Gallery = "Gallery";
}
