/*
 * Turns lanes of note text into timed voices: Voices repeats each pattern to fill the loop, and
 * LengthSamples sizes the buffer they wrap round in.
 */
namespace NovaRaid.Desktop.Sound;

/// <summary>A loop of bars in 4/4 on a sixteenth-note grid.</summary>
internal sealed record MusicLoop(string Name, double Bpm, int Bars, IReadOnlyList<Lane> Lanes)
{
    public const int StepsPerBar = 16;

    /// <summary>
    /// A beat holds four steps, so at 120 BPM a step is 0.125 s.
    /// </summary>
    public double StepSeconds => 60 / Bpm / 4;

    public int Steps => Bars * StepsPerBar;

    public int LengthSamples => Synth.ToSamples(Steps * StepSeconds);

    public List<Voice> Voices()
    {
        var voices = new List<Voice>();
        foreach (var lane in Lanes)
        {
            var laneSteps = Pattern.Tokens(lane.Pattern).Length * lane.StepsPerToken;
            // Zero is tested first because Steps % 0 would throw DivideByZeroException.
            if (laneSteps == 0 || Steps % laneSteps != 0)
            {
                throw new InvalidOperationException($"{Name}: a lane of {laneSteps} steps does not tile {Steps} steps.");
            }

            var pattern = Pattern.Repeat(lane.Pattern, Steps / laneSteps);
            voices.AddRange(Pattern.Voices(lane.Instrument, lane.OffsetSteps * StepSeconds, lane.StepsPerToken * StepSeconds, pattern));
        }

        return voices;
    }
}
