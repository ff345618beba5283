/*
 * Blanks every image and label in the world on one click and gives the colours back on the next.
 * OnClick flips _selected; Hide records each graphic with its colour before clearing it, and Show
 * walks the same two lists. The state and its event are static, so other code can follow them
 * without a reference to the button.
 */
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// A switch that makes the whole interface transparent (for a clean view of the battlefield) and back,
/// restoring exactly the colours every image and label had when it was hidden.
/// </summary>
public sealed class InterfaceHideMode : ButtonHandler
{
    public sealed class HiddenImage
    {
        public Image image;
        public Color originColor;
    }

    public sealed class HiddenText
    {
        public Text text;
        public Color originColor;
    }

    internal bool _selected;
    internal List<HiddenImage> _images = new(1000);
    internal List<HiddenText> _texts = new(1000);

    public static bool hidden { get; private set; }
    public static event Action onShowChanged;

    protected override void OnClick()
    {
        _selected = !_selected;
        if (_selected) Hide();
        else Show();
    }

    private void Hide()
    {
        // Show leaves its entries in place, so without this each round would add another copy of
        // them.
        _images.Clear();
        _texts.Clear();
        foreach (var image in World.FindAll<Image>(includeInactive: true))
        {
            _images.Add(new HiddenImage { image = image, originColor = image.color });
            image.color = Color.clear;
        }
        foreach (var text in World.FindAll<Text>(includeInactive: true))
        {
            _texts.Add(new HiddenText { text = text, originColor = text.color });
            text.color = Color.clear;
        }
        hidden = true;
        onShowChanged?.Invoke();
    }

    private void Show()
    {
        // Only what Hide recorded is written back: a graphic created since keeps its own colour,
        // and a colour given to a recorded one meanwhile is lost.
        foreach (var entry in _images)
            if (entry.image != null) entry.image.color = entry.originColor;
        foreach (var entry in _texts)
            if (entry.text != null) entry.text.color = entry.originColor;
        hidden = false;
        onShowChanged?.Invoke();
    }

    internal static void ResetStatics()
    {
        hidden = false;
        onShowChanged = null;
    }
}
