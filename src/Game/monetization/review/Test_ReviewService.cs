using Kesh.Internal;

namespace Kesh;

/// <summary>Test builds: the dialog is opened and closed at once, as the log says.</summary>
public sealed class Test_ReviewService : ReviewService
{
    internal bool _useInBuild;

    public override bool supported => _useInBuild || Environment.editor;

    public override void Initialize() => InitCompleted();

    public override void Request(Action onOpened, Action onClosed)
    {
        Core.LogEditor("Review opened.");
        onOpened?.Invoke();
        Core.LogEditor("Review closed.");
        onClosed?.Invoke();
    }
}
