namespace NovaRaid.Desktop.Sound;

/// <summary>Turns a line of note tokens into voices. One token per step: a note name, "x" for the
/// instrument's hit pitch, "-" to hold the previous note a step longer, "." for a rest. "|" marks
/// bars for the reader and is skipped.</summary>
internal static class Pattern
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const string Hit = "x";
    private const string BarLine = "|";

    public static string[] Tokens(string pattern) =>
        pattern.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Where(token => token != BarLine).ToArray();

    public static string Repeat(string pattern, int times) => string.Join(' ', Enumerable.Repeat(pattern, times));

    public static List<Voice> Voices(Instrument instrument, double startSeconds, double secondsPerToken, string pattern)
    {
        var voices = new List<Voice>();
        var tokens = Tokens(pattern);
        var noteStart = -1;
        var noteHz = 0.0;

        for (var i = 0; i <= tokens.Length; i++)
        {
            var token = i < tokens.Length ? tokens[i] : Rest;
            if (token == Hold)
            {
                continue;
            }

            if (noteStart >= 0)
            {
                var at = startSeconds + noteStart * secondsPerToken;
                voices.Add(new Voice(instrument, at, (i - noteStart) * secondsPerToken, PitchOf(instrument, noteHz)));
                noteStart = -1;
            }

            if (token != Rest)
            {
                noteStart = i;
                noteHz = token == Hit ? instrument.HitHz : Note.Hz(token);
            }
        }

        return voices;
    }

    private static Pitch PitchOf(Instrument instrument, double hz) =>
        instrument.GlideFromRatio == 1
            ? Pitch.Steady(hz)
            : Pitch.Slide(hz * instrument.GlideFromRatio, hz, instrument.GlideSeconds);
}
