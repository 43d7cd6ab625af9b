namespace NovaRaid.Desktop.Sound;

/// <summary>One instrument's part in a loop; its pattern repeats until the loop is full.</summary>
internal sealed record Lane(Instrument Instrument, int StepsPerToken, string Pattern)
{
    /// <summary>Plays the part this many steps late, wrapping round the loop: an echo of another lane.</summary>
    public int OffsetSteps { get; init; }
}
