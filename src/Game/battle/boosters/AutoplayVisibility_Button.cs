using Kesh;

/// <summary>A button that shows only on one side of <see cref="Autoplay.active"/> and follows its changes.</summary>
public abstract class AutoplayVisibility_Button : ButtonHandler
{
    private Action _onChanged;

    /// <summary>Whether the button shows while autoplay is on (otherwise while it is off).</summary>
    protected abstract bool ShownWhileActive { get; }

    protected override void Awake()
    {
        _onChanged = Refresh;
        Autoplay.onActiveChanged += _onChanged;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => Autoplay.onActiveChanged -= _onChanged;

    private void Refresh() => gameObject.SetActive(Autoplay.active == ShownWhileActive);
}
