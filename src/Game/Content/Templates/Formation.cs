using NovaRaid.Platform.Rendering;

namespace NovaRaid.Game.Content;

/// <summary>A group of ships flying one path, each from its own start and with its own delay.</summary>
/// <remarks>
/// The path is relative to each ship's start and ends outside the view, where the kill zones take the ship. An
/// empty path leaves the ships to their own movers. Either way the group is removed after <see cref="Lifetime"/>,
/// so a formation never outstays its wave.
/// </remarks>
public sealed record Formation(Keyframe[] Path, Wingman[] Ships, float Linger = 2f)
{
    public Keyframe[] MirroredPath { get; } = FlightPaths.Mirror(Path);

    public float Lifetime => LastDelay() + (Path.Length == 0 ? 0f : Path[^1].Time) + Linger;

    private float LastDelay()
    {
        var last = 0f;
        foreach (var ship in Ships) last = MathF.Max(last, ship.Delay);
        return last;
    }
}
