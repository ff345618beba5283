using System.Numerics;
using Engine;
using Engine.Drawing;
using Kesh;

/// <summary>
/// Picks the point an aimed ability fires at. Under autoplay the point is chosen by rule at once; the player
/// instead drags a marker along a coloured range bar under the vehicle in slow motion, over a dimmed field,
/// and releases to fire. Right click, Esc and the end of the battle cancel the aim.
/// </summary>
public sealed class AbilityTargeting : Component
{
    public enum AutoplayTarget { NearestEnemy = 0, Random = 1 }

    public delegate void OnTargetSelected(bool canceled, Vector2 targetPosition);

    public struct Params
    {
        public AutoplayTarget autoplayTarget;
        public float minDistance;
        public float maxDistance;
        /// <summary>The marker shown while aiming.</summary>
        public Template aim;
        public Color limiterColor;
    }

    /// <summary>Kept off the camera's right border, so the marker never sits under the edge.</summary>
    public const float rightOffset = 0.15f;
    /// <summary>From the vehicle to the start of the range along x, and down to the range bar.</summary>
    public static readonly Vector2 trolleyOffset = new(0f, -1.15f);

    internal GameObject _blocker;
    internal GameObject _fade;
    internal SpriteRenderer _limiter;
    internal Transform _aimContainer;
    internal Transform _originParent;
    internal Params _params;
    internal bool _targeting;
    internal bool _targetSelected = true;

    private static AbilityTargeting _instance;
    private static OnTargetSelected _onTargetSelected;
    private static bool _clickBlock = true;
    private bool _slowRequested;
    private bool _pointerMoved;
    private Vector2 _openPointer;
    private float _left, _right;
    private Battle.OnEndBattle _onFinish;
    private static readonly Func<bool> _onBack = HandleBack;

    /// <summary>An aim is being chosen.</summary>
    public static bool Enabled { get; private set; }
    /// <summary>The player is aiming by hand now.</summary>
    public static bool aiming => _instance != null && _instance._targeting;
    public static AbilityTargeting instance => _instance;
    public static Color color => _instance == null ? Color.white : _instance._params.limiterColor;
    public float leftAimLimit => _left;
    public float rightAimLimit => _right;
    public Vector2 markerPosition => _aimContainer.position;

    protected override void Awake()
    {
        _instance = this;
        _originParent = transform.parent;
        Hide();
    }

    protected override void OnEnable()
    {
        _onFinish ??= _ => Disable();
        Battle.onFinish += _onFinish;
        // Above the windows in the back order: Esc while aiming only cancels the aim.
        Back.AddModal(_onBack);
    }

    protected override void OnDisable()
    {
        Battle.onFinish -= _onFinish;
        Back.RemoveModal(_onBack);
    }

    protected override void OnDestroy()
    {
        if (_targeting) StopTargeting();
        if (_instance == this) _instance = null;
    }

    /// <summary>Starts choosing a point for an aimed ability; <paramref name="onTargetSelected"/> hears the outcome.</summary>
    public static void Enable(Params parameters, bool useAutoplay, OnTargetSelected onTargetSelected)
    {
        // A second aim replaces the first, which is reported cancelled: one slow-motion request at a time.
        if (Enabled) Disable();
        Enabled = true;
        _onTargetSelected = onTargetSelected;
        if (_instance != null)
        {
            _instance._params = parameters;
            _instance._targetSelected = false;
        }
        if (useAutoplay)
        {
            SelectAutomatically(parameters);
            return;
        }
        if (_instance == null || Vehicle.instance == null)
        {
            Disable();
            return;
        }
        // Only a tap still going on (or ending this frame) opened the aim; a key did not.
        _clickBlock = Input.GetMouseButton(0) || Input.GetMouseButtonUp(0);
        _instance.StartManual(parameters);
    }

    /// <summary>Ends the aim; one not yet selected is reported cancelled.</summary>
    public static void Disable()
    {
        if (!Enabled) return;
        Enabled = false;
        var callback = _onTargetSelected;
        _onTargetSelected = null;
        var selected = _instance == null || _instance._targetSelected;
        if (_instance != null)
        {
            _instance._targetSelected = true;
            if (_instance._targeting) _instance.StopTargeting();
        }
        if (!selected) callback?.Invoke(true, Vector2.Zero);
    }

    /// <summary>The back key: cancels a running aim; false when there was none to cancel.</summary>
    public static bool HandleBack()
    {
        if (!aiming) return false;
        Disable();
        return true;
    }

    /// <summary>The range bar's ends for a vehicle at <paramref name="vehicleX"/> and the camera's right border.</summary>
    public static (float left, float right) RangeBar(float vehicleX, float minDistance, float maxDistance, float cameraRightBorder)
    {
        var left = vehicleX + trolleyOffset.X + minDistance;
        var far = left + maxDistance;
        var edge = cameraRightBorder - rightOffset;
        var right = edge - rightOffset < far ? edge : far;
        return (left, right);
    }

