using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// The tutorial's spotlight (a dark layer with a clear window that closes in on the target), the input
/// blocker that leaves only one rectangle open, and the pointing hand. Positions are screen pixels from
/// the bottom-left corner; sizes are canvas units, so they keep their look at every window size.
/// </summary>
public sealed class TutorialPointer : Component
{
    public const float fadeDuration = 0.8f;

    internal GameObject _tutorialCanvas;
    internal Template _cursor;
    internal RectTransform _viewRect;
    internal RectTransform _blockRect;

    private GameObject _currentCursor;
    private Tween _viewTween;

    public static TutorialPointer instance { get; private set; }

    public GameObject currentCursor => _currentCursor;
    public RectTransform viewRect => _viewRect;
    public RectTransform blockRect => _blockRect;

    private Func<bool> _holdBack;

    protected override void Awake() => instance = this;

    // While the blocker stands, Esc must not close the screen the tutorial points into (the step would wait for a button no longer shown).
    protected override void OnEnable()
    {
        _holdBack ??= () => _blockRect != null && !_blockRect.destroyed && Frame(_blockRect).activeSelf;
        Back.AddModal(_holdBack);
    }

    protected override void OnDisable() => Back.RemoveModal(_holdBack);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static void Hide()
    {
        var self = instance;
        if (self == null) return;
        self.DestroyCursor();
        self.KillViewTween();
        Frame(self._viewRect).SetActive(false);
        Frame(self._blockRect).SetActive(false);
    }

    /// <summary>Opens the spotlight on a point: from a window as large as the screen down to <paramref name="size"/> (at once with <paramref name="forceMode"/>).</summary>
    public static void FadeView(Vector2 screenPosition, Vector2 size, bool forceMode)
    {
        var self = instance;
        if (self == null) return;
        var rect = self._viewRect;
        Frame(rect).SetActive(true);
        var canvas = rect.rootCanvas;
        var full = canvas == null ? Vector2.Zero : canvas.size;
        var start = MathF.Max(full.X, full.Y);
        rect.anchoredPosition = ToCanvas(rect, screenPosition);
        rect.sizeDelta = forceMode ? size : new Vector2(start, start);
        self.KillViewTween();
        self._viewTween = Tweens.To(() => rect.sizeDelta, v => rect.sizeDelta = v, size, fadeDuration).SetEase(Ease.OutFlash).SetUpdate(true);
        Frame(rect).GetComponent<TutorialFrame>()?.Refresh();
    }

    /// <summary>Blocks every press outside the rectangle; a zero size blocks the whole screen.</summary>
    public static void BlockScreen(Vector2 screenPosition, Vector2 noBlockAreaSize)
    {
        var self = instance;
        if (self == null) return;
        var rect = self._blockRect;
        Frame(rect).SetActive(true);
        rect.anchoredPosition = ToCanvas(rect, screenPosition);
        rect.sizeDelta = noBlockAreaSize;
        Frame(rect).GetComponent<TutorialFrame>()?.Refresh();
    }

    public static void SetCursor(Vector2 screenPosition)
    {
        var self = instance;
        if (self == null) return;
        self.DestroyCursor();
        var cursor = World.Instantiate(self._cursor, default, self._tutorialCanvas.transform);
        var rect = cursor.GetComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = ToCanvas(rect, screenPosition);
        self._currentCursor = cursor;
    }

    /// <summary>Puts a hint below a target in the upper half of the screen and above one in the lower half.</summary>
    public static void PlaceHint(GameObject hint, Vector2 screenPosition, Vector2 targetSize)
    {
        var rect = hint.GetComponent<RectTransform>();
        var canvas = rect.rootCanvas;
        if (canvas == null) return;
        var at = screenPosition / canvas.scaleFactor;
        var full = canvas.size;
        var half = rect.sizeDelta / 2f;
        var gap = targetSize.Y / 2f + 130f;
        var y = at.Y > full.Y / 2f ? at.Y - gap : at.Y + gap;
        var x = Math.Clamp(at.X, half.X + 16f, MathF.Max(half.X + 16f, full.X - half.X - 16f));
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = new Vector2(x, y);
    }

    private static Vector2 ToCanvas(RectTransform rect, Vector2 screenPosition)
    {
        var canvas = rect.rootCanvas;
        return canvas == null ? screenPosition : screenPosition / canvas.scaleFactor;
    }

    private static GameObject Frame(RectTransform hole) => hole.transform.parent.gameObject;

    private void DestroyCursor()
    {
        if (_currentCursor != null && !_currentCursor.destroyed) World.Destroy(_currentCursor);
        _currentCursor = null;
    }

    private void KillViewTween()
    {
        if (_viewTween != null && _viewTween.isActive) _viewTween.Kill();
        _viewTween = null;
    }

    internal static void ResetStatics() => instance = null;
}
