namespace NovaRaid.Game.Play;

/// <summary>The build indices that menus and panels load by number (a level's is <see cref="LevelNames.BuildIndexOf"/>).</summary>
public static class BuildOrder
{
    public const int MainMenu = 0;
    public const int LevelSelect = 1;
}
