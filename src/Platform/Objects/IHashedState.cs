using NovaRaid.Platform.Replays;

namespace NovaRaid.Platform.Objects;

/// <summary>A component whose own fields are part of the play's state hash (lives, score, a director's flags).</summary>
/// <remarks>Adds integers, flags and exact float bits only, never anything that depends on the process (references, string hash codes).</remarks>
public interface IHashedState
{
    void AddTo(ref StateHash hash);
}
