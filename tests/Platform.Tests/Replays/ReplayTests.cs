/*
 * Checks that a recorded game plays back to the same state, that a changed input is noticed, and
 * that bad files are refused with a one-line reason. ReplayTape makes the recordings and plays
 * them, while Busy and Step supply varied input and time steps. The damage tests edit the recorded
 * bytes in place, so FrameOffset and Damage depend on the exact layout of the format. Frames count
 * from 1 throughout.
 */
using System.Numerics;
using System.Text;
using NovaRaid.Platform.Hosting;
using NovaRaid.Platform.Input;
using NovaRaid.Platform.Replays;

namespace NovaRaid.Platform.Tests.Replays;

public class ReplayTests
{
    /// <summary>
    /// Not a multiple of 60, so the check after the last frame is separate from the regular ones.
    /// Checks and the rows of expected frames and messages depend on this number.
    /// </summary>
    private const int Frames = 250;

    /// <summary>Checks after frames 60, 120, 180 and 240, and after the last.</summary>
    private const int Checks = 5;

    [Fact]
    public void A_recording_keeps_every_frames_input_and_odd_step_and_plays_back_to_the_same_state_hashes()
    {
        var seen = new List<InputFrame>();
        var bytes = ReplayTape.Record(Frames, Busy, Step, seen: seen);

        var replay = ReplayTape.Read(bytes);
        Assert.Equal(Frames, replay.FrameCount);
        Assert.Equal((ReplayTape.Seed, ReplayTape.Day, 120), (replay.Start.Seed, replay.Start.Day, replay.NewStore().GetInt("TTC")));
        for (var frame = 1; frame <= Frames; frame++)
        {
            // The list counts from 0 and the replay from 1.
            Assert.Equal(seen[frame - 1], replay.Input(frame));
            // Comparing bits demands the very same float, as a tiny difference in a step would add
            // up during playback.
            Assert.Equal(BitConverter.SingleToInt32Bits(Step(frame)), BitConverter.SingleToInt32Bits(replay.Step(frame)));
        }
        var player = ReplayTape.Play(replay);
        Assert.True(player.Finished);
        Assert.Null(player.Mismatch);
        Assert.Equal(Checks, player.Matched);
    }

