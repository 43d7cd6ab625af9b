namespace NovaRaid.Desktop.Sound;

internal static class Mixer
{
    private const uint SeedSpread = 2654435761u;

    public static float[] Mix(IReadOnlyList<Voice> voices, int lengthSamples, bool wrap)
    {
        var mix = new float[lengthSamples];
        for (var i = 0; i < voices.Count; i++)
        {
            // Every voice gets its own noise so repeated drum hits don't sound photocopied.
            VoiceRenderer.Render(voices[i], mix, wrap, (uint)(i + 1) * SeedSpread);
        }

        return mix;
    }
}
