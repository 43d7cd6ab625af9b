using NovaRaid.Platform.UI;

namespace NovaRaid.Game.Content.Screens;

/// <summary>A coin icon with an amount beside it; the amount is meant for <see cref="Label.SetNumber"/>.</summary>
public sealed record CoinRowParts(Image Icon, Label Amount);
