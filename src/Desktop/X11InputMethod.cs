using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// On Linux the window library opens X11's input method with the window, and under a UTF-8 locale that
/// reads and parses the locale's half-megabyte table of compose sequences (dead keys) twice: some 30 ms
/// before the first frame. The game takes no typed text, so unless the player names a table of their own
/// the input method is pointed at an empty one.
/// </summary>
internal static partial class X11InputMethod
{
    private const string ComposeFileVariable = "XCOMPOSEFILE";

    /// <summary>First thing, before any thread of ours runs: the C library's environment is not safe to change beside readers.</summary>
    public static void SkipComposeTable()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // Not through Environment: its copy of the environment is .NET's own, and libX11 reads the C library's.
            SetEnvironment(ComposeFileVariable, "/dev/null", overwrite: 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the C library's setenv the table is read as usual.
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
