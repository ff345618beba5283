using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The window that asks the player to rate the game: five stars, a line of text, and the rate button.</summary>
public static class RateUsWindow
{
    public const string Name = "RateUs";

    public static Window Build(GameObject layer)
    {
        var parts = WindowBuilder.Create(layer, Name, "rate_title", new Vector2(1040, 640));
        // Closing it is an answer too: it is recorded as declined.
        World.DestroyImmediate(parts.close.GetComponent<CloseWindow_Button>());
        parts.close.gameObject.Add(new CloseRateUs_Button());

        for (var i = 0; i < ReviewDialog.Stars; i++)
        {
            var star = Ui.Box(parts.body, "Star" + (i + 1), new Vector2(0.5f, 1f), new Vector2((i - 2) * 130f, -70f), new Vector2(112, 112));
            star.Add(new Image { sprite = Icons.Star, preserveAspect = true, raycastTarget = false });
        }
        var text = Ui.Text(parts.body, "Text", "rate_desc", 42, new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(900, 130));
        text.minFontSize = 28f;
        var rate = Ui.TextButton(parts.body, "Rate", "rate_button", new Vector2(0.5f, 0f), new Vector2(0, 10), new Vector2(460, 120),
            Palette.Go, Palette.GoDark, 54f);
        rate.gameObject.Add(new ShowReview_Button { _window = parts.window });
        return parts.window;
    }
}
