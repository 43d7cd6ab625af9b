namespace NovaRaid.Game.Content.Levels;

/// <summary>Which of the eight level directors runs a level: <c>LevelControllerA</c> to <c>LevelControllerH</c>.</summary>
public enum DirectorKind
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
}
