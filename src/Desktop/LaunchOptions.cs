/*
 * Turns the argument array into one options object that Launcher and GameRunner then read. Parse
 * walks the arguments left to right, and an option that needs a value takes the next argument
 * through a local function that moves the shared index. A bad argument throws ArgumentException,
 * which Launcher prints before returning exit code 64. When an option is repeated, the last one
 * wins.
 */
using System.Globalization;

namespace Desktop;

/// <summary>The command line, read once at start.</summary>
internal sealed class LaunchOptions
{
    public bool headless, testBuild, fullscreen, help, noTutorial;
    public string dataDir, script, screenshot, language;
    /// <summary>
    /// Compared with Time.unscaledTime, and reaching it ends the run, headless or not. Null sets no
    /// such end.
    /// </summary>
    public float? screenshotAt;
    /// <summary>
    /// Null makes GameRunner seed from the system tick count, so 0 is a real seed and not the same
    /// as none.
    /// </summary>
    public int? seed;
    /// <summary>Not on the command line: the boot benchmark ends the run once the game first answers input.</summary>
    public bool quitWhenInteractive;
    /// <summary>Not on the command line: called right after the first frame that answers input, while the world is live.</summary>
    public Action onInteractive;
    /// <summary>Not on the command line: a picture of that first frame is written here.</summary>
    public string firstAnswerShot;

    public const string Usage = """
        Usage: Desktop [options]
          --headless            run without a window, as fast as it can
          --data-dir DIR        keep saves, settings and logs in DIR
          --script FILE         play an automation script (see README.md)
          --screenshot FILE     write a picture of the game to FILE ...
          --at SECONDS          ... this many seconds after start (default 3), then quit
          --test-build          the test version: cheat panel and tutorial skip
          --no-tutorial         start as a player who has finished the tutorial
          --language ru|en|tr   play in this language
          --fullscreen          start in full screen
          --seed N              seed the game's randomness
          --help                show this text
        """;

    /// <summary>Parses the arguments; throws with a message naming the bad one.</summary>
    public static LaunchOptions Parse(string[] args)
    {
        var o = new LaunchOptions();
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            // Moves i onto the value, so the loop's own i++ then steps past it.
            string Value()
            {
                // Only a double dash marks the next argument as an option: "--data-dir --headless"
                // throws, while "--seed -5" passes -5 on to be parsed.
                if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new ArgumentException("The option " + a + " needs a value.");
                return args[++i];
            }
            switch (a)
            {
                case "--headless": o.headless = true; break;
                case "--test-build": o.testBuild = true; break;
                case "--fullscreen": o.fullscreen = true; break;
                case "--no-tutorial": o.noTutorial = true; break;
                // Parsing goes on after this, so a bad argument later in the line still throws and
                // the usage is not shown.
                case "--help": case "-h": o.help = true; break;
                case "--data-dir": o.dataDir = Value(); break;
                case "--script": o.script = Value(); break;
                case "--screenshot": o.screenshot = Value(); break;
                case "--at":
                    var at = Value();
                    // The invariant culture reads "2.5" the same under every system language. NaN
                    // needs the IsFinite test, since both range comparisons are false for it.
                    if (!float.TryParse(at, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || !float.IsFinite(seconds) || seconds < 0 || seconds > 86400)
                        throw new ArgumentException("--at wants a number of seconds from 0 to 86400, not \"" + at + "\".");
                    o.screenshotAt = seconds;
                    break;
                case "--seed":
                    var s = Value();
                    if (!int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                        throw new ArgumentException("--seed wants a whole number, not \"" + s + "\".");
                    o.seed = seed;
                    break;
                case "--language":
                    // Lowered before the check, so "RU" is accepted and stored as "ru".
                    var lang = Value().ToLowerInvariant();
                    if (lang is not ("ru" or "en" or "tr")) throw new ArgumentException("--language is one of ru, en, tr, not \"" + lang + "\".");
                    o.language = lang;
                    break;
                default: throw new ArgumentException("Unknown option \"" + a + "\". Try --help.");
            }
        }
        // Done after the loop so that --at may stand before or after --screenshot. The null test
        // keeps an explicit 0.
        if (o.screenshot != null && o.screenshotAt == null) o.screenshotAt = 3f;
        return o;
    }
}
