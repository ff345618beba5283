using Kesh.Internal;

namespace Kesh;

/// <summary>A platform's in-app rating dialog.</summary>
public abstract class ReviewService : Service
{
    /// <summary>Shows the dialog; either callback may be null.</summary>
    public abstract void Request(Action onOpened, Action onClosed);

    /// <summary>Esc while this adapter's dialog shows: dismiss it. False when nothing of it shows.</summary>
    public virtual bool Back() => false;
}
