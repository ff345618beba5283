namespace Kesh;

/// <summary>The desktop's rating dialog: five stars in a panel over the game, opened when shown and closed when dismissed.</summary>
public sealed class Desktop_ReviewService : ReviewService
{
    internal ReviewDialog_Panel _panel;

    public override bool supported => true;

    public override void Initialize() => InitCompleted();

    /// <summary>A request while the dialog shows is ignored: the one showing answers its own caller.</summary>
    public override void Request(Action onOpened, Action onClosed)
    {
        if (_panel.showing) return;
        _panel.Show(onClosed);
        onOpened?.Invoke();
    }

    public override bool Back() => _panel.Back();
}
