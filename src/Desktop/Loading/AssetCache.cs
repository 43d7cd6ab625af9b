using System.Buffers.Binary;
using System.Globalization;
using System.IO.Hashing;

namespace NovaRaid.Desktop.Loading;

/// <summary>Files of generated assets in the cache folder, one per kind and generator key, each checked by a hash of its content.</summary>
/// <remarks>
/// A file is written beside its final name and renamed into place, so a reader sees a whole file or none; a file that
/// is cut short, altered or of another layout is reported as damaged and made again. Only the newest few keys of a
/// kind are kept, so switching between builds does not grow the folder without end.
/// </remarks>
public sealed class AssetCache
{
    /// <summary>Files of one kind kept (the current one and a few from other builds).</summary>
    public const int KeptPerKind = 3;

    private static ReadOnlySpan<byte> Magic => "NRCACHE1"u8;

    private const int HeaderSize = 8 + 4 + 8 + 8;

    public AssetCache(string folder, string key)
    {
        Folder = Path.GetFullPath(folder);
        Key = key;
    }

    public string Folder { get; }

    public string Key { get; }

    public string PathOf(string kind) => Path.Combine(Folder, $"{kind}-{Key}.bin");

    /// <summary>The payload of a kind, or null with why: "none yet", or what is damaged.</summary>
    public byte[]? Read(string kind, out string why)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(PathOf(kind));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            why = "none yet";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = $"unreadable ({e.Message})";
            return null;
        }
        if (file.Length < HeaderSize || !file.AsSpan(0, Magic.Length).SequenceEqual(Magic) ||
            BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(8)) != GeneratorKey.Format)
        {
            why = "damaged (not a cache file of this layout)";
            return null;
        }
        var length = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(12));
        var hash = BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(20));
        var payload = file.AsSpan(HeaderSize);
        if (payload.Length != length)
        {
            why = string.Create(CultureInfo.InvariantCulture, $"damaged ({payload.Length} bytes where {length} were written)");
            return null;
        }
        if (XxHash3.HashToUInt64(payload) != hash)
        {
            why = "damaged (its content does not match its hash)";
            return null;
        }
        why = string.Empty;
        return payload.ToArray();
    }

    /// <summary>Stores a kind's payload under the current key; throws on a folder that cannot be written.</summary>
    public void Write(string kind, ReadOnlySpan<byte> payload)
    {
        Directory.CreateDirectory(Folder);
        var path = PathOf(kind);
        var temp = $"{path}.{Environment.ProcessId}.tmp";
        Span<byte> header = stackalloc byte[HeaderSize];
        Magic.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], GeneratorKey.Format);
        BinaryPrimitives.WriteInt64LittleEndian(header[12..], payload.Length);
        BinaryPrimitives.WriteUInt64LittleEndian(header[20..], XxHash3.HashToUInt64(payload));
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(header);
            stream.Write(payload);
        }
        File.Move(temp, path, overwrite: true);
        Prune(kind);
    }

    /// <summary>Removes all but the newest files of a kind; a file another copy of the game is writing is left alone.</summary>
    private void Prune(string kind)
    {
        var files = new DirectoryInfo(Folder).GetFiles($"{kind}-*.bin");
        if (files.Length <= KeptPerKind) return;
        Array.Sort(files, static (a, b) => b.LastWriteTimeUtc.CompareTo(a.LastWriteTimeUtc));
        for (var i = KeptPerKind; i < files.Length; i++)
        {
            try
            {
                files[i].Delete();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Gone already or held elsewhere: the next write tries again.
            }
        }
    }
}
