namespace Engine.UI;

/// <summary>A stretch of text with one look, or one inline icon (<see cref="sprite"/> ≥ 0).</summary>
public readonly struct RichRun
{
    public readonly string text;
    public readonly Color? color;
    public readonly bool bold;
    public readonly int sprite;

    public RichRun(string text, Color? color, bool bold, int sprite)
    {
        this.text = text;
        this.color = color;
        this.bold = bold;
        this.sprite = sprite;
    }

    public override string ToString() => sprite >= 0 ? $"[sprite {sprite}]" : $"'{text}'{(bold ? " b" : "")}{(color.HasValue ? " " + color : "")}";
}
