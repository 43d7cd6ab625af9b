using NovaRaid.Platform.Input;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Platform.Replays;

/// <summary>A replay file read whole: where the run started, each frame's input and time step, and the state hashes it kept.</summary>
public sealed class Replay
{
    private readonly InputFrame[] _inputs;
    private readonly float[] _steps;
    private readonly ulong[] _checks;

    internal Replay(ReplayStart start, InputFrame[] inputs, float[] steps, ulong[] checks, ulong lastHash)
    {
        Start = start;
        _inputs = inputs;
        _steps = steps;
        _checks = checks;
        LastHash = lastHash;
    }

    public ReplayStart Start { get; }

    public int FrameCount => _inputs.Length;

    /// <summary>The state hash after the last frame.</summary>
    public ulong LastHash { get; }

    /// <summary>The input of frame <paramref name="frame"/> (the first frame is 1).</summary>
    public ref readonly InputFrame Input(int frame) => ref _inputs[frame - 1];

    public float Step(int frame) => _steps[frame - 1];

    /// <summary>The state hash kept after the frame, if the recording kept one there.</summary>
    public bool TryGetHash(int frame, out ulong hash)
    {
        hash = 0;
        if (frame == FrameCount) hash = LastHash;
        else if (frame % ReplayFormat.FramesPerCheck == 0 && frame / ReplayFormat.FramesPerCheck <= _checks.Length) hash = _checks[frame / ReplayFormat.FramesPerCheck - 1];
        else return false;
        return true;
    }

    /// <summary>A store holding what the recording started with, in memory only: a replay never reads or changes the player's saves.</summary>
    public MemorySettingsStore NewStore() => MemorySettingsStore.FromSnapshot(Start.Store, out _)!;

    /// <summary>Reads a replay file; null with one line saying why when it cannot be played by this version of the game.</summary>
    public static Replay? Load(string path, string gameVersion, out string problem)
    {
        byte[] bytes;
        try
        {
            if (Directory.Exists(path))
            {
                problem = "it is a folder, not a replay";
                return null;
            }
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (file.Length > ReplayFormat.MaxBytes)
            {
                problem = $"larger than {ReplayFormat.MaxBytes / (1024 * 1024)} MiB, so not a replay";
                return null;
            }
            bytes = new byte[file.Length];
            file.ReadExactly(bytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            problem = "there is no such file";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot be read ({e.Message})";
            return null;
        }
        return ReplayReader.Read(bytes, gameVersion, out problem);
    }
}
