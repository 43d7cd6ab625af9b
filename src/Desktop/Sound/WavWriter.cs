/*
 * Serialises a clip into an in-memory WAV file: header fields at fixed offsets, then the samples,
 * with integers little-endian as RIFF requires. The array is sized up front, so lengths are known
 * before the header is written.
 */
using System.Buffers.Binary;

namespace NovaRaid.Desktop.Sound;

/// <summary>Wraps a clip in a canonical 44-byte RIFF header (PCM16, mono).</summary>
public static class WavWriter
{
    private const int HeaderBytes = 44;
    private const int FmtChunkBytes = 16;
    private const short PcmFormat = 1;
    private const short Channels = 1;
    private const short BitsPerSample = 16;
    private const short BytesPerSample = BitsPerSample / 8;

    public static byte[] ToWav(SoundClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var dataBytes = clip.Samples.Length * BytesPerSample;
        var wav = new byte[HeaderBytes + dataBytes];
        var span = wav.AsSpan();

        WriteTag(span[0..], "RIFF");
        // The RIFF size leaves out its own tag and size field: 100 samples make 244 bytes and a
        // value of 236.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], wav.Length - 8);
        WriteTag(span[8..], "WAVE");

        // The trailing space fills the tag's fourth byte, which the format requires.
        WriteTag(span[12..], "fmt ");
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], FmtChunkBytes);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], PcmFormat);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        // Bytes per second: 88200 for mono 16-bit at 44100 Hz.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * Channels * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], Channels * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], BitsPerSample);

        WriteTag(span[36..], "data");
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);

        var data = span[HeaderBytes..];
        var samples = clip.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * BytesPerSample)..], samples[i]);
        }

        return wav;
    }

    /// <summary>
    /// Writes one byte per character, so tags must be ASCII, and four characters long to fill their
    /// field.
    /// </summary>
    private static void WriteTag(Span<byte> destination, string tag)
    {
        for (var i = 0; i < tag.Length; i++)
        {
            destination[i] = (byte)tag[i];
        }
    }
}
