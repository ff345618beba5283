/*
 * Turns marked-up label text into a flat array of runs in one left-to-right pass. Parse gathers
 * characters in a buffer and hands each bracketed piece to TryTag, which changes the colour stack
 * or bold depth, or reports an icon. TryTag flushes the buffer before any such change, so text
 * already gathered keeps the look it was written under. No state outlives a call.
 */
using System.Globalization;

namespace Engine.UI;

/// <summary>
/// Splits a label's text into runs. Known tags: &lt;sprite=N&gt;, &lt;color=#hex&gt; or a colour name,
/// &lt;/color&gt;, &lt;b&gt;, &lt;/b&gt;. Anything else in angle brackets is shown as written.
/// </summary>
public static class RichText
{
    public static RichRun[] Parse(string source)
    {
        var runs = new List<RichRun>();
        var colors = new Stack<Color>();
        var boldDepth = 0;
        var sb = new System.Text.StringBuilder();
        // Reads the colour and bold depth as they stand now, so it must run before a tag alters
        // them. An empty buffer adds no run.
        void FlushText()
        {
            if (sb.Length == 0) return;
            runs.Add(new RichRun(sb.ToString(), colors.Count > 0 ? colors.Peek() : null, boldDepth > 0, -1));
            sb.Clear();
        }

        var i = 0;
        while (i < source.Length)
        {
            var ch = source[i];
            if (ch == '<')
            {
                var close = source.IndexOf('>', i + 1);
                if (close > i)
                {
                    var tag = source.Substring(i + 1, close - i - 1).Trim();
                    if (TryTag(tag, colors, ref boldDepth, out var sprite, FlushText))
                    {
                        if (sprite >= 0) runs.Add(new RichRun("", colors.Count > 0 ? colors.Peek() : null, boldDepth > 0, sprite));
                        i = close + 1;
                        continue;
                    }
                }
            }
            // A rejected tag gives up only its '<' here, and scanning resumes one character on. In
            // "<<b>x" the piece "<b" is unknown, so '<' stays as text and the following <b> still
            // makes x bold.
            sb.Append(ch);
            i++;
        }
        FlushText();
        return runs.ToArray();
    }

    /// <summary>The text without any tag (for measuring and for tests).</summary>
    public static string Plain(string source)
    {
        var sb = new System.Text.StringBuilder();
        // Icon runs carry empty text and so add nothing, while unrecognised tags remain as
        // written.
        foreach (var r in Parse(source)) sb.Append(r.text);
        return sb.ToString();
    }

    /// <summary>
    /// Returning false must leave the buffer, stack and depth untouched, because the caller then
    /// keeps the tag as text; values are therefore checked before flushing.
    /// </summary>
    private static bool TryTag(string tag, Stack<Color> colors, ref int boldDepth, out int sprite, Action flush)
    {
        sprite = -1;
        var lower = tag.ToLowerInvariant();
        if (lower == "b") { flush(); boldDepth++; return true; }
        // An unmatched closing tag is swallowed without taking the depth below zero.
        if (lower == "/b") { flush(); if (boldDepth > 0) boldDepth--; return true; }
        if (lower == "/color") { flush(); if (colors.Count > 0) colors.Pop(); return true; }
        if (lower.StartsWith("color=", StringComparison.Ordinal))
        {
            var value = tag.Substring(6).Trim('"', '\'', ' ');
            var c = Color.FromHex(value) ?? Named(value);
            if (c == null) return false;
            flush();
            colors.Push(c.Value);
            return true;
        }
        if (lower.StartsWith("sprite=", StringComparison.Ordinal))
        {
            var value = tag.Substring(7).Trim('"', '\'', ' ');
            // Negative numbers are refused because -1 marks a run as text.
            if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n < 0) return false;
            flush();
            sprite = n;
            return true;
        }
        return false;
    }

    private static Color? Named(string name) => name.ToLowerInvariant() switch
    {
        "white" => Color.white,
        "black" => Color.black,
        "red" => Color.red,
        "green" => Color.green,
        "blue" => Color.blue,
        "yellow" => Color.yellow,
        "orange" => new Color(1f, 0.55f, 0f),
        "grey" or "gray" => Color.gray,
        _ => null,
    };
}
