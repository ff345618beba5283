/*
 * Wraps the caller's two callbacks around YG_Review.Request so that a StopAll change sits in
 * TimeQueue from the opened callback until the closed one.
 */
using Kesh.YandexGames;

namespace Kesh;

/// <summary>The web build's rating dialog, shown by the portal; the game stands still while it shows.</summary>
public sealed class YandexGames_ReviewService : ReviewService
{
    /// <summary>
    /// True while this service's own StopAll change is queued, so a repeated open adds no second
    /// one and a close without an open removes none.
    /// </summary>
    private bool _stopping;

    public override bool supported => Environment.platform == Environment.Platform.WebGL;

    public override void Initialize() => InitCompleted();

    public override void Request(Action onOpened, Action onClosed) => YG_Review.Request(
        () =>
        {
            if (!_stopping)
            {
                _stopping = true;
                TimeQueue.AddChange(TimeQueue.TimeType.StopAll);
            }
            onOpened?.Invoke();
        },
        () =>
        {
            if (_stopping)
            {
                _stopping = false;
                TimeQueue.RemoveChange(TimeQueue.TimeType.StopAll);
            }
            onClosed?.Invoke();
        });
}
