/*
 * Builds the dialog in which the player confirms, cancels or, in a test build, deliberately fails
 * a purchase. Build lays out a card on its own canvas, hides it, and returns a
 * PurchaseDialog_Panel holding the buttons and the fields to fill. The dimmer, the time stop, the
 * card and the panel component hang on one root object, so activating or hiding that root switches
 * them together.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The desktop store's confirm dialog, on a canvas of its own above every window and ad.</summary>
public static class PurchaseDialog
{
    /// <summary>
    /// Higher than ReviewDialog's 900, so this dialog covers the rating dialog if both are showing.
    /// </summary>
    public const int SortingOrder = 1010;
    public const string CanvasName = "PurchaseCanvas";

    /// <summary>Builds the canvas (global, so the dialog serves the game scene) and the hidden dialog.</summary>
    public static PurchaseDialog_Panel Build(bool testBuild)
    {
        var canvas = Ui.Canvas(CanvasName, SortingOrder);
        canvas.Add(new GlobalObject());
        var root = Ui.Fill(canvas, "PurchaseDialog");
        // Blocks every click to the game beneath and holds the game still while the player decides.
        root.Add(new Image { color = Palette.Ink.WithAlpha(0.78f) });
        root.Add(new TimeChanger { _timeType = TimeQueue.TimeType.StopAll });

        var card = Ui.Box(root, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1160, 700));
        card.Panel(Palette.Panel, 36f, Palette.Night, 5f);
        var title = Ui.Text(card, "Title", "purchase_confirm_title", 60, new Vector2(0.5f, 1f), new Vector2(0, -24),
            new Vector2(900, 90), bold: true, color: Palette.Gold);
        title.outlineWidth = 4f;
        title.outlineColor = Palette.Outline;
        var close = Ui.Button(card, "Close", "X", new Vector2(1f, 1f), new Vector2(-22, -22), new Vector2(92, 92),
            Palette.Danger, Palette.DangerDark, 54f);

        var frame = Ui.Box(card, "IconFrame", new Vector2(0f, 1f), new Vector2(60, -140), new Vector2(260, 260));
        frame.Panel(Palette.Dusk, 30f, Palette.Night, 4f);
        var icon = Ui.Fill(frame, "Icon", 18).Add(new Image { preserveAspect = true, raycastTarget = false });

        // Ui.Text takes a localization key, Ui.Label the text itself. Name, contents and price
        // depend on the product, so they start empty and go to the panel as references.
        var name = Ui.Label(card, "Name", "", 54, new Vector2(0f, 1f), new Vector2(370, -130), new Vector2(730, 80),
            TextAlign.MiddleLeft, Palette.TextLight, bold: true);
        name.minFontSize = 30f;
        var contents = Ui.Label(card, "Contents", "", 38, new Vector2(0f, 1f), new Vector2(370, -215), new Vector2(730, 130),
            TextAlign.UpperLeft, Palette.TextDim);
        contents.minFontSize = 24f;
        var price = Ui.Label(card, "Price", "", 62, new Vector2(0f, 1f), new Vector2(370, -350), new Vector2(730, 80),
            TextAlign.MiddleLeft, Palette.Gold, bold: true);
        price.outlineWidth = 4f;
        price.outlineColor = Palette.Outline;
        var note = Ui.Text(card, "Note", "purchase_desktop_free", 32, new Vector2(0.5f, 0f), new Vector2(0, 160),
            new Vector2(1060, 90), color: Palette.TextDim);
        note.minFontSize = 22f;

        var buttons = testBuild ? 3 : 2;
        var width = testBuild ? 320f : 400f;
        // Centres the row on x = 0 with gaps of 40. Three buttons of 320 land at -360, 0 and 360;
        // two of 400 land at -220 and 220. The three-button row is 1040 wide in all, which still
        // fits the 1160 card.
        float X(int i) => (i - (buttons - 1) / 2f) * (width + 40f);
        var buy = Ui.TextButton(card, "Buy", "buy", new Vector2(0.5f, 0f), new Vector2(X(0), 40), new Vector2(width, 110),
            Palette.Go, Palette.GoDark, 50f);
        var cancel = Ui.TextButton(card, "Cancel", "cancel", new Vector2(0.5f, 0f), new Vector2(X(1), 40), new Vector2(width, 110),
            Palette.PanelLight, Palette.Night, 50f);
        // Stays null outside a test build, so code that uses _failButton has to allow for null.
        Button fail = null;
        if (testBuild)
            fail = Ui.TextButton(card, "Fail", "purchase_test_fail", new Vector2(0.5f, 0f), new Vector2(X(2), 40), new Vector2(width, 110),
                Palette.Danger, Palette.DangerDark, 50f);

        root.Inactive();
        return root.Add(new PurchaseDialog_Panel
        {
            _name = name, _contents = contents, _price = price, _icon = icon, _buyButton = buy, _cancelButton = cancel,
            _closeButton = close, _failButton = fail,
        });
    }
}
