/*
 * Supplies the building blocks from which the game's screens are assembled, with shared colours,
 * corners and outlines from Palette. Box and Fill create the child rectangles; Panel, Label and
 * FillLabel add a graphic to one, and Button joins a panel and a filled label. Text and TextButton
 * build the same things with an empty string and let Localize attach the key that supplies the
 * words.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>Builds interface objects in the game's look: rounded shaded panels, outlined labels, chunky buttons.</summary>
public static class Ui
{
    public static GameObject Canvas(string name, int sortingOrder = 0) =>
        new(name, new Canvas { sortingOrder = sortingOrder });

    public static RectTransform Rect(this GameObject go) => go.GetComponent<RectTransform>();

    /// <summary>An empty rectangle (a container).</summary>
    public static GameObject Box(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = parent.Child(name, new RectTransform());
        go.Rect().Place(anchor, position, size);
        return go;
    }

    /// <summary>Makes the object's position name its centre rather than the corner at its anchor.</summary>
    public static T Centred<T>(this T component) where T : Component
    {
        // Only the pivot changes, not the stored position, so the rectangle itself shifts: a box
        // 100 wide that was held by its left edge moves 50 to the left. Returns the component so
        // that calls can be chained.
        component.gameObject.Rect().pivot = new Vector2(0.5f, 0.5f);
        return component;
    }

    public static GameObject Centred(this GameObject go)
    {
        go.Rect().pivot = new Vector2(0.5f, 0.5f);
        return go;
    }

    /// <summary>A rectangle that fills its parent.</summary>
    public static GameObject Fill(GameObject parent, string name, float inset = 0)
    {
        var go = parent.Child(name, new RectTransform());
        go.Rect().Fill(inset, inset, inset, inset);
        return go;
    }

    /// <summary>
    /// Adds a new Image on each call, so use it once per object. The returned image serves as the
    /// target graphic of a button, toggle or slider; an outline of 0 draws no border.
    /// </summary>
    public static Image Panel(this GameObject go, Color color, float radius = 18f, Color? shade = null, float outline = 3f)
    {
        return go.Add(new Image
        {
            color = color, cornerRadius = radius, shade = shade, outlineColor = Palette.Outline, outlineWidth = outline,
        });
    }

    /// <summary>
    /// The colour is nullable because a Palette field is no compile-time constant and cannot be a
    /// default value; null means TextLight. Unlike FillLabel, this one is regular unless bold is
    /// asked for.
    /// </summary>
    public static Text Label(GameObject parent, string name, string text, float size, Vector2 anchor, Vector2 position, Vector2 box,
        TextAlign align = TextAlign.MiddleCenter, Color? color = null, bool bold = false)
    {
        var go = Box(parent, name, anchor, position, box);
        return go.Add(new Text { text = text, fontSize = size, alignment = align, color = color ?? Palette.TextLight, bold = bold, font = bold ? "bold" : "regular" });
    }

    /// <summary>A filled label inside an existing rectangle.</summary>
    public static Text FillLabel(GameObject parent, string name, string text, float size, TextAlign align = TextAlign.MiddleCenter, bool bold = true)
    {
        var go = Fill(parent, name);
        return go.Add(new Text { text = text, fontSize = size, alignment = align, color = Palette.TextLight, bold = bold, font = bold ? "bold" : "regular" });
    }

    public static Button Button(GameObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, Color shade, float fontSize = 40f) => Button(parent, name, caption, anchor, position, size, color, shade, fontSize, out _);

    /// <summary>
    /// The panel comes first because the button needs its image as target graphic. The label fills
    /// the whole button and is handed out so that callers can localize it or attach a component to
    /// it.
    /// </summary>
    public static Button Button(GameObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, Color shade, float fontSize, out Text label)
    {
        var go = Box(parent, name, anchor, position, size);
        var image = go.Panel(color, 22f, shade, 4f);
        var button = go.Add(new Button { targetGraphic = image });
        label = FillLabel(go, "Text", caption, fontSize);
        return button;
    }

    /// <summary>Makes the label show the text of <paramref name="key"/> in the current language; long translations shrink to fit.</summary>
    public static Text Localize(this Text text, string key, bool useToken = false)
    {
        text.gameObject.Add(new LocalizedString { _key = key, _useToken = useToken });
        // Keeps a minimum that was set earlier; otherwise takes 55% of the font size but at least
        // 14: size 40 gives 22, and size 20 gives 14 rather than 11. The font size must therefore
        // be set before this call, and a caller wanting another minimum can set it afterwards.
        if (text.minFontSize <= 0) text.minFontSize = MathF.Max(14f, text.fontSize * 0.55f);
        return text;
    }

    /// <summary>A label showing the text of a localization key.</summary>
    public static Text Text(GameObject parent, string name, string key, float size, Vector2 anchor, Vector2 position, Vector2 box,
        TextAlign align = TextAlign.MiddleCenter, Color? color = null, bool bold = false, bool useToken = false) =>
        Label(parent, name, "", size, anchor, position, box, align, color, bold).Localize(key, useToken);

    /// <summary>A button whose caption is the text of a localization key.</summary>
    public static Button TextButton(GameObject parent, string name, string key, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, Color shade, float fontSize = 40f)
    {
        var button = Button(parent, name, "", anchor, position, size, color, shade, fontSize, out var label);
        label.Localize(key);
        return button;
    }
}
