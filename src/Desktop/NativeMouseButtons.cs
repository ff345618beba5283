using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Hears the window's mouse button events as they come, not only the state once a frame: the graphics
/// library keeps just the last state, so a press and release between two frames (a touchpad tap, a fast
/// click) would be lost. On Linux the window library's callback is chained (found by its symbol in the
/// shared library); elsewhere, or when it cannot be found, the once-a-frame state is used.
/// </summary>
internal static unsafe class NativeMouseButtons
{
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _previous;
    private static PointerQueue _queue;

    private static volatile Task<(string library, ulong[] symbols)> _found;

    public static bool active { get; private set; }

    /// <summary>
    /// Starts looking for the callback's symbol on a worker (reading the library's symbol table takes a few
    /// milliseconds), once the graphics library is loaded; <see cref="Install"/> then finds it done.
    /// </summary>
    public static void FindInBackground()
    {
        if (OperatingSystem.IsLinux()) _found = Task.Run(Find);
    }

    /// <summary>After the window is open. False (and nothing changed) when the events cannot be heard.</summary>
    public static bool Install(PointerQueue queue)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            var found = _found;
            _found = null;
            var (library, symbols) = found?.GetAwaiter().GetResult() ?? default;
            // Looked for too early (the library not mapped yet) or not at all: look now.
            if (symbols == null) (library, symbols) = Find();
            if (symbols == null) return false;
            if (!NativeLibrary.TryLoad(library, out var handle) || !NativeLibrary.TryGetExport(handle, "GetWindowHandle", out var exported))
                return false;
            var baseAddress = exported - (nint)symbols[0];
            var setCallback = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(baseAddress + (nint)symbols[1]);
            var window = (nint)Raylib.GetWindowHandle();
            if (window == 0) return false;
            _queue = queue;
            _previous = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setCallback(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
            active = true;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or BadImageFormatException or DllNotFoundException)
        {
            return false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        // Left button: 0; press 1, release 0 (a repeat, 2, is not a new press).
        if (button == 0 && action is 0 or 1) _queue?.Add(action == 1);
        if (_previous != null) _previous(window, button, action, mods);
    }

    private static (string library, ulong[] symbols) Find()
    {
        var library = FindLibrary();
        return library == null ? default : (library, ElfSymbols.Read(library, "GetWindowHandle", "glfwSetMouseButtonCallback"));
    }

    /// <summary>The graphics library as this process mapped it.</summary>
    private static string FindLibrary()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var at = line.IndexOf('/');
            if (at < 0) continue;
            var path = line[at..];
            if (Path.GetFileName(path).StartsWith("libraylib.so", StringComparison.Ordinal)) return path;
        }
        return null;
    }
}
