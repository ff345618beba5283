/*
 * Holds a single pair of static callbacks, so a newer request replaces both, and the HTML_ methods
 * invoke whichever pair is stored.
 */
using Engine;

namespace Kesh.YandexGames;

/// <summary>The portal's rating request.</summary>
public sealed class YG_Review : Component
{
    private static Action _onOpened, _onClosed;

    public static void Request(Action onOpened, Action onClosed)
    {
        // Stored before the portal is asked, so an immediate answer finds them.
        _onOpened = onOpened;
        _onClosed = onClosed;
        Platform.portalPage?.RequestReview();
    }

    public void HTML_OnReviewOpened() => _onOpened?.Invoke();

    public void HTML_OnReviewClosed() => _onClosed?.Invoke();

    internal static void ResetStatics()
    {
        _onOpened = null;
        _onClosed = null;
    }
}
