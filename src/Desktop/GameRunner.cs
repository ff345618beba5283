using System.Numerics;
using Desktop.Audio;
using Desktop.Rendering;
using Engine;
using Engine.Storage;
using Raylib_cs;

namespace Desktop;

/// <summary>Runs the game in a window or headless, with an optional script, until it is closed or told to quit.</summary>
internal sealed class GameRunner
{
    private const float HeadlessFrame = 1f / 60f;
    /// <summary>How long an open window stays blank for a boot still running before it shows the boot screen instead.</summary>
    private static readonly TimeSpan BootScreenAfter = TimeSpan.FromMilliseconds(250);
    private readonly LaunchOptions _options;
    private readonly LogFile _log;
    private readonly ScriptDriver _script;
    private readonly string _dataDir;
    private readonly Preferences _prefs;
    private bool _focused = true;
    private int _captureFailures;
    private readonly PointerQueue _buttons = new();

    public GameRunner(LaunchOptions options, LogFile log, string dataDir, ScriptDriver script)
    {
        _options = options;
        _log = log;
        _dataDir = dataDir;
        _script = script;
        // Read before the window opens: it holds the window's size, place and full screen.
        _prefs = new Preferences(Path.Combine(_dataDir, "preferences.json"));
    }

    /// <summary>Sets the world up and boots the game (shared by the window and headless runs).</summary>
    private void Boot(int width, int height)
    {
        // Setting the console up (its encoding, the culture data) takes a worker some 20 ms beside the boot.
        var dataDir = _dataDir;
        _announced = Task.Run(() => Console.WriteLine("Data folder: " + dataDir));
        World.Reset();
        Screen.SetSize(width, height);
        Debug.onMessage += _log.Write;
        World.onException += (e, where) => _log.Write(LogLevel.Exception, where + ": " + e);
        Rng.Seed(_options.seed ?? System.Environment.TickCount);
        GameSession.Start(_prefs, new DesktopPortalPage(), _options.testBuild, _options.language, _options.noTutorial);
        Services.DesktopServices.Install(_dataDir);
        Scenes.sceneLoaded += index =>
        {
            if (index != GameScene.Index) return;
            _gameSceneLoaded = true;
            BootTimeline.Mark("booted");
        };
    }

    private bool _gameSceneLoaded, _answering;
    private Task _announced = Task.CompletedTask;

    /// <summary>
    /// Logs, once, how long the program took to show a frame of the game scene that answered input: the frame
    /// that loads the scene still read its input for the boot screen, so the first such frame is the next one.
    /// </summary>
    private void FrameDone(bool ranInGameScene)
    {
        if (!ranInGameScene || _answering) return;
        _answering = true;
        BootTimeline.Mark("first_frame");
        Debug.Log($"The game scene answers input {BootTimeline.At("first_frame"):0} ms after the program started ({BootTimeline.Line()}).");
        // The sound is made now, so that it does not compete with the start for the processor.
        AudioDevice.RenderClips();
        _options.onInteractive?.Invoke();
    }

    public int Run() => _options.headless ? RunHeadless() : RunWindow();

    private int RunHeadless()
    {
        Boot(1280, 720);
        AudioDevice.ReportSilence(AudioDevice.HeadlessMessage);
        var noted = false;
        while (true)
        {
            var shot = _script?.BeforeFrame();
            if (shot != null) Debug.Log("Script: no window in a headless run, screenshot " + shot + " skipped.");
            if (_options.screenshotAt is { } at && Time.unscaledTime >= at)
            {
                if (!noted) Debug.Log("No window in a headless run, screenshot " + _options.screenshot + " skipped.");
                break;
            }
            if (_script != null && (_script.quit || _script.finished)) break;
            if (Kesh.Startup.failure != null)
            {
                Console.Error.WriteLine("The game cannot start: " + Kesh.Startup.failure);
                break;
            }
            var inGameScene = _gameSceneLoaded;
            World.Frame(HeadlessFrame);
            Input.EndFrame();
            FrameDone(inGameScene);
            if (_answering && _options.quitWhenInteractive) break;
            noted = true;
            if (_script == null && _options.screenshotAt == null && Time.unscaledTime > 3600f) break;
        }
        return Finish();
    }

