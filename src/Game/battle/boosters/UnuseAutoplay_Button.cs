using Kesh;

/// <summary>Shown while autoplay is on: switches it off (the autoplay spent on this battle is not returned).</summary>
public sealed class UnuseAutoplay_Button : ButtonHandler
{
    private Action _onChanged;

    protected override void Awake()
    {
        _onChanged = Refresh;
        Autoplay.onActiveChanged += _onChanged;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => Autoplay.onActiveChanged -= _onChanged;

    protected override void OnClick() => Autoplay.active = false;

    private void Refresh() => gameObject.SetActive(Autoplay.active);
}
