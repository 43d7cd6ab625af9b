namespace NovaRaid.Desktop.Sound;

/// <summary>How a voice sounds, apart from when it plays and at what pitch.</summary>
internal sealed record Instrument(Waveform Wave, Envelope Envelope)
{
    public double Gain { get; init; } = 1;

    /// <summary>Share of the period a square spends high.</summary>
    public double Duty { get; init; } = 0.5;

    /// <summary>One-pole low-pass cutoff; 0 leaves the sound open.</summary>
    public double LowPassHz { get; init; }

    /// <summary>When set, the low-pass cutoff sweeps exponentially to here over the voice.</summary>
    public double LowPassEndHz { get; init; }

    /// <summary>One-pole high-pass cutoff; 0 keeps the lows.</summary>
    public double HighPassHz { get; init; }

    /// <summary>Noise only: each held value lasts up to this many extra periods, picked at random,
    /// so a slow noise turns from a buzz into irregular crackle.</summary>
    public double NoiseJitter { get; init; }

    public double VibratoHz { get; init; }

    public double VibratoSemitones { get; init; }

    public double DetuneCents { get; init; }

    /// <summary>Notes played from a pattern start this many times above their pitch and glide down
    /// (the kick drum's thump).</summary>
    public double GlideFromRatio { get; init; } = 1;

    public double GlideSeconds { get; init; }

    /// <summary>Pitch of an "x" in a pattern, for drums.</summary>
    public double HitHz { get; init; }
}
