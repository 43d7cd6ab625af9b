using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>
/// One level of the level-select grid: its button and number, the marker that points at it when it is next to play,
/// its three marks, and its lock (none for level 1), which lies over the button and catches the pointer while shown.
/// </summary>
public sealed record LevelCellParts(int Level, Button Button, Label Number, Image Marker, Image[] Marks, Image? Lock);
