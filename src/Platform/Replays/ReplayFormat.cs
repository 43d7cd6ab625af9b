using NovaRaid.Platform.Hosting;

namespace NovaRaid.Platform.Replays;

/// <summary>The layout of a replay file, shared by the recorder and the reader.</summary>
/// <remarks>
/// Little-endian throughout. The magic "NRPL" and the format number; then the start (the game's version, the seed, the
/// first scene's build index and name, the day, the store snapshot) closed by an FNV-1a hash of its bytes; then one
/// record per frame, and after every <see cref="FramesPerCheck"/>th the 8-byte state hash of the play after that frame;
/// then the end mark, the number of frames and the state hash after the last one.
/// A frame is one byte of flags when nothing changed. The frames carry no checksum of their own: a changed input
/// plays differently and shows as a state hash that differs from the recorded one, at the first check after it.
/// </remarks>
internal static class ReplayFormat
{
    public const ushort Version = 2;
    public const int FramesPerCheck = 60;

    /// <summary>Larger files are not read: a day of play is a few megabytes.</summary>
    public const int MaxBytes = 256 * 1024 * 1024;

    /// <summary>No host passes on a frame longer than a tenth of a second; a step of more than a second, which could keep a frame catching up for ever, is damage.</summary>
    public const float LongestStep = 1f;

    // The flags byte of a frame.
    public const byte Held = 1;
    public const byte Pressed = 2;
    public const byte Released = 4;
    public const byte Back = 8;
    /// <summary>The pointer's position follows (two floats): it moved since the frame before.</summary>
    public const byte Moved = 16;
    /// <summary>A second flags byte follows.</summary>
    public const byte More = 32;
    public const byte UnusedFlags = 64;
    /// <summary>Alone, the end of the frames; with any other bit, damage.</summary>
    public const byte End = 128;

    // The second flags byte; what each one adds follows in this order.
    public const byte Wheel = 1;
    public const byte Keys = 2;
    public const byte Step = 4;
    public const byte FocusLost = 8;
    public const byte UnusedMore = 0xF0;

    public static ReadOnlySpan<byte> Magic => "NRPL"u8;

    public static readonly int FixedStepBits = BitConverter.SingleToInt32Bits(HeadlessHost.FrameTime);
}
