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

    public string text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>
    /// Shows these characters. When they are what the label shows already nothing changes, so a display that
    /// writes its value into a buffer on every refresh makes a new string only when the value changed.
    /// </summary>
    public void SetText(ReadOnlySpan<char> chars)
    {
        if (!chars.SequenceEqual(_text)) _text = new string(chars);
    }

    /// <summary>The parsed runs of the current text (cached until the text changes).</summary>
    public RichRun[] runs
    {
        get
        {
            if (_runs == null || !ReferenceEquals(_parsedFrom, _text))
            {
                _runs = richText ? RichText.Parse(_text) : new[] { new RichRun(_text, null, false, -1) };
                _parsedFrom = _text;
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
