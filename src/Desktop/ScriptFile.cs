/*
 * Turns an automation script into the list of commands that ScriptDriver plays. Read loads the
 * file, skips blank and comment lines and hands each other line to ParseLine, which splits off the
 * verb, checks its arguments and fills the matching fields of a ScriptCommand. The helpers Seconds
 * and Point answer null for bad input, and ParseLine turns that into an error naming the file and
 * line. The first mistake ends the reading with a FormatException, so a caller gets either a fully
 * checked list or none.
 */
using System.Globalization;
using System.Numerics;

namespace Desktop;

/// <summary>
/// Reads an automation script and checks every line before the game starts, so a mistake is reported as
/// "file, line N: what is wrong" instead of being found halfway through a run.
/// </summary>
internal static class ScriptFile
{
    /// <summary>No single wait may be longer than a day: a longer one is a typing mistake.</summary>
    public const double MaxWaitSeconds = 86400;
    public const int MaxFrames = 10_000_000;
    public const double DefaultDragSeconds = 0.25;
    public const double MaxDragSeconds = 60;

    public static List<ScriptCommand> Read(string file)
    {
        string[] lines;
        try
        {
            // A FormatException is not matched by the filter below, so this message reaches the
            // caller as it stands.
            if (Directory.Exists(file)) throw new FormatException($"The script {file} is a folder, not a file.");
            lines = File.ReadAllLines(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"The script {file} cannot be read: {e.Message}");
        }
        var commands = new List<ScriptCommand>();
        for (var i = 0; i < lines.Length; i++)
        {
            var text = lines[i].Trim();
            if (text.Length == 0 || text.StartsWith('#')) continue;
            commands.Add(ParseLine(text, i + 1, file));
        }
        return commands;
    }

    public static ScriptCommand ParseLine(string text, int line, string file)
    {
        // Only builds the exception; the callers throw it, which lets it stand after ?? as well.
        FormatException Bad(string what) => new($"{file}, line {line}: {what}");
        var space = text.IndexOf(' ');
        var verb = (space < 0 ? text : text[..space]).ToLowerInvariant();
        var rest = space < 0 ? "" : text[(space + 1)..].Trim();
        var c = new ScriptCommand { line = line, verb = verb };
        switch (verb)
        {
            case "quit":
                if (rest.Length > 0) throw Bad("\"quit\" takes nothing after it.");
                break;
            case "wait":
                c.seconds = Seconds(rest, MaxWaitSeconds) ?? throw Bad($"\"wait\" wants a number of seconds from 0 to {MaxWaitSeconds:0}, not \"{rest}\".");
                break;
            case "frames":
                // NumberStyles.None takes digits alone, so a sign, a decimal point or an empty
                // argument is refused.
                if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out c.frames) || c.frames > MaxFrames)
                    throw Bad($"\"frames\" wants a whole number from 0 to {MaxFrames}, not \"{rest}\".");
                break;
            case "click" or "click-text" or "expect-text" or "screenshot" or "dump":
                if (rest.Length == 0) throw Bad($"\"{verb}\" needs {(verb is "screenshot" or "dump" ? "a file" : verb == "click" ? "a path" : "a text")}.");
                c.target = rest;
                break;
            case "key":
                if (rest.Length == 0) throw Bad("\"key\" needs a key name, e.g. Escape.");
                // The key is parsed here only as a check; the command keeps the name, and the
                // driver parses it again when it plays.
                if (ScriptDriver.ParseKey(rest) == Engine.KeyCode.None) throw Bad($"unknown key \"{rest}\".");
                c.target = rest;
                break;
            case "expect":
                // The path ends at the first space, so it cannot hold one itself: "expect
                // Menu/Title New game" gives the path "Menu/Title" and the text "New game".
                var split = rest.IndexOf(' ');
                if (split < 0) throw Bad("\"expect\" needs a path and a text.");
                c.target = rest[..split];
                c.text = rest[(split + 1)..].Trim();
                break;
            case "drag":
                // Repeated spaces are harmless, but a space inside a point splits it: "100, 200"
                // becomes two parts.
                var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length is < 2 or > 3) throw Bad("\"drag\" wants X1,Y1 X2,Y2 and optionally seconds, e.g. drag 100,200 400,200 0.5.");
                c.from = Point(parts[0]) ?? throw Bad($"\"drag\" wants a point as X,Y in pixels, not \"{parts[0]}\".");
                c.to = Point(parts[1]) ?? throw Bad($"\"drag\" wants a point as X,Y in pixels, not \"{parts[1]}\".");
                c.seconds = parts.Length < 3 ? DefaultDragSeconds
                    : Seconds(parts[2], MaxDragSeconds) ?? throw Bad($"\"drag\" wants its seconds from 0 to {MaxDragSeconds:0}, not \"{parts[2]}\".");
                break;
            default:
                throw Bad($"unknown command \"{(space < 0 ? text : text[..space])}\".");
        }
        return c;
    }

    private static double? Seconds(string text, double max) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && double.IsFinite(s) && s >= 0 && s <= max ? s : null;

    private static Vector2? Point(string text)
    {
        // Splits at the first comma; in "1,2,3" the y part is "2,3", which the float style
        // refuses.
        var comma = text.IndexOf(',');
        if (comma < 0) return null;
        if (!float.TryParse(text[..comma], NumberStyles.Float, CultureInfo.InvariantCulture, out var x) || !float.IsFinite(x)) return null;
        if (!float.TryParse(text[(comma + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var y) || !float.IsFinite(y)) return null;
        return new Vector2(x, y);
    }
}
