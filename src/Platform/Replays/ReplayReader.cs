using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using NovaRaid.Platform.Input;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Platform.Replays;

/// <summary>Decodes the bytes of a replay file (see <see cref="ReplayFormat"/>), naming in one line what is wrong with a bad one.</summary>
internal static class ReplayReader
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static Replay? Read(ReadOnlySpan<byte> bytes, string gameVersion, out string problem)
    {
        var reader = new Reader(bytes);
        try
        {
            var replay = Read(ref reader, gameVersion);
            problem = string.Empty;
            return replay;
        }
        catch (Bad bad)
        {
            problem = bad.Message;
            return null;
        }
    }

    private static Replay Read(ref Reader reader, string gameVersion)
    {
        var magic = ReplayFormat.Magic;
        if (!reader.Has(magic.Length))
        {
            // An empty file, or the first bytes of one: a recording stopped before it had written its start.
            throw new Bad(magic.StartsWith(reader.Rest) ? "cut short in its start" : "not a replay file");
        }
        if (!reader.Bytes(magic.Length, "").SequenceEqual(magic)) throw new Bad("not a replay file");
        var format = reader.UShort("cut short in its start");
        if (format != ReplayFormat.Version) throw new Bad($"a replay of format {format}; this version of the game reads format {ReplayFormat.Version}");
        var start = Start(ref reader, gameVersion);

        var inputs = new List<InputFrame>();
        var steps = new List<float>();
        var checks = new List<ulong>();
        var position = Vector2.Zero;
        while (true)
        {
            var frame = inputs.Count + 1;
            var cut = $"cut short after frame {inputs.Count}: the recording did not finish";
            var flags = reader.Byte(cut);
            if (flags == ReplayFormat.End) break;
            if ((flags & (ReplayFormat.End | ReplayFormat.UnusedFlags)) != 0) throw new Bad($"damaged at frame {frame}");
            var more = (flags & ReplayFormat.More) != 0 ? reader.Byte(cut) : (byte)0;
            if ((flags & ReplayFormat.More) != 0 && (more == 0 || (more & ReplayFormat.UnusedMore) != 0)) throw new Bad($"damaged at frame {frame}");
            if ((flags & ReplayFormat.Moved) != 0) position = new Vector2(reader.Float(cut), reader.Float(cut));
            var wheel = (more & ReplayFormat.Wheel) != 0 ? reader.Float(cut) : 0f;
            var keys = (more & ReplayFormat.Keys) != 0 ? reader.ULong(cut) : 0UL;
            var step = (more & ReplayFormat.Step) != 0 ? reader.Float(cut) : BitConverter.Int32BitsToSingle(ReplayFormat.FixedStepBits);
            inputs.Add(new InputFrame((flags & ReplayFormat.Held) != 0, position, (flags & ReplayFormat.Pressed) != 0, (flags & ReplayFormat.Released) != 0,
                (flags & ReplayFormat.Back) != 0, wheel, keys, (more & ReplayFormat.FocusLost) != 0));
            steps.Add(step);
            if (frame % ReplayFormat.FramesPerCheck == 0) checks.Add(reader.ULong(cut));
        }
        var endCut = $"cut short after frame {inputs.Count}: its end is missing";
        var count = reader.Int(endCut);
        var lastHash = reader.ULong(endCut);
        if (count != inputs.Count) throw new Bad($"damaged: it ends after frame {inputs.Count} but counts {count} frames");
        if (reader.Has(1)) throw new Bad("damaged: there is more after its end");
        return new Replay(start, inputs.ToArray(), steps.ToArray(), checks.ToArray(), lastHash);
    }

    private static ReplayStart Start(ref Reader reader, string gameVersion)
    {
        const string cut = "cut short in its start";
        var from = reader.Position;
        var version = reader.Text(cut);
        var seed = reader.Int(cut);
        var firstScene = reader.Int(cut);
        var firstSceneName = reader.Text(cut);
        var day = reader.Int(cut);
        var store = reader.Bytes(reader.Length(cut), cut).ToArray();
        var check = new StateHash();
        check.Add(reader.Since(from));
        if (reader.ULong(cut) != check.Value) throw new Bad("damaged: its start does not match its checksum");
        if (version != gameVersion) throw new Bad($"recorded by version {version} of the game; this is {gameVersion}, which may play it differently");
        if (day < DateOnly.MinValue.DayNumber || day > DateOnly.MaxValue.DayNumber || firstScene < 0) throw new Bad("damaged: its start holds impossible values");
        if (MemorySettingsStore.FromSnapshot(store, out var damage) is null) throw new Bad($"damaged: its copy of the settings is not valid ({damage})");
        return new ReplayStart(version, seed, firstScene, firstSceneName, DateOnly.FromDayNumber(day), store);
    }

    /// <summary>What is wrong with the file, in the words of its one line.</summary>
    private sealed class Bad(string message) : Exception(message);

    private ref struct Reader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> _bytes = bytes;

        public int Position { get; private set; }

        public readonly bool Has(int count) => _bytes.Length - Position >= count;

        public readonly ReadOnlySpan<byte> Since(int from) => _bytes[from..Position];

        public readonly ReadOnlySpan<byte> Rest => _bytes[Position..];

        public ReadOnlySpan<byte> Bytes(int count, string cut)
        {
            if (!Has(count)) throw new Bad(cut);
            var span = _bytes.Slice(Position, count);
            Position += count;
            return span;
        }

        public byte Byte(string cut) => Bytes(1, cut)[0];

        public ushort UShort(string cut) => BinaryPrimitives.ReadUInt16LittleEndian(Bytes(2, cut));

        public int Int(string cut) => BinaryPrimitives.ReadInt32LittleEndian(Bytes(4, cut));

        public ulong ULong(string cut) => BinaryPrimitives.ReadUInt64LittleEndian(Bytes(8, cut));

        public float Float(string cut) => BinaryPrimitives.ReadSingleLittleEndian(Bytes(4, cut));

        /// <summary>A length that must fit in what is left of the file.</summary>
        public int Length(string cut)
        {
            var length = Int(cut);
            if (length < 0) throw new Bad("damaged: its start holds impossible values");
            if (!Has(length)) throw new Bad(cut);
            return length;
        }

        public string Text(string cut)
        {
            var utf8 = Bytes(Length(cut), cut);
            try
            {
                return StrictUtf8.GetString(utf8);
            }
            catch (DecoderFallbackException)
            {
                throw new Bad("damaged: a text in its start is not valid UTF-8");
            }
        }
    }
}
