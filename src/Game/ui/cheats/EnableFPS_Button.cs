/*
 * Each click flips one flag, which drives both the counter's visibility and the button's tint. The
 * flag starts false, so the first click shows the counter.
 */
using Engine;
using Kesh;

/// <summary>Shows or hides the frame counter.</summary>
public sealed class EnableFPS_Button : ButtonHandler
{
    internal GameObject _fps;
    internal Color _selectedColor = new(0.55f, 1f, 0.45f, 1f);

    private bool _selected;

    protected override void OnClick()
    {
        _selected = !_selected;
        _fps.SetActive(_selected);
        button.baseColor = _selected ? _selectedColor : Color.white;
    }
}
