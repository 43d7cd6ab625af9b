using System.Globalization;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Input;

namespace NovaRaid.Platform.Replays;

/// <summary>Plays a replay into the engine: each frame's recorded input and time step, and a check of the state hash wherever the recording kept one.</summary>
/// <remarks>The host calls <see cref="Next"/> before each <see cref="Engine.Frame"/>, with the step it gives, and <see cref="Check"/> after it.</remarks>
public sealed class ReplayPlayer(Replay replay)
{
    public Replay Replay { get; } = replay;

    /// <summary>Frames played so far.</summary>
    public int Played { get; private set; }

    public bool Finished => Played == Replay.FrameCount;

    /// <summary>State hashes compared so far that matched.</summary>
    public int Matched { get; private set; }

    /// <summary>The last frame whose state hash matched; 0 before the first.</summary>
    public int LastMatched { get; private set; }

    /// <summary>The first frame whose state differs from the recording's, once one has.</summary>
    public ReplayMismatch? Mismatch { get; private set; }

    /// <summary>Scripts the next frame's input and gives its step; false when every recorded frame has been played.</summary>
    public bool Next(InputState input, out float step)
    {
        step = 0f;
        if (Finished) return false;
        input.Script(Replay.Input(Played + 1));
        step = Replay.Step(Played + 1);
        return true;
    }

    /// <summary>After the frame: compares the state with the recording's where it kept a hash. Checks end at the first difference.</summary>
    public void Check(Engine engine)
    {
        Played++;
        if (Mismatch is not null || !Replay.TryGetHash(Played, out var recorded)) return;
        var replayed = PlayHash.Of(engine);
        if (replayed == recorded)
        {
            Matched++;
            LastMatched = Played;
        }
        else Mismatch = new ReplayMismatch(Played, recorded, replayed, LastMatched);
    }
}

/// <summary>Where a replay first played differently from its recording.</summary>
/// <param name="LastMatched">The frame of the check before, which matched; 0 when this was the first check.</param>
public readonly record struct ReplayMismatch(int Frame, ulong Recorded, ulong Replayed, int LastMatched)
{
    public override string ToString()
    {
        var before = LastMatched > 0 ? string.Create(CultureInfo.InvariantCulture, $"frame {LastMatched} was the same") : "it is the first frame checked";
        return string.Create(CultureInfo.InvariantCulture, $"frame {Frame} differs from the recording (state hash {Replayed:x16}, recorded {Recorded:x16}); {before}");
    }
}
