using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Routes the pointer to the interface once per frame, before updates: the topmost raycast target under
/// the pointer gets enter, exit, down, up, click and drag; handlers are looked up from the hit object
/// towards the root, so a child without a handler passes the event to its parent.
/// </summary>
public static class EventSystem
{
    private const float DragThreshold = 8f;
    private static readonly List<UiEntry> _entries = new(256);
    private static readonly PointerEventData _data = new();
    private static GameObject? _hovered, _pressed, _dragTarget, _clickTarget;
    private static Vector2 _lastPosition;
    // A resting pointer with no button or wheel activity can only see the interface change under it; the walk
    // over the whole tree is then made every few frames rather than every frame, so hovering catches up within
    // a tenth of a second. Presses, releases, holds, scrolls and moves are always routed on their frame.
    private const int RestingWalkEvery = 6;
    private static int _restingFrames;

    /// <summary>The object under the pointer this frame (null over the world).</summary>
    public static GameObject? hovered => _hovered;
    public static bool isPointerOverUI => _hovered != null;

    /// <summary>Raised by every button and toggle that takes a click (the interface's click sound listens).</summary>
    public static event Action<Selectable>? onClick;

    public static void Reset()
    {
        _hovered = _pressed = _dragTarget = _clickTarget = null;
        _entries.Clear();
        _lastPosition = default;
        // The first frame after a reset finds what is under the pointer, wherever it rests.
        _restingFrames = RestingWalkEvery - 1;
        onClick = null;
    }

    // A listener that fails must not keep the control from doing its own work.
    internal static void Clicked(Selectable selectable) => Events.Raise(onClick, selectable);

    /// <summary>The topmost raycast target at a screen point, or null.</summary>
    public static GameObject? RaycastAt(Vector2 screen)
    {
        UiWalker.Collect(_entries);
        return TopmostAt(screen);
    }

    private static GameObject? TopmostAt(Vector2 screen)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var e = _entries[i];
            if (!e.graphic.raycastTarget || !e.blocksRaycasts || e.alpha <= 0f) continue;
            if (!e.rect.Contains(screen)) continue;
            if (e.clipped && !e.clip.Contains(screen)) continue;
            return e.graphic.gameObject;
        }
        return null;
    }

    internal static void Process()
    {
        var pos = Input.mousePosition;
        var resting = pos == _lastPosition && Input.scrollDelta == 0f &&
                      !Input.GetMouseButton(0) && !Input.GetMouseButtonDown(0) && !Input.GetMouseButtonUp(0);
        if (resting && ++_restingFrames < RestingWalkEvery) return;
        _restingFrames = 0;
        UiWalker.Collect(_entries);
        var hit = TopmostAt(pos);
        _data.position = pos;
        _data.delta = pos - _lastPosition;
        _data.scrollDelta = Input.scrollDelta;
        _lastPosition = pos;

        if (hit != _hovered)
        {
            var old = _hovered;
            _hovered = hit;
            _data.hovered = hit;
            if (old != null && !old.destroyed) Send<IPointerExitHandler>(old, static (h, d) => h.OnPointerExit(d));
            if (hit != null) Send<IPointerEnterHandler>(hit, static (h, d) => h.OnPointerEnter(d));
        }

        // A quick click brings its press and release in one frame; both are handled, in the order they came.
        if (Input.pointerReleasedFirst) Release(hit);
        if (Input.GetMouseButtonDown(0)) Press(hit, pos);

        if (Input.GetMouseButton(0) && _pressed != null && _dragTarget != null && !_dragTarget.destroyed)
        {
            if (!_data.dragging && Vector2.Distance(pos, _data.pressPosition) >= DragThreshold)
            {
                _data.dragging = true;
                Send<IBeginDragHandler>(_dragTarget, static (h, d) => h.OnBeginDrag(d));
            }
            if (_data.dragging && _data.delta != Vector2.Zero) Send<IDragHandler>(_dragTarget, static (h, d) => h.OnDrag(d));
        }

        if (Input.GetMouseButtonUp(0) && !Input.pointerReleasedFirst) Release(hit);

        if (_data.scrollDelta != 0f && hit != null) Send<IScrollHandler>(hit, static (h, d) => h.OnScroll(d));
    }

    private static void Press(GameObject? hit, Vector2 pos)
    {
        _pressed = hit;
        _data.pressed = hit;
        _data.pressPosition = pos;
        _data.dragging = false;
        _dragTarget = hit == null ? null : FindHandlerObject<IDragHandler>(hit);
        _clickTarget = hit == null ? null : FindHandlerObject<IPointerClickHandler>(hit);
        if (hit != null) Send<IPointerDownHandler>(hit, static (h, d) => h.OnPointerDown(d));
    }

    private static void Release(GameObject? hit)
    {
        var pressed = _pressed;
        _pressed = null;
        if (pressed != null && !pressed.destroyed) Send<IPointerUpHandler>(pressed, static (h, d) => h.OnPointerUp(d));
        if (_data.dragging && _dragTarget != null && !_dragTarget.destroyed)
            Send<IEndDragHandler>(_dragTarget, static (h, d) => h.OnEndDrag(d));
        else if (_clickTarget != null && hit != null && !_clickTarget.destroyed && FindHandlerObject<IPointerClickHandler>(hit) == _clickTarget)
            Send<IPointerClickHandler>(_clickTarget, static (h, d) => h.OnPointerClick(d));
        _data.dragging = false;
        _dragTarget = _clickTarget = null;
    }

    private static GameObject? FindHandlerObject<T>(GameObject from) where T : class
    {
        for (var t = from.transform; t != null; t = t.parent)
            if (HasEnabled<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    // Indexed, not through the read-only view, whose enumerator would be boxed on every look.
    private static bool HasEnabled<T>(GameObject go) where T : class
    {
        var components = go._components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].isActiveAndEnabled) return true;
        return false;
    }

    private static void Send<T>(GameObject from, Action<T, PointerEventData> call) where T : class
    {
        var target = FindHandlerObject<T>(from);
        if (target == null) return;
        // A handler may add or remove components: the walk is over a copy, in a reused array.
        using var components = new RentedSnapshot<Component>(target._components);
        for (var i = 0; i < components.count; i++)
        {
            var c = components[i];
            if (c is not T h || !c.isActiveAndEnabled) continue;
            try { call(h, _data); }
            catch (Exception e) { World.Report(e, c); }
        }
    }
}
