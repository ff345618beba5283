using Kesh;

/// <summary>Shown while autoplay is off: spends one autoplay, switches it on and closes its window.</summary>
public sealed class UseAutoplay_Button : ButtonHandler
{
    internal Window _panel;

    private Action _onChanged;

    protected override void Awake()
    {
        _onChanged = Refresh;
        Autoplay.onActiveChanged += _onChanged;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => Autoplay.onActiveChanged -= _onChanged;

    protected override void OnClick()
    {
        if (!Autoplay.Use()) return;
        _panel?.Close();
    }

    private void Refresh() => gameObject.SetActive(!Autoplay.active);
}
