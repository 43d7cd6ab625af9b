namespace NovaRaid.Game.TestRange;

/// <summary>A developer key of the test range and what it puts on the field.</summary>
public readonly record struct RangeKey(char Key, RangeAct Act, string Help);
