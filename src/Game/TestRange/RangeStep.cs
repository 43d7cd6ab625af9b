namespace NovaRaid.Game.TestRange;

/// <summary>One step of the test range's cycle: what to put on the field, then how long to wait.</summary>
public readonly record struct RangeStep(RangeAct Act, float Wait);
