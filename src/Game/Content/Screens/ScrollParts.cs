using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>A scroll view and the tall content widget that slides in it; rows go under the content.</summary>
public sealed record ScrollParts(ScrollView View, Image Content);
