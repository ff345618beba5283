using System.Globalization;

namespace Kesh.Internal;

/// <summary>
/// The save document as last built, kept entry by entry ("key: value | "): an entry whose key and value are
/// the very ones it was written from is copied as it stands, so a build formats only what changed since the
/// last one. The autosave builds the document every second and most values stay, so a commit mostly copies
/// characters already written instead of formatting every number again.
/// </summary>
internal sealed class SaveDocumentText
{
    /// <summary>What an entry was written from (its line, its key, a text value by reference with whatever else decides how it reads, a number by its bits) and where it is.</summary>
    private struct Entry
    {
        public string key;
        public string text;
        public long bits;
        public int line, start, length;
    }

    private static readonly CultureInfo _invariant = CultureInfo.InvariantCulture;

    private Entry[] _entries = new Entry[128];
    private int _count;
    // The last build and the one being written, traded at the end of each build.
    private char[] _text = new char[4096], _next = new char[4096];
    private int _length, _written, _index, _line;

    public ReadOnlySpan<char> span => _text.AsSpan(0, _length);

    public void Begin()
    {
        _written = 0;
        _index = 0;
        _line = 0;
    }

    public void Add(string key, int value)
    {
        if (Kept(key, null, value)) return;
        Span<char> text = stackalloc char[16];
        value.TryFormat(text, out var written, default, _invariant);
        Write(key, null, value, text[..written]);
    }

    /// <summary>Always in the document's one number format: an entry is kept by the number's bits alone.</summary>
    public void Add(string key, float value)
    {
        var bits = BitConverter.SingleToInt32Bits(value);
        if (Kept(key, null, bits)) return;
        Span<char> text = stackalloc char[32];
        value.TryFormat(text, out var written, Saves.Data.floatFormat, _invariant);
        Write(key, null, bits, text[..written]);
    }

    public void Add(string key, bool value)
    {
        if (Kept(key, null, value ? 1 : 0)) return;
        Write(key, null, value ? 1 : 0, value ? bool.TrueString : bool.FalseString);
    }

    public void EndLine()
    {
        Append(Saves.Data.dictionarySeparator);
        _line++;
    }

    public void End()
    {
        (_text, _next) = (_next, _text);
        _length = _written;
        _count = _index;
    }

    /// <summary>Forgets every entry, so the next build writes each one again.</summary>
    public void Clear()
    {
        Array.Clear(_entries, 0, _count);
        _count = 0;
        _length = 0;
    }

    /// <summary>
    /// Copies the next entry as it stands when its key, its raw text (by reference) and <paramref name="bits"/>
    /// (a number's bits, or for a text whatever else decides how it reads) are those it was last written from.
    /// Otherwise the caller writes it with <see cref="Write"/>.
    /// </summary>
    public bool Kept(string key, string raw, long bits)
    {
        if (_index >= _count) return false;
        ref var entry = ref _entries[_index];
        if (!ReferenceEquals(entry.key, key) || !ReferenceEquals(entry.text, raw) || entry.bits != bits || entry.line != _line) return false;
        Reserve(entry.length);
        _text.AsSpan(entry.start, entry.length).CopyTo(_next.AsSpan(_written));
        entry.start = _written;
        _written += entry.length;
        _index++;
        return true;
    }

    public void Write(string key, string raw, long bits, ReadOnlySpan<char> value)
    {
        var start = _written;
        Append(key);
        Append(Saves.Data.pairSeparator);
        Append(value);
        Append(Saves.Data.valuesSeparator);
        if (_index == _entries.Length) Array.Resize(ref _entries, _entries.Length * 2);
        _entries[_index++] = new Entry { key = key, text = raw, bits = bits, line = _line, start = start, length = _written - start };
    }

    private void Append(ReadOnlySpan<char> chars)
    {
        Reserve(chars.Length);
        chars.CopyTo(_next.AsSpan(_written));
        _written += chars.Length;
    }

    private void Reserve(int more)
    {
        if (_next.Length - _written < more) Array.Resize(ref _next, Math.Max(_written + more, _next.Length * 2));
    }
}
