namespace NovaRaid.Desktop.Sound;

/// <summary>One note: held for the gate, then released.</summary>
internal sealed record Voice(Instrument Instrument, double StartSeconds, double GateSeconds, Pitch Pitch)
{
    /// <summary>How long the voice is audible. Without sustain it falls silent at the end of its
    /// decay, however long the gate; drum hits rely on this to stay cheap.</summary>
    public double LengthSeconds
    {
        get
        {
            var envelope = Instrument.Envelope;
            var held = envelope.Sustain > 0 ? GateSeconds : Math.Min(GateSeconds, envelope.Attack + envelope.Decay);
            return held + envelope.Release;
        }
    }

    public double EndSeconds => StartSeconds + LengthSeconds;
}
