/*
 * Turns the bytes of a replay into a Replay, or into null and one line of explanation. The outer
 * Read calls the inner one, which checks the magic and format, then decodes the start, the frames
 * and the end in file order. They share one Reader, a cursor that throws CutShort when the bytes
 * run out; Bad carries a finished message, and the outer Read catches both. The part reached and
 * the frame list belong to the outer Read, so after a throw they still tell how far decoding got.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using NovaRaid.Platform.Input;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Platform.Replays;

/// <summary>Decodes the bytes of a replay file (see <see cref="ReplayFormat"/>), naming in one line what is wrong with a bad one.</summary>
internal static class ReplayReader
{
    /// <summary>
    /// Throws on invalid bytes instead of putting in replacement characters; Text turns that into
    /// Bad.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The section being read, needed only to word the message for a file that ends too soon.
    /// </summary>
    private enum Part
    {
        Start,
        Frames,
        End,
    }

    public static Replay? Read(ReadOnlySpan<byte> bytes, string gameVersion, out string problem)
    {
        var reader = new Reader(bytes);
        var part = Part.Start;
        var frames = new List<InputFrame>();
        try
        {
            var replay = Read(ref reader, gameVersion, ref part, frames);
            problem = string.Empty;
            return replay;
        }
        catch (Bad bad)
        {
            problem = bad.Message;
        }
        catch (CutShort)
        {
            problem = part switch
            {
                Part.Start => "cut short in its start",
                Part.Frames => $"cut short after frame {frames.Count}: the recording did not finish",
                _ => $"cut short after frame {frames.Count}: its end is missing",
            };
        }
        return null;
    }

    private static Replay Read(ref Reader reader, string gameVersion, ref Part part, List<InputFrame> inputs)
    {
        var magic = ReplayFormat.Magic;
        // An empty file, or the first bytes of one, is a recording stopped before it had written its start.
        if (!reader.Has(magic.Length) && !magic.StartsWith(reader.Rest)) throw new Bad("not a replay file");
        // A file holding just "NR" passes the test above and raises CutShort here, so it is
        // reported as cut short in its start.
        if (!reader.Bytes(magic.Length).SequenceEqual(magic)) throw new Bad("not a replay file");
        var format = reader.UShort();
        if (format != ReplayFormat.Version) throw new Bad($"a replay of format {format}; this version of the game reads format {ReplayFormat.Version}");
        var start = Start(ref reader, gameVersion);

        part = Part.Frames;
        var steps = new List<float>();
        var checks = new List<ulong>();
        // Carried from frame to frame: a record without Moved repeats the last position. It starts
        // at zero because the recorder compares its first frame with zero.
        var position = Vector2.Zero;
        while (true)
        {
            var frame = inputs.Count + 1;
            var flags = reader.Byte();
            if (flags == ReplayFormat.End) break;
            // End with any other bit lands here: 129 is End plus Held, so damage.
            if ((flags & (ReplayFormat.End | ReplayFormat.UnusedFlags)) != 0) throw new Bad($"damaged at frame {frame}");
            var more = (flags & ReplayFormat.More) != 0 ? reader.Byte() : (byte)0;
            // A second flags byte of zero is refused, since the recorder writes one only when it
            // has a flag to set.
            if ((flags & ReplayFormat.More) != 0 && (more == 0 || (more & ReplayFormat.UnusedMore) != 0)) throw new Bad($"damaged at frame {frame}");
            // From here the reads must keep the recorder's order: X, Y, wheel, keys, step. No
            // field is tagged, so a swap would misread the rest of the file.
            if ((flags & ReplayFormat.Moved) != 0) position = new Vector2(reader.Float(), reader.Float());
            var wheel = (more & ReplayFormat.Wheel) != 0 ? reader.Float() : 0f;
            var keys = (more & ReplayFormat.Keys) != 0 ? reader.ULong() : 0UL;
            // Without a stored step the frame ran at the fixed one, restored bit for bit. The
            // range test below is written as a negation so that a NaN step fails it too.
            var step = (more & ReplayFormat.Step) != 0 ? reader.Float() : BitConverter.Int32BitsToSingle(ReplayFormat.FixedStepBits);
            // Numbers no host gives would send the game where it never goes (nowhere, or into an endless catch-up).
            if (!float.IsFinite(position.X) || !float.IsFinite(position.Y) || !float.IsFinite(wheel) || !(step > 0f && step <= ReplayFormat.LongestStep))
            {
                throw new Bad($"damaged at frame {frame}");
            }
            // Read before the frame is added, so a file that ends inside the hash of frame 60 is
            // reported as cut short after frame 59.
            var hash = frame % ReplayFormat.FramesPerCheck == 0 ? reader.ULong() : 0UL;
            inputs.Add(new InputFrame((flags & ReplayFormat.Held) != 0, position, (flags & ReplayFormat.Pressed) != 0, (flags & ReplayFormat.Released) != 0,
                (flags & ReplayFormat.Back) != 0, wheel, keys, (more & ReplayFormat.FocusLost) != 0));
            steps.Add(step);
            if (frame % ReplayFormat.FramesPerCheck == 0) checks.Add(hash);
        }

        part = Part.End;
        // Both values are read before the count is judged, so a file that stops here is called cut
        // short, not damaged.
        var count = reader.Int();
        var lastHash = reader.ULong();
        if (count != inputs.Count) throw new Bad($"damaged: it ends after frame {inputs.Count} but counts {count} frames");
        if (reader.Has(1)) throw new Bad("damaged: there is more after its end");
        return new Replay(start, inputs.ToArray(), steps.ToArray(), checks.ToArray(), lastHash);
    }

    private static ReplayStart Start(ref Reader reader, string gameVersion)
    {
        // The checksum covers the bytes from here on; the magic and format number lie before it.
        var from = reader.Position;
        var version = reader.Text();
        var seed = reader.Int();
        var firstScene = reader.Int();
        var firstSceneName = reader.Text();
        var day = reader.Int();
        var houseAds = reader.Byte();
        var store = reader.Bytes(reader.Length()).ToArray();
        var check = new StateHash();
        // Must run before the stored checksum is read, because that read moves Position and would
        // add the checksum to its own input.
        check.Add(reader.Since(from));
        if (reader.ULong() != check.Value) throw new Bad("damaged: its start does not match its checksum");
        // Compared only after the checksum holds, so a damaged version text is reported as damage
        // and not as another version.
        if (version != gameVersion) throw new Bad($"recorded by version {version} of the game; this is {gameVersion}, which may play it differently");
        // Has to come before DateOnly.FromDayNumber, which throws on a day out of range.
        if (day < DateOnly.MinValue.DayNumber || day > DateOnly.MaxValue.DayNumber || firstScene < 0 || houseAds > 1) throw new Bad("damaged: its start holds impossible values");
        // Parsed only to prove it valid; the start keeps the raw bytes, and Replay.NewStore parses
        // them again, counting on success.
        if (MemorySettingsStore.FromSnapshot(store, out var damage) is null) throw new Bad($"damaged: its copy of the settings is not valid ({damage})");
        return new ReplayStart(version, seed, firstScene, firstSceneName, DateOnly.FromDayNumber(day), houseAds == 1, store);
    }

    /// <summary>What is wrong with the file, in the words of its one line.</summary>
    private sealed class Bad(string message) : Exception(message);

    /// <summary>The file ends in the middle of something; where it ends decides the line.</summary>
    private sealed class CutShort : Exception;

    /// <summary>
    /// Pass it by ref: a copy would advance its own Position and leave the caller's behind.
    /// </summary>
    private ref struct Reader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> _bytes = bytes;

        public int Position { get; private set; }

        public readonly ReadOnlySpan<byte> Rest => _bytes[Position..];

        /// <summary>
        /// Subtracts rather than adding count to Position, so a length near int.MaxValue cannot
        /// overflow. A negative count would pass, which is why Length refuses one.
        /// </summary>
        public readonly bool Has(int count) => _bytes.Length - Position >= count;

        public readonly ReadOnlySpan<byte> Since(int from) => _bytes[from..Position];

        /// <summary>
        /// Position moves only when all the bytes are there. The span is a view of the file's
        /// bytes, not a copy.
        /// </summary>
        public ReadOnlySpan<byte> Bytes(int count)
        {
            if (!Has(count)) throw new CutShort();
            var span = _bytes.Slice(Position, count);
            Position += count;
            return span;
        }

        public byte Byte() => Bytes(1)[0];

        public ushort UShort() => BinaryPrimitives.ReadUInt16LittleEndian(Bytes(2));

        public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Bytes(4));

        public ulong ULong() => BinaryPrimitives.ReadUInt64LittleEndian(Bytes(8));

        public float Float() => BinaryPrimitives.ReadSingleLittleEndian(Bytes(4));

        /// <summary>A length that must fit in what is left of the file.</summary>
        public int Length()
        {
            // Only the sign is checked here; a length beyond the end raises CutShort when Bytes is
            // asked for it.
            var length = Int();
            if (length < 0) throw new Bad("damaged: its start holds impossible values");
            return length;
        }

        public string Text()
        {
            var utf8 = Bytes(Length());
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
