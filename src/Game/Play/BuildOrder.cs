namespace NovaRaid.Game.Play;

/// <summary>The build indices of the scenes outside the hundred levels (a level's is <see cref="LevelNames.BuildIndexOf"/>).</summary>
public static class BuildOrder
{
    public const int MainMenu = 0;
    public const int LevelSelect = 1;

    /// <summary>The developers' range; nothing in the game loads it.</summary>
    public const int TestRange = 2;

    /// <summary>The scene after the last level, which its Next loads.</summary>
    public const int GameFinish = LevelNames.FirstBuildIndex + LevelNames.Count;
}