    private int RunWindow()
    {
        if (!DisplayCheck.Available(out var why)) return DisplayCheck.NoWindow(why);
        var window = new WindowSettings(_prefs);
        window.Read();
        if (_options.fullscreen) Screen.fullScreen = true;
        // The game boots on a worker while this thread opens the window and its graphics context, which
        // takes about as long; the world is this thread's again once the worker has stopped.
        var booting = new BootThread(() => BootAhead(window.width, window.height));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (Screen.vSync ? ConfigFlags.VSyncHint : 0) | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(window.width, window.height, "Convoy Defence");
        BootTimeline.Mark("window");
        if (!Raylib.IsWindowReady())
        {
            // The boot went ahead meanwhile: let it stop and what it saved reach the disk.
            TakeOverFrom(booting);
            PlayerPrefs.store.WaitForWrites();
            return DisplayCheck.NoWindow("the window could not be opened");
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);
        window.ApplyToNewWindow();
        var buttonsPerFrame = !NativeMouseButtons.Install(_buttons);
        Fonts.Load(DataFolder.Content());
        BootTimeline.Mark("fonts");
        // A boot about to end is let end on its thread: played here, its frames would wait for the display.
        booting.Wait(BootScreenAfter);
        TakeOverFrom(booting);
        if (buttonsPerFrame) Debug.Log("Mouse buttons are read once a frame; a press and release within one frame may be missed.");
        var world = new WorldRenderer();
        var ui = new UiRenderer();
        var quit = false;
        while (!quit && !Raylib.WindowShouldClose())
        {
            Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            string shot = null;
            if (_script != null) shot = _script.BeforeFrame();
            else FeedInput();
            HandleWindowKeys();
            window.Update();
            HandleFocus();
            var dt = Math.Min(Raylib.GetFrameTime(), 0.25f);
            var inGameScene = _gameSceneLoaded;
            World.Frame(dt);
            Input.EndFrame();
            AudioDevice.Update();

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Painter.ToRaylib(Camera.main?.backgroundColor ?? Palette.Night));
            Rlgl.DisableBackfaceCulling();
            world.Draw();
            ui.Draw();
            if (shot != null) Capture(shot);
            if (inGameScene && !_answering && _options.firstAnswerShot != null) Capture(_options.firstAnswerShot);
            if (_options.screenshotAt is { } at && Time.unscaledTime >= at)
            {
                Capture(_options.screenshot);
                quit = true;
            }

            Raylib.EndDrawing();
            FrameDone(inGameScene);
            if (_script != null && _script.quit) quit = true;
            if (_answering && _options.quitWhenInteractive) quit = true;
        }
        window.Remember();
        var code = Finish();
        AudioDevice.Close();
        Raylib.CloseWindow();
        return code;
    }

    private volatile bool _windowReady;

    /// <summary>
    /// Boots the game and plays its frames until one has run in the built game scene, or until the window has
    /// waited long enough and shows the rest of the boot itself (a slow service), or the boot failed.
    /// </summary>
    private void BootAhead(int width, int height)
    {
        // Further workers meanwhile make the fonts' glyphs, the main screen's costliest picture and the code the
        // first drawn frame would compile, and open the sound device.
        var openAudio = AudioDevice.OpenInBackground();
        _ = Task.Run(FirstFrameWarmup.Run);
        Fonts.Prepare(DataFolder.Content());
        StoreIcons.PaintMainScreenInBackground();
        Boot(width, height);
        // The lobby theme is needed first, on the main screen; the battle theme not before a battle.
        AudioDevice.Open([GameMusic.lobby, .. GameClips.effects, GameMusic.battle], openAudio);
        // The graphics library is loaded by now (the sound device is part of it).
        NativeMouseButtons.FindInBackground();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var last = TimeSpan.Zero;
        var inGameScene = false;
        // Up to the frame that builds the game scene and one more in it, whose first updates are costly too.
        while (!inGameScene && !_windowReady && Kesh.Startup.failure == null)
        {
            inGameScene = _gameSceneLoaded;
            var now = clock.Elapsed;
            World.Frame((float)Math.Min((now - last).TotalSeconds, 0.25));
            last = now;
            Input.EndFrame();
        }
        if (_gameSceneLoaded) PaintAhead.ShownSprites();
    }

    /// <summary>Tells the booting worker to stop after its frame and waits for it; its failure is this thread's.</summary>
    private void TakeOverFrom(BootThread booting)
    {
        _windowReady = true;
        booting.Join();
    }

    private int Finish()
    {
        World.SendApplicationQuit();
        World.Flush();
        // The last commit is written before the program ends, and the data folder was named.
        PlayerPrefs.store.WaitForWrites();
        _announced.Wait();
        var failures = (_script?.failures.Count ?? 0) + _captureFailures;
        if (failures > 0) Console.Error.WriteLine(failures + " script check(s) failed; see " + _log.path);
        if (_log.exceptionCount > 0) Console.Error.WriteLine(_log.exceptionCount + " exception(s) were logged; see " + _log.path);
        return failures > 0 || _log.exceptionCount > 0 ? 1 : 0;
    }

    private void FeedInput()
    {
        var m = Raylib.GetMousePosition();
        var at = new Vector2(m.X, Screen.height - m.Y);
        if (NativeMouseButtons.active)
        {
            var (pressed, released, releasedFirst) = _buttons.TakeFrame();
            Input.SetPointerEvents(at, pressed, released, releasedFirst, Raylib.GetMouseWheelMove());
        }
        else Input.SetPointer(at, Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMouseWheelMove());
        Input.SetSecondaryButton(Raylib.IsMouseButtonDown(MouseButton.Right));
        foreach (var (game, window) in KeyMap.Keys) Input.SetKey(game, Raylib.IsKeyDown(window));
    }

    private static void HandleWindowKeys()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        // Kept as the player's setting; the window settings apply it to the window.
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
        {
            Settings.fullScreen = !Screen.fullScreen;
        }
    }

    private void HandleFocus()
    {
        var focused = Raylib.IsWindowFocused();
        if (focused == _focused) return;
        _focused = focused;
        World.SendApplicationFocus(focused);
        World.SendApplicationPause(!focused);
    }

    /// <summary>A picture that cannot be written is a failed check, not a crash.</summary>
    private void Capture(string file)
    {
        // The batch is still pending inside the frame; draw it so the picture holds everything.
        Rlgl.DrawRenderBatchActive();
        string full;
        try
        {
            full = Path.GetFullPath(file);
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            if (Directory.Exists(full)) throw new IOException(full + " is a folder");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            CaptureFailed("the screenshot " + file + " cannot be written: " + e.Message);
            return;
        }
        var image = Raylib.LoadImageFromScreen();
        var written = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (written) Debug.Log("Screenshot written to " + full);
        else CaptureFailed("the screenshot " + full + " could not be written.");
    }

    private void CaptureFailed(string message)
    {
        if (_script != null) _script.Fail(message);
        else
        {
            _captureFailures++;
            Debug.LogError(message);
        }
    }
}
