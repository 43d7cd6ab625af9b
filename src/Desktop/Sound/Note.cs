namespace NovaRaid.Desktop.Sound;

/// <summary>Equal-tempered note names ("A4", "C#3", "Bb2") to frequency, A4 = 440 Hz.</summary>
internal static class Note
{
    private static readonly int[] SemitonesFromC = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static double Hz(string name)
    {
        if (name.Length < 2 || name[0] < 'A' || name[0] > 'G')
        {
            throw new FormatException($"'{name}' is not a note name.");
        }

        var semitone = SemitonesFromC[name[0] - 'A'];
        var octaveAt = 1;
        if (name[1] is '#' or 'b')
        {
            semitone += name[1] == '#' ? 1 : -1;
            octaveAt = 2;
        }

        if (!int.TryParse(name.AsSpan(octaveAt), out var octave))
        {
            throw new FormatException($"'{name}' has no octave.");
        }

        var midi = 12 * (octave + 1) + semitone;
        return 440 * Math.Pow(2, (midi - 69) / 12.0);
    }
}
