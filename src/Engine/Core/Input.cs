using System.Numerics;

namespace Engine;

/// <summary>
/// The pointer and keys as of this frame. The host feeds it before each frame (the window's mouse, a
/// script's clicks, a test's presses); game code only reads it.
/// </summary>
public static class Input
{
    private static readonly HashSet<KeyCode> _held = new(), _down = new(), _up = new();
    private static bool _pointerHeld, _pointerDown, _pointerUp, _releasedFirst;
    private static bool _secondaryHeld, _secondaryDown, _secondaryUp;

    /// <summary>Pointer in screen pixels from the bottom-left.</summary>
    public static Vector2 mousePosition { get; private set; }
    public static float scrollDelta { get; private set; }

    /// <summary>Button 0 is the primary (left) button, 1 the secondary (right) one.</summary>
    public static bool GetMouseButton(int button) => button == 0 ? _pointerHeld : button == 1 && _secondaryHeld;
    public static bool GetMouseButtonDown(int button) => button == 0 ? _pointerDown : button == 1 && _secondaryDown;
    public static bool GetMouseButtonUp(int button) => button == 0 ? _pointerUp : button == 1 && _secondaryUp;
    public static bool GetKey(KeyCode key) => _held.Contains(key);
    public static bool GetKeyDown(KeyCode key) => _down.Contains(key);
    public static bool GetKeyUp(KeyCode key) => _up.Contains(key);

    /// <summary>Host: sets the pointer for the coming frame.</summary>
    public static void SetPointer(Vector2 position, bool held, float scroll = 0f)
    {
        mousePosition = position;
        _pointerDown = held && !_pointerHeld;
        _pointerUp = !held && _pointerHeld;
        _pointerHeld = held;
        scrollDelta = scroll;
    }

    /// <summary>
    /// Host: the pointer for the coming frame from the window's own press and release events, so a press and
    /// a release that both came since the last frame (a quick click) both reach the interface, in order.
    /// <paramref name="releasedFirst"/> says a held pointer was let go and pressed again.
    /// </summary>
    public static void SetPointerEvents(Vector2 position, bool pressed, bool released, bool releasedFirst, float scroll = 0f)
    {
        mousePosition = position;
        _pointerDown = pressed;
        _pointerUp = released;
        _releasedFirst = pressed && released && releasedFirst;
        if (pressed && released) _pointerHeld = _releasedFirst;
        else if (pressed) _pointerHeld = true;
        else if (released) _pointerHeld = false;
        scrollDelta = scroll;
    }

    /// <summary>This frame's release came before its press (the pointer was let go and pressed again).</summary>
    internal static bool pointerReleasedFirst => _releasedFirst;

    /// <summary>Host: the secondary (right) button for the coming frame.</summary>
    public static void SetSecondaryButton(bool held)
    {
        _secondaryDown |= held && !_secondaryHeld;
        _secondaryUp |= !held && _secondaryHeld;
        _secondaryHeld = held;
    }

    /// <summary>Host: a key went down or up since the last frame.</summary>
    public static void SetKey(KeyCode key, bool held)
    {
        if (held == _held.Contains(key)) return;
        if (held) { _held.Add(key); _down.Add(key); }
        else { _held.Remove(key); _up.Add(key); }
    }

    /// <summary>Host: forgets this frame's edges (call after the frame ran).</summary>
    public static void EndFrame()
    {
        _down.Clear();
        _up.Clear();
        _pointerDown = _pointerUp = _releasedFirst = false;
        _secondaryDown = _secondaryUp = false;
        scrollDelta = 0f;
    }

    internal static void Reset()
    {
        _held.Clear(); _down.Clear(); _up.Clear();
        _pointerHeld = _pointerDown = _pointerUp = _releasedFirst = false;
        _secondaryHeld = _secondaryDown = _secondaryUp = false;
        mousePosition = Vector2.Zero;
        scrollDelta = 0f;
    }
}