    /// <summary>The rule autoplay aims by; null when there is nothing to aim at.</summary>
    public static Vector2? AutomaticTarget(Params parameters, Vector2 vehiclePosition, float floorY)
    {
        var start = vehiclePosition.X + trolleyOffset.X;
        switch (parameters.autoplayTarget)
        {
            case AutoplayTarget.NearestEnemy:
                var enemy = Util_Battle.FindNearestUnit(vehiclePosition, Team.Enemies, true);
                if (enemy == null) return null;
                return new Vector2(MathF.Max(enemy.position.X, start + parameters.minDistance), floorY);
            case AutoplayTarget.Random:
                return new Vector2(start + Rng.Range(parameters.minDistance, parameters.maxDistance), floorY);
            default:
                return Vector2.Zero;
        }
    }

    protected override void Update()
    {
        if (!_targeting) return;
        if (Input.GetMouseButtonDown(1))
        {
            Disable();
            return;
        }
        var held = Input.GetMouseButton(0);
        var released = Input.GetMouseButtonUp(0);
        // The opening tap ended on a frame this component did not see.
        if (_clickBlock && !held && !released) _clickBlock = false;
        if (!_pointerMoved && Vector2.Distance(Input.mousePosition, _openPointer) > 4f) _pointerMoved = true;
        // The opening tap does not move the marker; later presses and, on a desktop, the moving mouse do.
        if (!_clickBlock && (held || released || _pointerMoved)) FollowPointer();
        if (!released) return;
        var blocked = _clickBlock;
        _clickBlock = false;
        if (!blocked) Select();
    }

    private static void SelectAutomatically(Params parameters)
    {
        var vehicle = Vehicle.instance;
        var target = vehicle == null ? null : AutomaticTarget(parameters, vehicle.transform.position, BulletLimiter.bulletFloorPositionY);
        var callback = _onTargetSelected;
        // Nothing is shown for an automatic aim, so it ends here either way; with no target the ability does not start.
        Enabled = false;
        _onTargetSelected = null;
        if (_instance != null) _instance._targetSelected = true;
        if (target is { } point) callback?.Invoke(false, point);
    }

    private void StartManual(Params parameters)
    {
        var vehicle = Vehicle.instance;
        _fade.SetActive(true);
        _blocker?.SetActive(true);
        gameObject.SetParent(vehicle.gameObject, false);
        transform.localPosition = Vector2.Zero;

        var v = vehicle.transform.position;
        var camera = GameCamera.Camera ?? Camera.main;
        var border = camera == null ? float.MaxValue : camera.transform.position.X + camera.GetWorldSize().X / 2f;
        (_left, var rightEnd) = RangeBar(v.X, parameters.minDistance, parameters.maxDistance, border);
        var width = MathF.Abs(rightEnd - _left);
        _right = _left + width;
        var barY = v.Y + trolleyOffset.Y;
        _limiter.transform.position = new Vector2(_left + width / 2f, barY);
        _limiter.size = new Vector2(width, _limiter.size.Y);
        _limiter.color = parameters.limiterColor;
        _limiter.gameObject.SetActive(true);

        ClearMarker();
        if (parameters.aim != null) World.Instantiate(parameters.aim, Vector2.Zero, _aimContainer);
        _aimContainer.position = new Vector2((_left + _right) / 2f, BulletLimiter.bulletFloorPositionY);
        _aimContainer.gameObject.SetActive(true);

        TimeQueue.AddChange(TimeQueue.TimeType.GameSlow);
        _slowRequested = true;
        _openPointer = Input.mousePosition;
        _pointerMoved = false;
        _targeting = true;
    }

    private void FollowPointer()
    {
        var camera = GameCamera.Camera ?? Camera.main;
        if (camera == null) return;
        var world = camera.ScreenToWorldPoint(new Vector3(Input.mousePosition, 0f));
        _aimContainer.position = new Vector2(Math.Clamp(world.X, _left, _right), BulletLimiter.bulletFloorPositionY);
    }

    private void Select()
    {
        var callback = _onTargetSelected;
        var target = _aimContainer.position;
        _targetSelected = true;
        callback?.Invoke(false, target);
        Disable();
    }

    private void StopTargeting()
    {
        _targeting = false;
        ClearMarker();
        Hide();
        if (!gameObject.destroyed && _originParent != transform.parent) gameObject.SetParent(_originParent?.gameObject, false);
        if (_slowRequested) TimeQueue.RemoveChange(TimeQueue.TimeType.GameSlow);
        _slowRequested = false;
    }

    private void Hide()
    {
        _fade?.SetActive(false);
        _blocker?.SetActive(false);
        _limiter?.gameObject.SetActive(false);
        _aimContainer?.gameObject.SetActive(false);
    }

    private void ClearMarker()
    {
        for (var i = _aimContainer.childCount - 1; i >= 0; i--) World.Destroy(_aimContainer.GetChild(i).gameObject);
    }

    internal static void ResetStatics()
    {
        _instance = null;
        _onTargetSelected = null;
        _clickBlock = true;
        Enabled = false;
    }
}
