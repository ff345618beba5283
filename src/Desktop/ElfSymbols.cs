/*
 * Loads the whole file, walks its section headers to a symbol table and matches each entry's name,
 * read from the linked string table, against the requested ones. The values are addresses as the
 * file numbers them, not as loaded. NativeMouseButtons subtracts one from an exported address to
 * get the load base, then adds another to reach its function.
 */
using System.Buffers.Binary;
using System.Text;

namespace Desktop;

/// <summary>Reads the offsets of named symbols from a 64-bit little-endian ELF file's symbol table.</summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;

    /// <summary>The value of each named symbol in order, or null when the file has no symbol table or lacks one of them.</summary>
    public static ulong[] Read(string path, params string[] names)
    {
        var file = File.ReadAllBytes(path);
        var span = file.AsSpan();
        // The magic is two literals because \x would take the E as another hex digit. Bytes 4 and
        // 5 select 64-bit and little-endian, which the fixed offsets below rely on.
        if (file.Length < 64 || span[..4].SequenceEqual("\x7F"u8 + "ELF"u8) == false || file[4] != 2 || file[5] != 1) return null;
        var sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        var found = new ulong[names.Length];
        var missing = names.Length;
        for (var i = 0; i < sectionCount; i++)
        {
            var header = span.Slice((int)(sectionsAt + (long)i * sectionSize), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable) continue;
            var offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
            var size = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
            var link = BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            var entry = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x38..]);
            var strings = span.Slice((int)(sectionsAt + link * sectionSize), sectionSize);
            var stringsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]);
            // An entry size of 0 would never advance s. With offset 1000, size 50 and entry 24,
            // only 1000 and 1024 are read.
            for (long s = offset; s + entry <= offset + size && entry > 0; s += entry)
            {
                var name = BinaryPrimitives.ReadUInt32LittleEndian(span[(int)s..]);
                var value = BinaryPrimitives.ReadUInt64LittleEndian(span[(int)(s + 8)..]);
                if (value == 0) continue;
                var text = span[(int)(stringsAt + name)..];
                var length = text.IndexOf((byte)0);
                var symbol = Encoding.ASCII.GetString(text[..length]);
                var index = Array.IndexOf(names, symbol);
                // Zero marks an unfilled slot, so the first value wins and missing drops once per
                // name. Names must be distinct: a repeated one never fills its second slot.
                if (index < 0 || found[index] != 0) continue;
                found[index] = value;
                if (--missing == 0) return found;
            }
        }
        return null;
    }
}
