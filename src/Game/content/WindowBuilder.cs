using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// Builds a standard window: a dimmed full-screen backdrop that catches clicks, a panel with a localized
/// title and a close button, and a body for the content. The window starts hidden; open it with
/// <see cref="Window.Open"/> or an <see cref="OpenWindow_Button"/>.
/// </summary>
public static class WindowBuilder
{
    public const float TitleHeight = 110f;
    public const float Margin = 36f;

    /// <summary>The pieces of a built window.</summary>
    public sealed class Parts
    {
        public Window window;
        public GameObject panel;
        /// <summary>The content area below the title, inset from the panel's edges.</summary>
        public GameObject body;
        public Text title;
        public Button close;
    }

    /// <param name="layer">The windows' layer (<see cref="GameScene"/> builds one over the game's interface).</param>
    /// <param name="closeButton">False for a window that wants an answer: back then leaves it open.</param>
    public static Parts Create(GameObject layer, string name, string titleKey, Vector2 size, bool closeButton = true)
    {
        var root = Ui.Fill(layer, name);
        root.Add(new Image { color = new Color(0.02f, 0.03f, 0.08f, 0.62f) });
        var window = root.Add(new Window());

        var panel = Ui.Box(root, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        panel.Panel(Palette.Panel, 34f, Palette.Night, 5f);
        var title = Ui.Text(panel, "Title", titleKey, 64, new Vector2(0.5f, 1f), new Vector2(0, -18),
            new Vector2(size.X - 2 * (Margin + 110f), TitleHeight - 10f), bold: true, color: Palette.Gold);
        title.outlineWidth = 4f;
        title.outlineColor = Palette.Outline;

        Button close = null;
        if (closeButton)
        {
            close = Ui.Button(panel, "Close", "X", new Vector2(1f, 1f), new Vector2(-22, -22), new Vector2(92, 92),
                Palette.Danger, Palette.DangerDark, 54f);
            close.gameObject.Add(new CloseWindow_Button());
            window._closeButton = close;
        }

        var body = Ui.Fill(panel, "Body");
        body.Rect().Fill(Margin, Margin, Margin, TitleHeight + 10f);
        root.Inactive();
        return new Parts { window = window, panel = panel, body = body, title = title, close = close };
    }

    /// <summary>A row of a window's body for a <see cref="VerticalLayoutGroup"/>, with a localized caption at its left.</summary>
    public static GameObject Row(GameObject body, string name, string captionKey, float height, float captionWidth)
    {
        var row = body.Child(name, new RectTransform { sizeDelta = new Vector2(0, height) });
        var caption = Ui.Text(row, "Caption", captionKey, 42, new Vector2(0f, 0.5f), new Vector2(8, 0),
            new Vector2(captionWidth, height), TextAlign.MiddleLeft);
        caption.wrap = false;
        return row;
    }

    /// <summary>An on/off switch at the right of a row, written in the current language.</summary>
    public static Toggle Switch(GameObject row, string name, Vector2 size)
    {
        var go = Ui.Box(row, name, new Vector2(1f, 0.5f), new Vector2(-8, 0), size);
        var image = go.Panel(Color.white, size.Y / 2f, null, 4f);
        var toggle = go.Add(new Toggle { targetGraphic = image });
        var caption = Ui.FillLabel(go, "Text", "", 40);
        caption.minFontSize = 22f;
        go.Add(new SwitchLook { _toggle = toggle, _caption = caption, _onColor = Palette.Go, _offColor = Palette.PanelLight });
        return toggle;
    }
}
