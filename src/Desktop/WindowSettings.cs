using Engine;
using Engine.Storage;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Applies the game's full screen and vsync choices (<see cref="Screen.fullScreen"/>, <see cref="Screen.vSync"/>,
/// kept by <see cref="Settings"/>) to the window, and keeps the window's own size and place in the preferences
/// so the next start opens it as it was left.
/// </summary>
internal sealed class WindowSettings
{
    public const string XKey = "window_x", YKey = "window_y", WidthKey = "window_w", HeightKey = "window_h";
    public const int MinWidth = 640, MinHeight = 360;

    private readonly Preferences _prefs;
    private bool _fullScreen, _vSync;
    private int _x, _y, _width, _height;
    private bool _hasPlace;

    public WindowSettings(Preferences prefs) => _prefs = prefs;

    public int width => _width;
    public int height => _height;

    /// <summary>Before the window opens: the size and place the last run left (or the defaults), and the vsync setting.</summary>
    public void Read()
    {
        // Full screen follows once the settings are read; the window opens windowed at its last size.
        _fullScreen = false;
        _vSync = _prefs.GetInt(Settings.VSyncKey, 1) != 0;
        _width = Math.Max(MinWidth, _prefs.GetInt(WidthKey, Screen.DefaultWidth));
        _height = Math.Max(MinHeight, _prefs.GetInt(HeightKey, Screen.DefaultHeight));
        _hasPlace = _prefs.HasKey(XKey) && _prefs.HasKey(YKey);
        _x = _prefs.GetInt(XKey, 0);
        _y = _prefs.GetInt(YKey, 0);
        Screen.vSync = _vSync;
    }

    /// <summary>Once the window is open: its place (when it still lies on a monitor), full screen and the frame cap.</summary>
    public void ApplyToNewWindow()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var monitorWidth = Raylib.GetMonitorWidth(monitor);
        var monitorHeight = Raylib.GetMonitorHeight(monitor);
        if (monitorWidth > 0 && monitorHeight > 0 && (_width > monitorWidth || _height > monitorHeight))
        {
            _width = Math.Clamp(_width, MinWidth, Math.Max(MinWidth, monitorWidth));
            _height = Math.Clamp(_height, MinHeight, Math.Max(MinHeight, monitorHeight));
            Raylib.SetWindowSize(_width, _height);
        }
        if (_hasPlace && OnSomeMonitor(_x, _y)) Raylib.SetWindowPosition(_x, _y);
        ApplyVSync();
    }

    private static bool OnSomeMonitor(int x, int y)
    {
        for (var m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var at = Raylib.GetMonitorPosition(m);
            if (x >= at.X && y >= at.Y && x < at.X + Raylib.GetMonitorWidth(m) - 40 && y < at.Y + Raylib.GetMonitorHeight(m) - 40) return true;
        }
        return false;
    }

    /// <summary>Each frame: applies a change the game, the keys or the command line asked for, and notes the window's size and place.</summary>
    public void Update()
    {
        if (Screen.fullScreen != _fullScreen)
        {
            _fullScreen = Screen.fullScreen;
            Raylib.ToggleBorderlessWindowed();
        }
        if (Screen.vSync != _vSync)
        {
            _vSync = Screen.vSync;
            ApplyVSync();
        }
        // The windowed size and place only: full screen has its own.
        if (_fullScreen) return;
        var place = Raylib.GetWindowPosition();
        _x = (int)place.X;
        _y = (int)place.Y;
        _width = Raylib.GetScreenWidth();
        _height = Raylib.GetScreenHeight();
    }

    /// <summary>Puts the window's state into the preferences (written with the last commit at quit).</summary>
    public void Remember()
    {
        _prefs.SetInt(WidthKey, _width);
        _prefs.SetInt(HeightKey, _height);
        _prefs.SetInt(XKey, _x);
        _prefs.SetInt(YKey, _y);
    }

    /// <summary>
    /// Vsync on: wait for the display, and cap at its refresh as well, since some drivers (and virtual
    /// displays) ignore the swap interval. Off: as fast as the machine draws.
    /// </summary>
    private void ApplyVSync()
    {
        if (_vSync)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
            var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
            Raylib.SetTargetFPS(refresh > 0 ? refresh : 60);
        }
        else
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            Raylib.SetTargetFPS(0);
        }
    }
}
