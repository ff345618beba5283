using System.Numerics;

namespace Desktop;

/// <summary>One checked line of an automation script; the numbers are parsed once, when the file is read.</summary>
internal sealed class ScriptCommand
{
    public int line;
    public string verb;
    /// <summary>A path, a text, a key name or a file, as the verb wants.</summary>
    public string target;
    /// <summary>The text that <c>expect</c> wants to see.</summary>
    public string text;
    public double seconds;
    public int frames;
    /// <summary>Screen pixels from the top-left corner, as in a screenshot.</summary>
    public Vector2 from, to;
}
