namespace Desktop;

/// <summary>The window needs a display; without one the program says so instead of crashing inside the graphics library.</summary>
internal static class DisplayCheck
{
    /// <summary>The exit code of a run that needed a display and had none.</summary>
    public const int NoDisplayExitCode = 69;

    /// <summary>On Linux and the BSDs a window needs an X or Wayland display named in the environment.</summary>
    public static bool Available(out string why)
    {
        why = null;
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        if (!string.IsNullOrEmpty(System.Environment.GetEnvironmentVariable("DISPLAY")) ||
            !string.IsNullOrEmpty(System.Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return true;
        why = "no display was found (neither DISPLAY nor WAYLAND_DISPLAY is set)";
        return false;
    }

    public static int NoWindow(string why)
    {
        Console.Error.WriteLine("The game window needs a display: " + why + ". Run it on a desktop, or add --headless to play without a window.");
        return NoDisplayExitCode;
    }
}