    /// <summary>
    /// The change shows at the next multiple of 60, or at the last frame. Frame 61 comes just after
    /// the check at 60, so 60 still matches and 120 is the first to differ.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 0)]
    [InlineData(60, 60, 0)]
    [InlineData(61, 120, 60)]
    [InlineData(130, 180, 120)]
    [InlineData(250, 250, 240)]
    public void A_replay_with_one_changed_input_byte_differs_at_the_first_check_after_it(int changed, int differs, int sameAt)
    {
        var bytes = ReplayTape.Record(Frames);
        var at = FrameOffset(bytes, changed);
        // A frame without input is a single zero byte, so this also confirms that the offset
        // points at one.
        Assert.Equal(0, bytes[at]);

        // A back key moves each wanderer up by 1. Nothing later sets the position afresh in this
        // quiet recording, so the shift stays until the next state hash.
        bytes[at] = ReplayFormat.Back;
        var mismatch = ReplayTape.Play(ReplayTape.Read(bytes)).Mismatch;

        Assert.NotNull(mismatch);
        Assert.Equal((differs, sameAt), (mismatch.Value.Frame, mismatch.Value.LastMatched));
        Assert.StartsWith($"frame {differs} differs from the recording (state hash ", mismatch.Value.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("empty", "cut short in its start")]
    [InlineData("half a magic", "cut short in its start")]
    [InlineData("text", "not a replay file")]
    [InlineData("another format", "a replay of format 9; this version of the game reads format 2")]
    [InlineData("cut in the start", "cut short in its start")]
    [InlineData("seed changed", "damaged: its start does not match its checksum")]
    [InlineData("other version", "recorded by version test 0 of the game; this is test 1, which may play it differently")]
    [InlineData("cut in the frames", "cut short after frame 149: the recording did not finish")]
    [InlineData("end missing", "cut short after frame 250: the recording did not finish")]
    [InlineData("end cut", "cut short after frame 250: its end is missing")]
    [InlineData("unknown flag", "damaged at frame 7")]
    [InlineData("a step of a minute", "damaged at frame 7")]
    [InlineData("a place that is not a number", "damaged at frame 7")]
    [InlineData("frame count changed", "damaged: it ends after frame 250 but counts 251 frames")]
    [InlineData("more after the end", "damaged: there is more after its end")]
    public void A_bad_file_is_refused_with_one_line_saying_what_is_wrong(string damage, string problem)
    {
        // The expected messages are compared whole, so a change of wording in the reader has to be
        // repeated in the rows above.
        var bytes = Damage(damage, ReplayTape.Record(Frames));

        Assert.Null(ReplayReader.Read(bytes, ReplayTape.Version, out var said));
        Assert.Equal(problem, said);
    }

    [Fact]
    public void A_file_cut_anywhere_or_with_any_byte_changed_is_refused_or_played_but_never_crashes()
    {
        var bytes = ReplayTape.Record(130, Busy);

        // Stops one short of the full length, so each prefix is incomplete and has to be refused.
        for (var length = 0; length < bytes.Length; length++)
        {
            Assert.Null(ReplayReader.Read(bytes.AsSpan(0, length), ReplayTape.Version, out var problem));
            Assert.StartsWith("cut short ", problem, StringComparison.Ordinal);
        }
        for (var at = 0; at < bytes.Length; at++)
        {
            // XOR with a value other than zero always alters the byte.
            var changed = With(bytes, at, bytes[at] ^ 0x5A);
            // An altered file may still be readable; it is then played to the end, and a mismatch
            // is acceptable where an exception is not.
            if (ReplayReader.Read(changed, ReplayTape.Version, out var problem) is { } replay) ReplayTape.Play(replay);
            else Assert.DoesNotContain('\n', problem);
        }
    }

    [Fact]
    public void A_missing_file_or_a_folder_is_refused_with_one_line()
    {
        // The random name keeps runs from sharing a folder, and the finally block removes it even
        // when an assertion fails.
        var folder = Path.Combine(Path.GetTempPath(), "nova-raid-replay-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            Assert.Null(Replay.Load(Path.Combine(folder, "none.rpl"), ReplayTape.Version, out var missing));
            Assert.Null(Replay.Load(folder, ReplayTape.Version, out var isFolder));
            Assert.Equal(("there is no such file", "it is a folder, not a replay"), (missing, isFolder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Presses at frames 1, 8, 15 and so on, and releases three frames later, each press at a
    /// different place. The other inputs come at single frames; at frame 90 two keys arrive
    /// together, and 's' makes the wanderers spawn objects.
    /// </summary>
    private static void Busy(HeadlessHost host, int frame)
    {
        if (frame % 7 == 1) host.PointerDown(new Vector2(frame, 2 * frame));
        if (frame % 7 == 4) host.PointerUp();
        if (frame == 30) host.PressBack();
        if (frame is 31 or 90) host.PressKey('s');
        if (frame == 90) host.PressKey('9');
        if (frame == 45) host.Engine.Input.AddScroll(1.5f);
        if (frame == 50) host.LoseFocus();
    }

    private static float Step(int frame) => frame switch
    {
        >= 100 and < 110 => 0.031f,
        110 => 0.1f,
        _ => HeadlessHost.FrameTime,
    };

    /// <summary>Where frame k's flags are in a recording of empty frames: one byte each, a hash after every 60th, the end after them.</summary>
    private static int FrameOffset(byte[] bytes, int frame)
    {
        // Counts back from the end of the file: 250 frame bytes, 4 hashes of 8 bytes and an end of
        // 13 make 295.
        var first = bytes.Length - (Frames + 8 * (Frames / 60) + 13);
        // Adds the hashes written before the frame: frame 60 has none and lies at first + 59,
        // while frame 61 has one and lies at first + 60 + 8.
        return first + frame - 1 + 8 * ((frame - 1) / 60);
    }

    /// <summary>
    /// Offsets come from the quiet recording passed in, even for the cases that make a new one.
    /// That holds because the start and the six frames before frame 7 have the same length in both.
    /// Cutting at the offset of frame 150 leaves 149 whole frames, hence the number in the message.
    /// </summary>
    private static byte[] Damage(string damage, byte[] bytes) => damage switch
    {
        "empty" => [],
        "half a magic" => bytes[..2],
        "text" => Encoding.UTF8.GetBytes("just some text, long enough"),
        "another format" => With(bytes, 4, 9),
        "cut in the start" => bytes[..20],
        // The seed follows the magic, the format and the version's length and six letters.
        "seed changed" => With(bytes, 4 + 2 + 4 + 6, (byte)(bytes[16] ^ 1)),
        "other version" => ReplayTape.Record(Frames, version: "test 0"),
        "cut in the frames" => bytes[..FrameOffset(bytes, 150)],
        "end missing" => bytes[..^13],
        "end cut" => bytes[..^4],
        "unknown flag" => With(bytes, FrameOffset(bytes, 7), ReplayFormat.UnusedFlags),
        // Frame 7 is flags, the second flags byte and the step; the frames before it are a byte each.
        "a step of a minute" => Set(ReplayTape.Record(Frames, step: f => f == 7 ? 0.03f : HeadlessHost.FrameTime), FrameOffset(bytes, 7) + 2, 60f),
        // Frame 7 is flags and the finger's x and y.
        "a place that is not a number" => Set(ReplayTape.Record(Frames, (host, f) => { if (f == 7) host.PointerDown(new Vector2(5f)); }), FrameOffset(bytes, 7) + 1, float.NaN),
        "frame count changed" => With(bytes, bytes.Length - 12, Frames + 1),
        "more after the end" => [.. bytes, 0],
        _ => throw new ArgumentException(damage),
    };

    /// <summary>
    /// Writes into the array it is given, unlike With, so it is used here on fresh recordings only.
    /// </summary>
    private static byte[] Set(byte[] bytes, int at, float value)
    {
        BitConverter.TryWriteBytes(bytes.AsSpan(at), value);
        return bytes;
    }

    private static byte[] With(byte[] bytes, int at, int value)
    {
        // The copy keeps the caller's array intact, which the loop over all bytes needs, as it
        // alters the same recording again and again.
        var copy = (byte[])bytes.Clone();
        copy[at] = (byte)value;
        return copy;
    }
}
