using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>Pieces the camp's screens share: time and fill bars, caption-and-value rows.</summary>
public static class CampUi
{
    /// <summary>A bar that only shows a value; the label over it is returned for the figure.</summary>
    public static Slider Bar(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color fill, out Text label)
    {
        var go = Ui.Box(parent, name, anchor, position, size);
        go.Panel(Palette.Night, size.Y / 2f, null, 3f);
        var area = Ui.Fill(go, "FillArea", 5f);
        var fillGo = Ui.Fill(area, "Fill");
        fillGo.Add(new Image { color = fill, cornerRadius = (size.Y - 10f) / 2f, raycastTarget = false });
        var slider = go.Add(new Slider { fillRect = fillGo.Rect(), interactable = false });
        label = Ui.FillLabel(go, "Text", "", size.Y * 0.62f);
        label.minFontSize = 18f;
        return slider;
    }

    /// <summary>A row with a localized caption at the left and a value label at the right; the value is returned.</summary>
    public static Text Row(GameObject parent, string name, string captionKey, float top, float width, float height, float captionShare = 0.55f)
    {
        var row = Ui.Box(parent, name, new Vector2(0.5f, 1f), new Vector2(0, -top), new Vector2(width, height));
        row.Panel(Palette.PanelLight, 16f, Palette.Night, 2f);
        var caption = Ui.Text(row, "Caption", captionKey, height * 0.5f, new Vector2(0f, 0.5f), new Vector2(18, 0),
            new Vector2(width * captionShare - 18f, height), TextAlign.MiddleLeft);
        caption.wrap = false;
        var value = Ui.Label(row, "Value", "", height * 0.52f, new Vector2(1f, 0.5f), new Vector2(-18, 0),
            new Vector2(width * (1f - captionShare) - 18f, height), TextAlign.MiddleRight, bold: true);
        value.wrap = false;
        value.minFontSize = 18f;
        return value;
    }

    /// <summary>A button whose label is filled in by a display rather than from a key.</summary>
    public static Button ValueButton(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, Color shade, float fontSize, out Text label)
    {
        var button = Ui.Button(parent, name, "", anchor, position, size, color, shade, fontSize, out label);
        label.minFontSize = 18f;
        label.wrap = false;
        return button;
    }

    /// <summary>A button with a localized caption over a second label that a display fills (a price, the minutes an ad saves).</summary>
    public static Button CaptionedButton(GameObject parent, string name, string key, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, Color shade, out Text value)
    {
        var go = Ui.Box(parent, name, anchor, position, size);
        var button = go.Add(new Button { targetGraphic = go.Panel(color, 22f, shade, 4f) });
        var caption = Ui.Text(button.gameObject, "Caption", key, size.Y * 0.3f, new Vector2(0.5f, 1f), new Vector2(0, -6),
            new Vector2(size.X - 20f, size.Y * 0.46f), bold: true);
        caption.wrap = false;
        value = Ui.Label(button.gameObject, "Value", "", size.Y * 0.32f, new Vector2(0.5f, 0f), new Vector2(0, 6),
            new Vector2(size.X - 20f, size.Y * 0.46f), bold: true);
        value.wrap = false;
        value.minFontSize = 18f;
        return button;
    }
}
