using Engine;
using Engine.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// Opens the sound device for the game and, once the program asks (after its first frame), renders the
/// clips in the background, so neither the start nor the first frame waits for them. Without a device the
/// game runs silent, and says so once.
/// </summary>
internal static class AudioDevice
{
    public const string NoDeviceMessage = "No audio device could be opened: the game runs silent.";
    public const string HeadlessMessage = "Headless run: the game runs silent.";

    private static bool _silenceReported;
    private static DesktopAudio _audio;
    private static List<AudioClip> _toRender;

    public static DesktopAudio current => _audio;

    /// <param name="open">Opens the device and answers whether it is ready (the real device unless a test says otherwise).</param>
    /// <param name="clips">Rendered on a worker thread in this order, the first needed first, from <see cref="RenderClips"/> on.</param>
    public static DesktopAudio Open(IEnumerable<AudioClip> clips, Func<bool> open = null)
    {
        Close();
        if (!(open ?? OpenRaylib)())
        {
            ReportSilence(NoDeviceMessage);
            return null;
        }
        _audio = new DesktopAudio();
        AudioOutput.current = _audio;
        _toRender = clips.ToList();
        return _audio;
    }

    /// <summary>
    /// Starts rendering the clips given to <see cref="Open"/> on a worker (once; nothing without a device).
    /// A loop waits silently for its samples; a short clip the frame thread needs sooner is rendered there,
    /// and the worker then finds it done.
    /// </summary>
    public static Task RenderClips()
    {
        var list = _toRender;
        _toRender = null;
        if (list == null) return Task.CompletedTask;
        return Task.Run(() =>
        {
            foreach (var clip in list) clip.GetData();
        });
    }

    /// <summary>Logs, once a run, that nothing will be heard.</summary>
    public static void ReportSilence(string reason)
    {
        AudioOutput.current = null;
        if (_silenceReported) return;
        _silenceReported = true;
        Debug.LogWarning(reason);
    }

    public static void Update() => _audio?.Update();

    public static void Close()
    {
        _toRender = null;
        if (_audio == null) return;
        if (AudioOutput.current == _audio) AudioOutput.current = null;
        Debug.Log($"Sound: {_audio.startedVoices} voices played from {_audio.loadedClips} clips on {_audio.aliases} device sounds.");
        _audio.Dispose();
        _audio = null;
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }

    internal static void ResetForTests() => _silenceReported = false;

    /// <summary>
    /// Starts opening the real device on a worker (probing the sound systems takes the booting thread 5-25 ms)
    /// and gives the opener for <see cref="Open"/>, which waits for it. Nothing else of the graphics library
    /// waits on the sound device.
    /// </summary>
    public static Func<bool> OpenInBackground()
    {
        var opening = Task.Run(OpenRaylib);
        return () => opening.GetAwaiter().GetResult();
    }

    private static bool OpenRaylib()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }
}
