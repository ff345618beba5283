/*
 * Builds the dialog in which the player picks a star rating and sends it or puts it off. Build
 * lays out the card on its own global canvas, hides its root and returns a ReviewDialog_Panel that
 * holds the stars, both buttons and the thanks line. It blocks clicks beneath but, unlike
 * PurchaseDialog, adds no TimeChanger.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The desktop's rating dialog, on a canvas of its own above every window and below the ads.</summary>
public static class ReviewDialog
{
    public const int SortingOrder = 900;
    public const string CanvasName = "ReviewCanvas";
    /// <summary>
    /// RateUsWindow draws this many stars too. Both layouts subtract 2, the middle index of five,
    /// so another count needs new offsets in both.
    /// </summary>
    public const int Stars = 5;

    public static ReviewDialog_Panel Build()
    {
        var canvas = Ui.Canvas(CanvasName, SortingOrder);
        canvas.Add(new GlobalObject());
        var root = Ui.Fill(canvas, "ReviewDialog");
        // Blocks every click to the game beneath while it shows.
        root.Add(new Image { color = Palette.Ink.WithAlpha(0.78f) });

        var card = Ui.Box(root, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 600));
        card.Panel(Palette.Panel, 36f, Palette.Night, 5f);
        var title = Ui.Text(card, "Title", "review_title", 64, new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(920, 96),
            bold: true, color: Palette.Gold);
        title.outlineWidth = 4f;
        title.outlineColor = Palette.Outline;
        var prompt = Ui.Text(card, "Prompt", "review_prompt", 40, new Vector2(0.5f, 1f), new Vector2(0, -132), new Vector2(900, 70));
        prompt.minFontSize = 26f;

        // The two arrays run in parallel: images[i] is the picture of the button stars[i], so an
        // index found in one can recolour the other.
        var stars = new Button[Stars];
        var images = new Image[Stars];
        for (var i = 0; i < Stars; i++)
        {
            // Centres run from -300 to 300 in steps of 150, leaving 20 between stars 130 wide.
            var star = Ui.Box(card, "Star" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2((i - 2) * 150f, 20f), new Vector2(130, 130));
            images[i] = star.Add(new Image { sprite = Icons.Star, preserveAspect = true });
            stars[i] = star.Add(new Button { targetGraphic = images[i] });
        }
        var thanks = Ui.Text(card, "Thanks", "review_thanks", 40, new Vector2(0.5f, 0.5f), new Vector2(0, -90), new Vector2(900, 60),
            color: Palette.Gold);

        var later = Ui.TextButton(card, "Later", "rate_later", new Vector2(0.5f, 0f), new Vector2(-220, 40), new Vector2(400, 110),
            Palette.PanelLight, Palette.Night, 44f);
        var send = Ui.TextButton(card, "Send", "review_send", new Vector2(0.5f, 0f), new Vector2(220, 40), new Vector2(400, 110),
            Palette.Go, Palette.GoDark, 44f);
        // The canvas stays active; only root, which also carries the panel component, is hidden.
        root.Inactive();
        return root.Add(new ReviewDialog_Panel
        {
            _stars = stars, _starImages = images, _sendButton = send, _laterButton = later, _thanks = thanks.gameObject,
            _emptyColor = Palette.PanelLight,
        });
    }
}
