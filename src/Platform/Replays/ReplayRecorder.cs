using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Input;

namespace NovaRaid.Platform.Replays;

/// <summary>Writes a run as it is played: the start, then each frame's input as the game saw it, with a state hash every second.</summary>
/// <remarks>
/// The host calls <see cref="Capture"/> after each <see cref="Engine.Frame"/>, before <see cref="Engine.EndFrame"/>,
/// and <see cref="Finish"/> when the run ends, however it ends. Frames go to the stream as they come, so a run killed
/// on the way leaves a file that reads as cut short. Capturing a frame allocates nothing.
/// </remarks>
public sealed class ReplayRecorder : IDisposable
{
    private readonly Stream _stream;
    private readonly byte[] _record = new byte[64];
    private Vector2 _position;
    private ulong _lastHash;
    private bool _finished;

    public ReplayRecorder(Stream stream, ReplayStart start)
    {
        _stream = stream;
        _stream.Write(ReplayFormat.Magic);
        Span<byte> format = stackalloc byte[2];
        BinaryPrimitives.WriteUInt16LittleEndian(format, ReplayFormat.Version);
        _stream.Write(format);
        var header = Header(start);
        _stream.Write(header);
        var check = new StateHash();
        check.Add(header);
        Span<byte> hash = stackalloc byte[8];
        BinaryPrimitives.WriteUInt64LittleEndian(hash, check.Value);
        _stream.Write(hash);
    }

    /// <summary>Frames captured so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Keeps the input of the frame just run, and the state hash when one is due.</summary>
    /// <param name="step">The time step the frame was given.</param>
    public void Capture(Engine engine, float step)
    {
        var input = engine.Input.Latched;
        var moved = !SameBits(input.Position, _position);
        var odd = BitConverter.SingleToInt32Bits(step) != ReplayFormat.FixedStepBits;
        var more = (byte)((input.Wheel != 0f ? ReplayFormat.Wheel : 0) | (input.Keys != 0 ? ReplayFormat.Keys : 0) |
                          (odd ? ReplayFormat.Step : 0) | (input.FocusLost ? ReplayFormat.FocusLost : 0));
        _record[0] = (byte)((input.Held ? ReplayFormat.Held : 0) | (input.Pressed ? ReplayFormat.Pressed : 0) |
                            (input.Released ? ReplayFormat.Released : 0) | (input.Back ? ReplayFormat.Back : 0) |
                            (moved ? ReplayFormat.Moved : 0) | (more != 0 ? ReplayFormat.More : 0));
        var length = 1;
        if (more != 0) _record[length++] = more;
        if (moved)
        {
            length = PutFloat(length, input.Position.X);
            length = PutFloat(length, input.Position.Y);
            _position = input.Position;
        }
        if (input.Wheel != 0f) length = PutFloat(length, input.Wheel);
        if (input.Keys != 0) length = PutLong(length, (long)input.Keys);
        if (odd) length = PutFloat(length, step);
        Frames++;
        // Taken every frame: the host may switch scenes after the last one, before the run's end is known.
        _lastHash = PlayHash.Of(engine);
        if (Frames % ReplayFormat.FramesPerCheck == 0) length = PutLong(length, (long)_lastHash);
        _stream.Write(_record, 0, length);
    }

    /// <summary>Closes the frames with their number and the state after the last one; later calls do nothing.</summary>
    /// <param name="engine">Hashed only when no frame was captured: the state as the run began.</param>
    public void Finish(Engine engine)
    {
        if (_finished) return;
        _finished = true;
        _record[0] = ReplayFormat.End;
        BinaryPrimitives.WriteInt32LittleEndian(_record.AsSpan(1), Frames);
        var length = PutLong(5, (long)(Frames > 0 ? _lastHash : PlayHash.Of(engine)));
        _stream.Write(_record, 0, length);
        _stream.Flush();
    }

    public void Dispose() => _stream.Dispose();

    private static byte[] Header(ReplayStart start)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            WriteText(writer, start.GameVersion);
            writer.Write(start.Seed);
            writer.Write(start.FirstScene);
            WriteText(writer, start.FirstSceneName);
            writer.Write(start.Day.DayNumber);
            writer.Write(start.HouseAds);
            writer.Write(start.Store.Length);
            writer.Write(start.Store);
        }
        return bytes.ToArray();
    }

    private static void WriteText(BinaryWriter writer, string text)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        writer.Write(utf8.Length);
        writer.Write(utf8);
    }

    private static bool SameBits(Vector2 a, Vector2 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X) &&
        BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y);

    private int PutFloat(int at, float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(_record.AsSpan(at), value);
        return at + 4;
    }

    private int PutLong(int at, long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(_record.AsSpan(at), value);
        return at + 8;
    }
}
