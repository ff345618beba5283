namespace Engine.Storage;

/// <summary>
/// One string preference. Set from a span it keeps the characters in a buffer it reuses, so a value that is
/// rewritten every second (the save document) costs no garbage; the string is made only when someone reads it.
/// </summary>
internal sealed class PreferenceText
{
    private string? _string;
    private char[] _chars = [];
    private int _length;

    public PreferenceText(string value) => _string = value;

    /// <summary>The value as a string when it has one (it never changes), else null: then it is only in <see cref="span"/>.</summary>
    public string? text => _string;

    public ReadOnlySpan<char> span => _string != null ? _string.AsSpan() : _chars.AsSpan(0, _length);

    public void Set(string value) => _string = value;

    public void Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(span)) return;
        if (_chars.Length < value.Length) _chars = new char[Math.Max(value.Length, _chars.Length * 2)];
        value.CopyTo(_chars);
        _length = value.Length;
        _string = null;
    }

    public override string ToString() => _string ??= new string(_chars, 0, _length);
}
