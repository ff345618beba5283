using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A scroll view: drags and the wheel move <see cref="content"/> inside <see cref="viewport"/> (put a
/// <see cref="RectMask"/> on it to clip) along the enabled axes, always keeping the viewport covered. With
/// <see cref="inertia"/> a released drag glides on and slows by <see cref="decelerationRate"/> per second.
/// Normalized positions run 0..1: horizontally 0 shows the left end, vertically 0 the bottom and 1 the top.
/// Scroll bars follow the position and move it when dragged.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _dragStartPosition, _previousPosition, _lastNormalized = new(float.NaN);
    private bool _dragging;
    private Scrollbar? _listenedHorizontal, _listenedVertical;
    private readonly Action<float> _onHorizontalBar, _onVerticalBar;

    public RectTransform? content;
    /// <summary>The visible window; this object's rectangle when unset.</summary>
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public bool inertia = true;
    /// <summary>Share of the glide speed kept after one second.</summary>
    public float decelerationRate = 0.135f;
    /// <summary>Canvas units moved per notch of the wheel.</summary>
    public float scrollSensitivity = 40f;
    public Scrollbar? horizontalScrollbar;
    public Scrollbar? verticalScrollbar;
    public readonly UiEvent<Vector2> onValueChanged = new();

    /// <summary>Glide speed in the content's anchored units per second.</summary>
    public Vector2 velocity;

    public ScrollRect()
    {
        _onHorizontalBar = v => SetNormalized(0, v, true);
        _onVerticalBar = v => SetNormalized(1, v, true);
    }

    public bool isDragging => _dragging;

    public RectTransform viewRect => viewport ?? GetComponent<RectTransform>()!;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X, false);
            SetNormalized(1, value.Y, false);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value, false);
    }

    public float verticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value, false);
    }

    protected internal override void OnEnable()
    {
        Listen();
        if (content != null) _previousPosition = content.anchoredPosition;
    }

    protected internal override void OnDisable()
    {
        _listenedHorizontal?.onValueChanged.RemoveListener(_onHorizontalBar);
        _listenedVertical?.onValueChanged.RemoveListener(_onVerticalBar);
        _listenedHorizontal = _listenedVertical = null;
        _dragging = false;
        velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (content == null) return;
        Listen();
        var dt = Time.unscaledDeltaTime;
        if (dt > 0f)
        {
            if (_dragging && inertia)
            {
                var moved = (content.anchoredPosition - _previousPosition) / dt;
                velocity = Vector2.Lerp(velocity, moved, MathF.Min(1f, dt * 10f));
            }
            else if (!_dragging && velocity != Vector2.Zero)
                Glide(dt);
        }
        Clamp();
        _previousPosition = content.anchoredPosition;
        Refresh();
    }

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData e)
    {
        if (content == null || !isActiveAndEnabled) return;
        _dragging = true;
        _dragStartPosition = content.anchoredPosition;
        velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragging || content == null) return;
        var perPixel = PixelsPerUnit();
        var moved = new Vector2(
            horizontal && perPixel.X != 0f ? (e.position.X - e.pressPosition.X) / perPixel.X : 0f,
            vertical && perPixel.Y != 0f ? (e.position.Y - e.pressPosition.Y) / perPixel.Y : 0f);
        content.anchoredPosition = _dragStartPosition + moved;
        Clamp();
        Refresh();
    }

    public void OnEndDrag(PointerEventData e) => _dragging = false;

    public void OnScroll(PointerEventData e)
    {
        if (content == null || !isActiveAndEnabled) return;
        var step = e.scrollDelta * scrollSensitivity;
        var p = content.anchoredPosition;
        // The wheel rolls the page: up shows what lies above, or what lies left on a sideways view.
        if (vertical) p.Y -= step;
        else if (horizontal) p.X += step;
        content.anchoredPosition = p;
        velocity = Vector2.Zero;
        Clamp();
        Refresh();
    }

    private void Glide(float dt)
    {
        if (!inertia)
        {
            velocity = Vector2.Zero;
            return;
        }
        velocity *= MathF.Pow(decelerationRate, dt);
        if (MathF.Abs(velocity.X) < 1f) velocity.X = 0f;
        if (MathF.Abs(velocity.Y) < 1f) velocity.Y = 0f;
        if (!horizontal) velocity.X = 0f;
        if (!vertical) velocity.Y = 0f;
        content!.anchoredPosition += velocity * dt;
        var pushed = Clamp();
        if (pushed.X != 0f) velocity.X = 0f;
        if (pushed.Y != 0f) velocity.Y = 0f;
    }

    /// <summary>Keeps the viewport covered on the enabled axes; returns how far the content was pushed back.</summary>
    private Vector2 Clamp()
    {
        var view = viewRect;
        if (content == null || view == null) return Vector2.Zero;
        var v = view.canvasRect;
        var c = content.canvasRect;
        var offset = Vector2.Zero;
        if (horizontal)
            offset.X = c.size.X > v.size.X ? Math.Clamp(c.min.X, v.max.X - c.size.X, v.min.X) - c.min.X : v.min.X - c.min.X;
        if (vertical)
            offset.Y = c.size.Y > v.size.Y ? Math.Clamp(c.min.Y, v.max.Y - c.size.Y, v.min.Y) - c.min.Y : v.max.Y - c.max.Y;
        if (offset == Vector2.Zero) return Vector2.Zero;
        var local = ToLocal(offset);
        content.anchoredPosition += local;
        return local;
    }

    private float Normalized(int axis)
    {
        var view = viewRect;
        if (content == null || view == null) return 0f;
        var v = view.canvasRect;
        var c = content.canvasRect;
        var room = axis == 0 ? c.size.X - v.size.X : c.size.Y - v.size.Y;
        // Content that fits shows its start: the left end, or the top.
        if (room <= 0.001f) return axis == 0 ? 0f : 1f;
        var shift = axis == 0 ? v.min.X - c.min.X : v.min.Y - c.min.Y;
        return Math.Clamp(shift / room, 0f, 1f);
    }

    private void SetNormalized(int axis, float n, bool fromBar)
    {
        var view = viewRect;
        if (content == null || view == null) return;
        var v = view.canvasRect;
        var c = content.canvasRect;
        n = Math.Clamp(n, 0f, 1f);
        var offset = Vector2.Zero;
        if (axis == 0 && c.size.X > v.size.X) offset.X = v.min.X - n * (c.size.X - v.size.X) - c.min.X;
        if (axis == 1 && c.size.Y > v.size.Y) offset.Y = v.min.Y - n * (c.size.Y - v.size.Y) - c.min.Y;
        if (axis == 0) velocity.X = 0f;
        else velocity.Y = 0f;
        if (offset == Vector2.Zero) return;
        content.anchoredPosition += ToLocal(offset);
        if (fromBar) _previousPosition = content.anchoredPosition;
        Refresh();
    }

    /// <summary>Canvas-unit movement turned into the content's anchored units (its parent's scale).</summary>
    private Vector2 ToLocal(Vector2 canvasOffset)
    {
        content!.Compute(out var scale);
        var own = content.transform.localScale;
        var parent = new Vector2(own.X == 0f ? 1f : scale.X / own.X, own.Y == 0f ? 1f : scale.Y / own.Y);
        return new Vector2(parent.X == 0f ? 0f : canvasOffset.X / parent.X, parent.Y == 0f ? 0f : canvasOffset.Y / parent.Y);
    }

    /// <summary>Screen pixels per anchored unit of the content.</summary>
    private Vector2 PixelsPerUnit()
    {
        var canvas = content!.rootCanvas;
        var k = canvas == null ? 1f : canvas.scaleFactor;
        var oneUnit = ToLocal(Vector2.One);
        return new Vector2(oneUnit.X == 0f ? 0f : k / oneUnit.X, oneUnit.Y == 0f ? 0f : k / oneUnit.Y);
    }

    private void Listen()
    {
        if (_listenedHorizontal != horizontalScrollbar)
        {
            _listenedHorizontal?.onValueChanged.RemoveListener(_onHorizontalBar);
            _listenedHorizontal = horizontalScrollbar;
            _listenedHorizontal?.onValueChanged.AddListener(_onHorizontalBar);
        }
        if (_listenedVertical != verticalScrollbar)
        {
            _listenedVertical?.onValueChanged.RemoveListener(_onVerticalBar);
            _listenedVertical = verticalScrollbar;
            _listenedVertical?.onValueChanged.AddListener(_onVerticalBar);
        }
    }

    /// <summary>Updates the bars and raises <see cref="onValueChanged"/> when the position moved.</summary>
    private void Refresh()
    {
        var view = viewRect;
        if (content == null || view == null) return;
        var v = view.canvasRect;
        var c = content.canvasRect;
        var n = normalizedPosition;
        if (horizontalScrollbar != null)
        {
            horizontalScrollbar.size = c.size.X <= 0f ? 1f : Math.Clamp(v.size.X / c.size.X, 0f, 1f);
            horizontalScrollbar.SetValueWithoutNotify(n.X);
        }
        if (verticalScrollbar != null)
        {
            verticalScrollbar.size = c.size.Y <= 0f ? 1f : Math.Clamp(v.size.Y / c.size.Y, 0f, 1f);
            verticalScrollbar.SetValueWithoutNotify(n.Y);
        }
        if (n == _lastNormalized) return;
        var first = float.IsNaN(_lastNormalized.X);
        _lastNormalized = n;
        if (!first) onValueChanged.Invoke(n);
    }
}
