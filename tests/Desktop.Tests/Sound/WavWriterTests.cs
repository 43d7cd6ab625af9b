/*
 * Checks the WAV bytes of a five-sample clip, field by field: a 44-byte header, then the samples
 * as little-endian 16-bit numbers.
 */
using System.Buffers.Binary;
using System.Text;
using NovaRaid.Desktop.Sound;

namespace NovaRaid.Desktop.Tests.Sound;

public class WavWriterTests
{
    [Fact]
    public void HeaderDescribesMonoPcm16AndSizesAddUp()
    {
        // Both ends of the short range and -1 would expose a wrong sign or byte order.
        short[] samples = [0, 1, -1, short.MaxValue, short.MinValue];

        var wav = WavWriter.ToWav(new SoundClip("probe", samples, 44100, isMusic: false)).AsSpan();

        Assert.Equal(44 + 2 * samples.Length, wav.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav[0..4]));
        // The RIFF size leaves out its own tag and size field: 54 - 8 = 46.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav[4..]));
        Assert.Equal("WAVE", Encoding.ASCII.GetString(wav[8..12]));
        Assert.Equal("fmt ", Encoding.ASCII.GetString(wav[12..16]));
        // Length of the format chunk's body.
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(wav[16..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav[20..])); // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav[22..])); // mono
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav[24..]));
        // Bytes per second: 88,200.
        Assert.Equal(44100 * 2, BinaryPrimitives.ReadInt32LittleEndian(wav[28..]));
        // Bytes per frame: one channel of two bytes.
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(wav[32..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav[34..]));
        Assert.Equal("data", Encoding.ASCII.GetString(wav[36..40]));
        Assert.Equal(2 * samples.Length, BinaryPrimitives.ReadInt32LittleEndian(wav[40..]));

        for (var i = 0; i < samples.Length; i++)
        {
            // Sample i starts at byte 44 + 2 * i, so the last one starts at 52.
            Assert.Equal(samples[i], BinaryPrimitives.ReadInt16LittleEndian(wav[(44 + 2 * i)..]));
        }
    }
}
