/*
 * Turns an art atlas into one flat byte array and back, so the two methods must keep the same
 * field order and types. The layout carries no version or marker, so Decode can only judge bytes
 * by their sizes and shape.
 */
using NovaRaid.Desktop.Art;

namespace NovaRaid.Desktop.Loading;

/// <summary>The art atlas as cache bytes: its size, each sprite's name and rectangle, then the pixels.</summary>
internal static class ArtPayload
{
    public const string Kind = "art";

    public static byte[] Encode(ArtAtlas atlas)
    {
        // Only a starting capacity: 12 header bytes, then 16 per rectangle plus its name; the
        // stream grows if names run long.
        using var bytes = new MemoryStream(atlas.Pixels.Length + 64 * atlas.Names.Count + 16);
        using (var w = new BinaryWriter(bytes))
        {
            w.Write(atlas.Width);
            w.Write(atlas.Height);
            w.Write(atlas.Names.Count);
            foreach (var name in atlas.Names)
            {
                atlas.TryGet(name, out var r);
                w.Write(name);
                w.Write(r.X);
                w.Write(r.Y);
                w.Write(r.Width);
                w.Write(r.Height);
            }
            w.Write(atlas.Pixels);
        }
        // ToArray still works after the writer has closed the stream.
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not an atlas.</exception>
    public static ArtAtlas Decode(byte[] payload)
    {
        try
        {
            using var r = new BinaryReader(new MemoryStream(payload));
            var width = r.ReadInt32();
            var height = r.ReadInt32();
            var count = r.ReadInt32();
            if (width <= 0 || height <= 0 || count < 0) throw new InvalidDataException("The atlas's size is not positive.");
            var regions = new Dictionary<string, SpriteRegion>(count, StringComparer.Ordinal);
            // Arguments are read left to right, matching Encode's order; a repeated name makes Add
            // throw, reported below as malformed.
            for (var i = 0; i < count; i++) regions.Add(r.ReadString(), new SpriteRegion(r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32()));
            // The long product keeps 32768 x 32768 x 4 from wrapping to 0.
            var pixels = r.ReadBytes((int)Math.Min(int.MaxValue, (long)width * height * 4));
            if (r.BaseStream.Position != payload.Length) throw new InvalidDataException("The atlas has bytes left over.");
            return ArtAtlas.FromParts(width, height, pixels, regions);
        }
        catch (Exception e) when (e is EndOfStreamException or ArgumentException or IOException)
        {
            throw new InvalidDataException($"The atlas's bytes are cut short or malformed: {e.Message}", e);
        }
    }
}
