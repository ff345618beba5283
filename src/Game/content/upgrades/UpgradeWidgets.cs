using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>Pieces the upgrade pages share: the upgrade button with its price, stat rows, small badges.</summary>
public static class UpgradeWidgets
{
    public static readonly Color CanNotUpgrade = Color.Bytes(255, 110, 96);

    /// <summary>A green button with the "Upgrade" caption over the price; the price turns red while the money falls short,
    /// and the button punches when the level rises.</summary>
    public static Button UpgradeButton(GameObject parent, string name, IdHandler id, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = Ui.Box(parent, name, anchor, position, size);
        var image = go.Panel(Palette.Go, 24f, Palette.GoDark, 4f);
        var button = go.Add(new Button { targetGraphic = image });
        go.Add(new Upgrade_Button { _id = id });
        go.Add(new UpgradeEffect_Event { _id = id, _animTransform = go.transform });
        var caption = Ui.Text(go, "Caption", "upgrade", 40, new Vector2(0.5f, 1f), new Vector2(0, -6), new Vector2(size.X - 24, size.Y * 0.5f), bold: true);
        caption.wrap = false;
        var price = Ui.Label(go, "Price", "", 38, new Vector2(0.5f, 0f), new Vector2(0, 8), new Vector2(size.X - 24, size.Y * 0.44f), bold: true);
        price.wrap = false;
        price.minFontSize = 22f;
        price.gameObject.Add(new UpgradePrice_Info { _id = id, _canNotUpgradeColor = CanNotUpgrade });
        return button;
    }

    /// <summary>A row with a localized caption at the left and a display at the right.</summary>
    public static Text StatRow(GameObject parent, string name, string captionKey, Vector2 anchor, Vector2 position, float width, float height = 60f)
    {
        var row = Ui.Box(parent, name, anchor, position, new Vector2(width, height));
        row.Add(new Image { color = Palette.PanelLight.WithAlpha(0.5f), cornerRadius = 12f, raycastTarget = false });
        var caption = Ui.Text(row, "Caption", captionKey, 36, new Vector2(0f, 0.5f), new Vector2(16, 0), new Vector2(width * 0.6f, height - 6), TextAlign.MiddleLeft);
        caption.wrap = false;
        var value = Ui.Label(row, "Value", "", 36, new Vector2(1f, 0.5f), new Vector2(-16, 0), new Vector2(width * 0.38f, height - 6), TextAlign.MiddleRight, bold: true);
        value.wrap = false;
        value.minFontSize = 22f;
        return value;
    }

    /// <summary>A small round marker (a dot with "!") at the top right corner, shown while an upgrade is affordable.</summary>
    public static GameObject Marker(GameObject parent, Vector2 position)
    {
        var marker = Ui.Box(parent, "Marker", new Vector2(1f, 1f), position, new Vector2(48, 48));
        marker.Add(new Image { color = Palette.Go, cornerRadius = 24f, outlineColor = Palette.Outline, outlineWidth = 3f, raycastTarget = false });
        Ui.FillLabel(marker, "Text", "!", 34);
        return marker;
    }

    /// <summary>A "New!" ribbon over the top left corner, or the top right one.</summary>
    public static GameObject NewLabel(GameObject parent, Vector2 position, float width = 130f, bool anchorRight = false)
    {
        var label = Ui.Box(parent, "New", new Vector2(anchorRight ? 1f : 0f, 1f), anchorRight ? new Vector2(-position.X, position.Y) : position, new Vector2(width, 44));
        label.Add(new Image { color = Palette.Danger, cornerRadius = 14f, outlineColor = Palette.Outline, outlineWidth = 3f, raycastTarget = false });
        var text = Ui.FillLabel(label, "Text", "", 28);
        text.Localize("new");
        text.wrap = false;
        return label;
    }
}
