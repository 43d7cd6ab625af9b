namespace NovaRaid.Game.Play;

/// <summary>The names of scene objects that components look up by name.</summary>
public static class ObjectNames
{
    /// <summary>The object that carries a level's <see cref="GameManager"/>.</summary>
    public const string GameManager = "Game Manager";
}
