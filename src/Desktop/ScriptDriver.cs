using System.Numerics;
using Engine;
using Engine.UI;

namespace Desktop;

/// <summary>
/// Plays an automation script (see <see cref="ScriptFile"/> for the commands). Clicks and drags go through
/// the real pointer path; commands that look for an object or a text wait a few seconds for it, so a script
/// need not know exactly how long a screen takes to appear.
/// </summary>
internal sealed class ScriptDriver
{
    private const float Patience = 5f;

    private readonly List<ScriptCommand> _commands;
    private readonly string _file;
    private int _next;
    private double _waitUntil = -1;
    private int _waitFrames = -1;
    private double _patienceUntil = -1;
    private bool _releasePending;
    private Vector2 _pointer;
    private KeyCode _heldKey;
    private ScriptCommand _drag;
    private double _dragStart = -1;

    public readonly List<string> failures = new();
    public bool quit { get; private set; }
    public bool finished => _next >= _commands.Count && !_releasePending && _heldKey == KeyCode.None && _drag == null;

    public ScriptDriver(string file) : this(file, ScriptFile.Read(file)) { }

    public ScriptDriver(string file, List<ScriptCommand> commands)
    {
        _file = file;
        _commands = commands;
    }

    /// <summary>Runs before each frame: feeds the input the script wants and returns a screenshot file to take this frame.</summary>
    public string BeforeFrame()
    {
        // Finish a click or key press begun on the previous frame.
        if (_releasePending)
        {
            Input.SetPointer(_pointer, false);
            _releasePending = false;
            return null;
        }
        if (_heldKey != KeyCode.None)
        {
            Input.SetKey(_heldKey, false);
            _heldKey = KeyCode.None;
            return null;
        }
        if (_drag != null)
        {
            ContinueDrag();
            return null;
        }
        Input.SetPointer(_pointer, false);
        while (_next < _commands.Count && !quit)
        {
            var c = _commands[_next];
            switch (c.verb)
            {
                case "wait":
                    if (_waitUntil < 0) _waitUntil = Time.unscaledTime + c.seconds;
                    if (Time.unscaledTime + 1e-4 < _waitUntil) return null;
                    _waitUntil = -1;
                    break;
                case "frames":
                    if (_waitFrames < 0) _waitFrames = c.frames;
                    if (_waitFrames-- > 0) return null;
                    _waitFrames = -1;
                    break;
                case "click":
                    var target = World.FindPath(c.target);
                    var rect = target != null && target.activeInHierarchy ? target.GetComponent<RectTransform>() : null;
                    if (rect == null)
                    {
                        if (Patient()) return null;
                        Fail(c, "click: there is no live interface object at \"" + c.target + "\".");
                        break;
                    }
                    Press(rect.screenRect.center);
                    return null;
                case "click-text":
                    var point = UiQuery.ClickPointFor(c.target);
                    if (point == null)
                    {
                        if (Patient()) return null;
                        Fail(c, "click-text: nothing visible that takes a click shows \"" + c.target + "\".");
                        break;
                    }
                    Press(point.Value);
                    return null;
                case "drag":
                    _next++;
                    _patienceUntil = -1;
                    _drag = c;
                    _dragStart = Time.unscaledTime;
                    _pointer = ToPointer(c.from);
                    Input.SetPointer(_pointer, true);
                    return null;
                case "key":
                    _heldKey = ParseKey(c.target);
                    Input.SetKey(_heldKey, true);
                    _next++;
                    return null;
                case "screenshot":
                    _next++;
                    return c.target;
                case "dump":
                    try
                    {
                        UiQuery.Dump(c.target);
                        Debug.Log("Script: the interface was dumped to " + Path.GetFullPath(c.target));
                    }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                    {
                        Fail(c, "dump: " + c.target + " cannot be written: " + e.Message);
                    }
                    break;
                case "expect":
                    var shown = ShownText(c.target);
                    if (shown != c.text)
                    {
                        if (Patient()) return null;
                        Fail(c, shown == null
                            ? "expect: there is no live text at \"" + c.target + "\"."
                            : "expect: \"" + c.target + "\" shows \"" + shown + "\", not \"" + c.text + "\".");
                        break;
                    }
                    _patienceUntil = -1;
                    break;
                case "expect-text":
                    if (!UiQuery.AnyVisibleShows(c.target))
                    {
                        if (Patient()) return null;
                        Fail(c, "expect-text: no visible text shows \"" + c.target + "\".");
                        break;
                    }
                    _patienceUntil = -1;
                    break;
                case "quit":
                    quit = true;
                    break;
            }
            _next++;
        }
        return null;
    }

    /// <summary>A failed check that did not come from a command's own search (a screenshot that could not be written).</summary>
    public void Fail(string message)
    {
        failures.Add(message);
        Debug.LogError("Script: " + message);
    }

    private void Press(Vector2 point)
    {
        _patienceUntil = -1;
        _pointer = point;
        Input.SetPointer(_pointer, true);
        _releasePending = true;
        _next++;
    }

    /// <summary>Moves the held pointer along the line by elapsed real time; the frame after it arrives, it lets go.</summary>
    private void ContinueDrag()
    {
        var c = _drag;
        var t = c.seconds <= 0 ? 1.0 : Math.Min(1.0, (Time.unscaledTime - _dragStart) / c.seconds);
        _pointer = ToPointer(Vector2.Lerp(c.from, c.to, (float)t));
        Input.SetPointer(_pointer, true);
        if (t < 1.0) return;
        _drag = null;
        _releasePending = true;
    }

    /// <summary>Script points are from the top-left, as in a screenshot; the pointer's y goes up.</summary>
    private static Vector2 ToPointer(Vector2 topLeft) => new(topLeft.X, Screen.height - topLeft.Y);

    private bool Patient()
    {
        if (_patienceUntil < 0) _patienceUntil = Time.unscaledTime + Patience;
        return Time.unscaledTime < _patienceUntil;
    }

    private void Fail(ScriptCommand c, string message)
    {
        _patienceUntil = -1;
        Fail($"{_file}, line {c.line}: {message}");
    }

    /// <summary>The plain text shown by the object at the path (its own label or its first label below).</summary>
    public static string ShownText(string path)
    {
        var go = World.FindPath(path);
        if (go == null || !go.activeInHierarchy) return null;
        var label = go.GetComponent<Text>() ?? go.GetComponentInChildren<Text>();
        return label == null ? null : RichText.Plain(label.text);
    }

    public static KeyCode ParseKey(string name)
    {
        if (string.Equals(name, "esc", StringComparison.OrdinalIgnoreCase) || string.Equals(name, "back", StringComparison.OrdinalIgnoreCase)) return KeyCode.Escape;
        if (name.Length == 1 && char.IsAsciiDigit(name[0])) return KeyCode.Alpha0 + (name[0] - '0');
        return Enum.TryParse<KeyCode>(name, true, out var key) && key != KeyCode.None ? key : KeyCode.None;
    }
}
