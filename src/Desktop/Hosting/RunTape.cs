using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Replays;
using NovaRaid.Platform.Services;

namespace NovaRaid.Desktop.Hosting;

/// <summary>A run's recording or its replay, as the host's loop meets it: before each frame, after it, and at the end.</summary>
/// <remarks>
/// Both pin the daily reward's day to the recording's first, so a run that goes past midnight replays the same. A
/// replay plays on a copy of the settings the recording started with, held in memory: it never reads or writes the
/// player's saves, and it only records links and shares instead of opening a browser or the clipboard.
/// </remarks>
internal sealed class RunTape : IDisposable
{
    private readonly string _file;
    private readonly ILog _log;
    private readonly ReplayRecorder? _recorder;
    private readonly ReplayPlayer? _player;
    private readonly bool _verify;

    private RunTape(string file, ILog log, DateOnly day, ReplayRecorder? recorder, ReplayPlayer? player, bool verify)
    {
        _file = file;
        _log = log;
        Day = day;
        _recorder = recorder;
        _player = player;
        _verify = verify;
    }

    /// <summary>The day the daily reward goes by.</summary>
    public DateOnly Day { get; }

    /// <summary>A replay feeds the input: the mouse, the keys and the autopilot stay out of the game.</summary>
    public bool Replays => _player is not null;

    /// <summary>Starts writing a replay file (replacing one that is there).</summary>
    public static RunTape Record(string file, ReplayStart start, ILog log)
    {
        var stream = new FileStream(Path.GetFullPath(file), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 1 << 16);
        log.Info($"record: writing the run to {Path.GetFullPath(file)}");
        return new RunTape(file, log, start.Day, new ReplayRecorder(stream, start), null, verify: false);
    }

    public static RunTape Play(string file, Replay replay, bool verify, ILog log)
    {
        log.Info($"replay: {replay.FrameCount} frames of {file}, recorded by version {replay.Start.GameVersion}{(verify ? ", verifying" : "")}");
        return new RunTape(file, log, replay.Start.Day, null, new ReplayPlayer(replay), verify);
    }

    /// <summary>Before a frame: a replay gives the frame its recorded input and step. False once a replay is over (or, verifying, has differed).</summary>
    public bool Before(Engine engine, ref float step)
    {
        if (_player is null) return true;
        if (_verify && _player.Mismatch is not null) return false;
        return _player.Next(engine.Input, out step);
    }

    /// <summary>After the frame, before its end: a recording keeps it, a replay checks it.</summary>
    public void After(Engine engine, float step)
    {
        _recorder?.Capture(engine, step);
        _player?.Check(engine);
    }

    /// <summary>The end of the run: closes a recording, or says how a replay went; gives the exit code.</summary>
    /// <param name="exitCode">The host's exit code, kept unless a replay's outcome overrules it.</param>
    /// <param name="gameQuit">The game asked to quit: a replay that ends that way before its last frame played differently.</param>
    public int End(Engine engine, int exitCode, bool gameQuit)
    {
        if (_recorder is { } recorder)
        {
            recorder.Finish(engine);
            _log.Info($"record: {recorder.Frames} frames written to {_file}");
            return exitCode;
        }
        var player = _player!;
        var frames = player.Replay.FrameCount;
        if (player.Mismatch is { } mismatch)
        {
            _log.Error($"replay: {mismatch}");
            return _verify ? Program.ExitDiffers : exitCode;
        }
        if (!player.Finished && gameQuit)
        {
            _log.Error($"replay: the game quit after frame {player.Played}; the recording goes on to frame {frames}");
            return _verify ? Program.ExitDiffers : exitCode;
        }
        if (!player.Finished)
        {
            if (!_verify) return exitCode;
            _log.Error($"replay: stopped after frame {player.Played} of {frames}, so not verified");
            return Program.ExitFailed;
        }
        _log.Info(_verify
            ? $"replay: verified {frames} frames, all {player.Matched} state hashes match the recording"
            : $"replay: played {frames} frames, all {player.Matched} state hashes as recorded");
        return exitCode;
    }

    public void Dispose() => _recorder?.Dispose();
}
