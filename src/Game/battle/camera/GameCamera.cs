using System.Numerics;
using Engine;
using Engine.Tweening;
using Kesh;

/// <summary>
/// The one world camera: glides between named positions, adapts its zoom to the screen's aspect and
/// shakes on heavy hits during a battle when the player allows it.
/// </summary>
public sealed class GameCamera : Component
{
    public const float moveDuration = 0.9f;
    public const float shakeDuration = 0.3f;
    private const float Depth = -10f;

    internal Camera _camera;
    internal List<CameraPosition> _positions = new();

    private CameraPosition _currentPosition;
    private bool _shaking;
    private float _shakeTime, _shakeFrom, _shakeBase;
    private static Tween _size, _move;

    public static GameCamera instance { get; private set; }
    public static Camera Camera => instance?._camera;
    public static IReadOnlyList<CameraPosition> positions => instance?._positions;
    public static CameraPosition currentPosition => instance?._currentPosition;

    /// <summary>The zoom factor for a screen's width ÷ height.</summary>
    public static float resolutionAdapterCoef(float ratio) => ratio switch
    {
        < 1.2499f => 1.4f,
        < 1.4999f => 1.3f,
        < 1.7776778f => 1.1f,
        < 1.9999f => 1.0f,
        < 2.3332334f => 0.9f,
        _ => 0.85f,
    };

    private static float factor => resolutionAdapterCoef(ScreenStatus.horizontalRatio);

    protected override void OnEnable()
    {
        instance = this;
        ScreenStatus.onResolutionChanged += OnResolutionChanged;
        _currentPosition = _positions[0];
        Place(_currentPosition.position.X, _currentPosition.position.Y, _currentPosition.scale * factor);
    }

    protected override void OnDisable()
    {
        ScreenStatus.onResolutionChanged -= OnResolutionChanged;
        if (instance == this) instance = null;
    }

    private void OnResolutionChanged() => MoveTo(_currentPosition.key, true);

    /// <summary>Glides (or, forced, jumps) to the named position.</summary>
    public static void Move(string key_cameraPosition, bool forceMode = false) => instance.MoveTo(key_cameraPosition, forceMode);

    public static void Shake()
    {
        var self = instance;
        if (self == null || !Settings.shakeCamera || !Battle.isBattle) return;
        // Heavy hits shake many times a second: the dip and the return are played here frame by frame, with
        // the same eases a two-step tween would use, so shaking allocates nothing.
        self._shakeFrom = self._camera.transform.localPosition.Y;
        self._shakeBase = self._currentPosition.position.Y;
        self._shakeTime = 0f;
        self._shaking = true;
    }

    /// <summary>Whether a shake is playing now.</summary>
    public static bool shaking => instance != null && instance._shaking;

    protected override void Update()
    {
        if (!_shaking) return;
        _shakeTime += Time.deltaTime;
        const float half = shakeDuration / 2f;
        var low = _shakeBase - 0.35f;
        float y;
        if (_shakeTime < half) y = _shakeFrom + (low - _shakeFrom) * EaseFunctions.Evaluate(Ease.OutQuad, _shakeTime / half);
        else if (_shakeTime < shakeDuration) y = low + (_shakeBase - low) * EaseFunctions.Evaluate(Ease.InQuad, (_shakeTime - half) / half);
        else
        {
            y = _shakeBase;
            _shaking = false;
        }
        var t = _camera.transform;
        t.localPosition = new Vector2(t.localPosition.X, y);
    }

    private void MoveTo(string key, bool forceMode)
    {
        _shaking = false;
        _size?.Kill();
        _move?.Kill();
        CameraPosition target = null;
        foreach (var p in _positions)
            if (p.key == key) { target = p; break; }
        if (target == null) throw new InvalidOperationException("Wrong camera key!");
        var x = target.position.X;
        var size = target.scale * factor;
        if (target.anchor != CameraPosition.Anchor.Center)
        {
            var w = _camera.GetWorldSize().X;
            // Against the size the camera has now, which is the current position's scale × factor at rest,
            // and still right after a resolution change has altered the factor or in the middle of a glide.
            var k = size / _camera.orthographicSize;
            x += target.anchor == CameraPosition.Anchor.Left ? k * w / 2f : -k * w / 2f;
        }
        _currentPosition = target;
        var goal = new Vector2(x, target.position.Y);
        if (forceMode)
        {
            Place(goal.X, goal.Y, size);
            return;
        }
        var t = _camera.transform;
        _move = Tweens.To(() => t.localPosition, v => t.localPosition = v, goal, moveDuration).SetUpdate(true).SetTarget(this);
        _size = Tweens.To(() => _camera.orthographicSize, v => _camera.orthographicSize = v, size, moveDuration).SetUpdate(true).SetTarget(this);
    }

    private void Place(float x, float y, float size)
    {
        _camera.transform.localPosition = new Vector2(x, y);
        _camera.transform.z = Depth;
        _camera.orthographicSize = size;
    }

    internal static void ResetStatics()
    {
        instance = null;
        _size = null;
        _move = null;
    }
}
