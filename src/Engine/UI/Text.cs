using Engine.Drawing;

namespace Engine.UI;

/// <summary>
/// A label. With rich text on it understands <c>&lt;sprite=N&gt;</c> (an inline icon from
/// <see cref="sprites"/>), <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> and <c>&lt;b&gt;…&lt;/b&gt;</c>.
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>Inline icons shared by every label unless one brings its own.</summary>
    public static readonly List<Sprite> defaultSprites = new();

    private string _text = "";
    private RichRun[]? _runs;
    private string? _parsedFrom;

    /// <summary>Name of the font face the program draws this label with.</summary>
    public string font = "regular";
    public float fontSize = 36f;
    public TextAlign alignment = TextAlign.MiddleCenter;
    public bool bold;
    public bool richText = true;
    public bool wrap = true;
    /// <summary>Shrinks the font down to this size when the text would not fit (0 = never).</summary>
    public float minFontSize;
    public Color outlineColor = new(0, 0, 0, 0.55f);
    public float outlineWidth = 2f;
    public List<Sprite>? sprites;

    public Text() => raycastTarget = false;

    // Characters set with SetText and not yet read as a string: a number that changes at every hit is copied
    // here, and a string is made only when something reads the text (a drawn frame), once per change.
    private char[]? _chars;
    private int _charCount = -1;

    public string text
    {
        get
        {
            if (_charCount >= 0)
            {
                _text = new string(_chars!, 0, _charCount);
                _charCount = -1;
            }
            return _text;
        }
        set
        {
            _text = value ?? "";
            _charCount = -1;
        }
    }

    /// <summary>
    /// Shows these characters. When they are what the label shows already nothing changes; otherwise they are
    /// kept in the label's own buffer and become a string only when the text is read, so a display that
    /// rewrites its value on every change makes no garbage until a frame is drawn.
    /// </summary>
    public void SetText(ReadOnlySpan<char> chars)
    {
        if (_charCount >= 0 && chars.SequenceEqual(_chars.AsSpan(0, _charCount))) return;
        if (chars.SequenceEqual(_text))
        {
            // The string it has (or is back to): no new one is needed.
            _charCount = -1;
            return;
        }
        if (_chars == null || _chars.Length < chars.Length) _chars = new char[Math.Max(16, chars.Length * 2)];
        chars.CopyTo(_chars);
        _charCount = chars.Length;
    }

    /// <summary>The parsed runs of the current text (cached until the text changes).</summary>
    public RichRun[] runs
    {
        get
        {
            var current = text;
            if (_runs == null || !ReferenceEquals(_parsedFrom, current))
            {
                _runs = richText ? RichText.Parse(current) : new[] { new RichRun(current, null, false, -1) };
                _parsedFrom = current;
            }
            return _runs;
        }
    }

    public Sprite? SpriteAt(int index)
    {
        var list = sprites ?? defaultSprites;
        return index >= 0 && index < list.Count ? list[index] : null;
    }
}
