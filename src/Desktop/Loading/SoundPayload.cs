/*
 * Turns rendered clips into one byte array for the cache and back again. Encode writes the number
 * of clips and then each clip's fields, and Decode has to read the same fields in the same order
 * and widths. Bytes that Decode refuses surface as InvalidDataException, which CachedAsset.Get
 * treats as a damaged copy.
 */
using System.Runtime.InteropServices;
using NovaRaid.Desktop.Sound;

namespace NovaRaid.Desktop.Loading;

/// <summary>The rendered sounds as cache bytes: for each clip its name, rate, kind and samples.</summary>
internal static class SoundPayload
{
    public const string Kind = "sounds";

    public static byte[] Encode(IReadOnlyDictionary<string, SoundClip> clips)
    {
        using var bytes = new MemoryStream();
        using (var w = new BinaryWriter(bytes))
        {
            w.Write(clips.Count);
            // Only the values are stored; Decode gets the keys back through SoundCatalogue.ByName.
            foreach (var clip in clips.Values)
            {
                w.Write(clip.Name);
                w.Write(clip.SampleRate);
                w.Write(clip.IsMusic);
                w.Write(clip.Samples.Length);
                // The cache is read back on the machine that wrote it, so the samples go in its own byte order.
                w.Write(MemoryMarshal.AsBytes(clip.Samples.AsSpan()));
            }
        }
        // Disposing the writer has closed the stream, but ToArray still works on a closed
        // MemoryStream.
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a set of clips.</exception>
    public static IReadOnlyDictionary<string, SoundClip> Decode(byte[] payload)
    {
        try
        {
            using var r = new BinaryReader(new MemoryStream(payload));
            var count = r.ReadInt32();
            if (count < 0) throw new InvalidDataException("A negative number of clips.");
            var clips = new SoundClip[count];
            for (var i = 0; i < count; i++)
            {
                var name = r.ReadString();
                var rate = r.ReadInt32();
                var music = r.ReadBoolean();
                var length = r.ReadInt32();
                // Checked before the array is allocated: a sample takes two bytes, so with 10
                // bytes left a length of 5 passes and 6 is refused.
                if (length < 0 || length > (payload.Length - r.BaseStream.Position) / 2) throw new InvalidDataException($"The clip '{name}' is cut short.");
                var samples = new short[length];
                r.BaseStream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
                clips[i] = new SoundClip(name, samples, rate, music);
            }
            if (r.BaseStream.Position != payload.Length) throw new InvalidDataException("The clips have bytes left over.");
            return SoundCatalogue.ByName(clips);
        }
        catch (Exception e) when (e is EndOfStreamException or ArgumentException or IOException)
        {
            // The InvalidDataExceptions thrown above are not IOExceptions, so they miss this
            // filter and keep their own message.
            throw new InvalidDataException($"The clips' bytes are cut short or malformed: {e.Message}", e);
        }
    }
}
