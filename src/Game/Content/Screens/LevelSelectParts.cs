using NovaRaid.Game.Menus;
using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>What the level-select builder made: its three behaviours, the list and its cells (level k at index k - 1), Back and the loading screen.</summary>
public sealed record LevelSelectParts(
    LevelManager Levels,
    LockManager Locks,
    LevelSelectionManager BackKey,
    ScrollParts List,
    LevelCellParts[] Cells,
    Button Back,
    LoadingParts Loading);
