namespace NovaRaid.Desktop.Sound;

/// <summary>A one-shot effect: voices that play once and ring out.</summary>
internal sealed record SoundRecipe(string Name, IReadOnlyList<Voice> Voices)
{
    public int LengthSamples => (int)Math.Ceiling(Voices.Max(voice => voice.EndSeconds) * Synth.SampleRate);
}
