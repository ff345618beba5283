using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Everything in the store at one moment, for the background writer: keys and unchanging strings by reference,
/// characters kept in reused buffers copied into a reused array. Filling one on the frame costs a copy and no
/// garbage; the writer turns it into the file's text.
/// </summary>
internal sealed class PreferencesSnapshot
{
    private readonly List<(string key, string? text, int start, int length)> _strings = new();
    private readonly List<(string key, int value)> _ints = new();
    private char[] _chars = new char[1024];
    private int _used;

    public void Clear()
    {
        _strings.Clear();
        _ints.Clear();
        _used = 0;
    }

    public void AddString(string key, PreferenceText value)
    {
        if (value.text is { } text)
        {
            _strings.Add((key, text, 0, 0));
            return;
        }
        var chars = value.span;
        if (_chars.Length - _used < chars.Length) Array.Resize(ref _chars, Math.Max(_used + chars.Length, _chars.Length * 2));
        chars.CopyTo(_chars.AsSpan(_used));
        _strings.Add((key, null, _used, chars.Length));
        _used += chars.Length;
    }

    public void AddInt(string key, int value) => _ints.Add((key, value));

    /// <summary>The file's text: the same bytes as serializing a <see cref="PreferencesFile"/> of these values.</summary>
    public void WriteTo(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        w.WriteStartObject(nameof(PreferencesFile.strings));
        foreach (var (key, text, start, length) in _strings)
            w.WriteString(key, text != null ? text.AsSpan() : _chars.AsSpan(start, length));
        w.WriteEndObject();
        w.WriteStartObject(nameof(PreferencesFile.ints));
        foreach (var (key, value) in _ints) w.WriteNumber(key, value);
        w.WriteEndObject();
        w.WriteEndObject();
        w.Flush();
    }
}
