/*
 * Looks up function values in an ELF image held in memory. Functions checks the file header, walks
 * the section headers and, for a symbol table, compares its function symbols with the wanted names
 * through the string section it links to. The values are those stored in the file, not addresses
 * in the process, so WindowLibrary works from the differences between them.
 */
using System.Buffers.Binary;
using System.Text;

namespace NovaRaid.Desktop.Native;

/// <summary>Reads the values of named functions from the full symbol table of a 64-bit little-endian ELF file.</summary>
/// <remarks>The full table lists the file's local functions too, which the dynamic table leaves out.</remarks>
internal static class ElfSymbols
{
    private const int HeaderSize = 64;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;
    private const uint SymbolTable = 2;
    private const int FunctionType = 2;

    /// <summary>The value of each name found as a function; names not found are absent from the result.</summary>
    public static Dictionary<string, ulong> Functions(ReadOnlySpan<byte> file, IReadOnlyList<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        // Byte 4 is 2 for 64-bit and byte 5 is 1 for little-endian; the field offsets used below
        // hold only for that layout.
        if (file.Length < HeaderSize || !file[..4].SequenceEqual("\u007FELF"u8) || file[4] != 2 || file[5] != 1) return found;
        var sections = BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        // The start is tested first, so the subtraction cannot wrap; count comes from 16 bits, so
        // the product stays within an int.
        if (BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]) != SectionHeaderSize ||
            sections > (ulong)file.Length || (ulong)(count * SectionHeaderSize) > (ulong)file.Length - sections) return found;

        var wanted = new byte[names.Count][];
        for (var n = 0; n < names.Count; n++) wanted[n] = Encoding.ASCII.GetBytes(names[n]);
        for (var i = 0; i < count; i++)
        {
            var section = Header(file, sections, i);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable) continue;
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            if (link >= count) continue;
            var table = Contents(file, section);
            var strings = Contents(file, Header(file, sections, link));
            for (var at = 0; at + SymbolSize <= table.Length; at += SymbolSize)
            {
                var symbol = table.Slice(at, SymbolSize);
                // The low four bits hold the type and the high four the binding, so a local
                // function (0x02) and a global one (0x12) both pass.
                if ((symbol[4] & 0xF) != FunctionType) continue;
                var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                for (var n = 0; n < wanted.Length; n++)
                {
                    // If a name occurs twice, the later symbol's value replaces the earlier one.
                    if (NameIs(strings, nameAt, wanted[n])) found[names[n]] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                }
            }
        }
        return found;
    }

    private static ReadOnlySpan<byte> Header(ReadOnlySpan<byte> file, ulong sections, int index) =>
        file.Slice((int)sections + index * SectionHeaderSize, SectionHeaderSize);

    private static ReadOnlySpan<byte> Contents(ReadOnlySpan<byte> file, ReadOnlySpan<byte> section)
    {
        var offset = BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]);
        var size = BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]);
        var length = (ulong)file.Length;
        // Comparing with length - offset avoids a sum that could wrap; a section reaching past the
        // end counts as empty and yields no symbols.
        return offset <= length && size <= length - offset ? file.Slice((int)offset, (int)size) : [];
    }

    /// <summary>
    /// The zero byte after the name must match too, so "Draw" is not found inside "DrawText"; the
    /// strict &lt; leaves room for that byte.
    /// </summary>
    private static bool NameIs(ReadOnlySpan<byte> strings, int at, byte[] name) =>
        at > 0 && at + name.Length < strings.Length && strings.Slice(at, name.Length).SequenceEqual(name) && strings[at + name.Length] == 0;
}
