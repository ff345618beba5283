using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Desktop;

/// <summary>
/// Plays an automation script, one command a line: <c>wait SECONDS</c>, <c>frames N</c>, <c>click PATH</c>,
/// <c>key NAME</c>, <c>screenshot FILE</c>, <c>expect PATH TEXT</c>, <c>quit</c>. Clicks go through the real
/// pointer path at the centre of the object's rectangle. <c>click</c> and <c>expect</c> wait up to a few
/// seconds for their object, so a script need not know exactly how long a screen takes to appear.
/// </summary>
internal sealed class ScriptDriver
{
    private const float Patience = 5f;

    private readonly List<(int line, string verb, string arg1, string rest)> _commands = new();
    private int _next;
    private float _waitUntil = -1f;
    private int _waitFrames = -1;
    private float _patienceUntil = -1f;
    private int _releaseStage;
    private Vector2 _pointer;
    private KeyCode _heldKey;
    private readonly string _file;

    public readonly List<string> failures = new();
    public bool quit { get; private set; }
    public bool finished => _next >= _commands.Count && _releaseStage == 0 && _heldKey == KeyCode.None;

    public ScriptDriver(string file)
    {
        _file = file;
        var lines = File.ReadAllLines(file);
        for (var i = 0; i < lines.Length; i++)
        {
            var text = lines[i].Trim();
            if (text.Length == 0 || text.StartsWith('#')) continue;
            var parts = text.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
            var verb = parts[0].ToLowerInvariant();
            var arg1 = parts.Length > 1 ? parts[1] : null;
            var rest = parts.Length > 2 ? parts[2] : null;
            var needs = verb switch { "wait" or "frames" or "click" or "key" or "screenshot" => 1, "expect" => 2, "quit" => 0, _ => -1 };
            if (needs < 0) throw new FormatException($"{file}, line {i + 1}: unknown command \"{parts[0]}\".");
            if (needs >= 1 && arg1 == null) throw new FormatException($"{file}, line {i + 1}: \"{verb}\" needs an argument.");
            if (needs == 2 && rest == null) throw new FormatException($"{file}, line {i + 1}: \"expect\" needs a path and a text.");
            if (verb == "click" && rest != null) arg1 = arg1 + " " + rest;
            if (verb is "wait" && !float.TryParse(arg1, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
                throw new FormatException($"{file}, line {i + 1}: \"wait\" wants seconds, not \"{arg1}\".");
            if (verb is "frames" && !int.TryParse(arg1, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
                throw new FormatException($"{file}, line {i + 1}: \"frames\" wants a whole number, not \"{arg1}\".");
            if (verb is "key" && ParseKey(arg1) == KeyCode.None)
                throw new FormatException($"{file}, line {i + 1}: unknown key \"{arg1}\".");
            _commands.Add((i + 1, verb, arg1, rest));
        }
    }

    /// <summary>Runs before each frame: feeds the input the script wants and returns a screenshot file to take this frame.</summary>
    public string BeforeFrame()
    {
        // Finish a click or key press begun on the previous frame.
        if (_releaseStage == 1)
        {
            Input.SetPointer(_pointer, false);
            _releaseStage = 0;
            return null;
        }
        if (_heldKey != KeyCode.None)
        {
            Input.SetKey(_heldKey, false);
            _heldKey = KeyCode.None;
            return null;
        }
        Input.SetPointer(_pointer, false);
        while (_next < _commands.Count && !quit)
        {
            var (line, verb, arg1, rest) = _commands[_next];
            switch (verb)
            {
                case "wait":
                    if (_waitUntil < 0) _waitUntil = Time.unscaledTime + float.Parse(arg1, CultureInfo.InvariantCulture);
                    if (Time.unscaledTime + 1e-4f < _waitUntil) return null;
                    _waitUntil = -1;
                    break;
                case "frames":
                    if (_waitFrames < 0) _waitFrames = int.Parse(arg1, CultureInfo.InvariantCulture);
                    if (_waitFrames-- > 0) return null;
                    _waitFrames = -1;
                    break;
                case "click":
                    var target = World.FindPath(arg1);
                    var rect = target != null && target.activeInHierarchy ? target.GetComponent<RectTransform>() : null;
                    if (rect == null)
                    {
                        if (Patient()) return null;
                        Fail(line, "click: there is no live interface object at \"" + arg1 + "\".");
                        break;
                    }
                    _patienceUntil = -1;
                    _pointer = rect.screenRect.center;
                    Input.SetPointer(_pointer, true);
                    _releaseStage = 1;
                    _next++;
                    return null;
                case "key":
                    _heldKey = ParseKey(arg1);
                    Input.SetKey(_heldKey, true);
                    _next++;
                    return null;
                case "screenshot":
                    _next++;
                    return arg1;
                case "expect":
                    var shown = ShownText(arg1);
                    if (shown != rest)
                    {
                        if (Patient()) return null;
                        Fail(line, shown == null
                            ? "expect: there is no live text at \"" + arg1 + "\"."
                            : "expect: \"" + arg1 + "\" shows \"" + shown + "\", not \"" + rest + "\".");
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

    private bool Patient()
    {
        if (_patienceUntil < 0) _patienceUntil = Time.unscaledTime + Patience;
        return Time.unscaledTime < _patienceUntil;
    }

    private void Fail(int line, string message)
    {
        _patienceUntil = -1;
        var text = $"{_file}, line {line}: {message}";
        failures.Add(text);
        Debug.LogError("Script: " + text);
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
        return Enum.TryParse<KeyCode>(name, true, out var key) ? key : KeyCode.None;
    }
}
