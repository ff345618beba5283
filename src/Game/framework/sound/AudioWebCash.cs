using Engine.Audio;

namespace Kesh;

/// <summary>
/// The web build's preloader of audio files: it fetches every listed file once and keeps it by name. Other
/// builds carry their sound inside and load nothing.
/// </summary>
public sealed class AudioWebCash : Initializable
{
    private const string Extension = ".mp3";
    private static readonly Dictionary<string, AudioClip> _cash = new();

    /// <summary>The files to fetch, each with its extension.</summary>
    internal List<string> _cashedClipNames = new();
    /// <summary>Fetches one file of the streaming folder and answers its clip; only the web build has one.</summary>
    internal Action<string, Action<AudioClip>> _requestClip;
    internal string _streamingFolder = "StreamingAssets";
    internal int _loadedClips;

    public static bool available => Environment.platform == Environment.Platform.WebGL;

    public int loadedClips => _loadedClips;

    public override void Initialize()
    {
        if (!available)
        {
            InitCompleted();
            return;
        }
        LoadAllClips(InitCompleted);
    }

    /// <summary>The clip stored under the name (without its extension), or null.</summary>
    public static AudioClip GetClip(string name) => _cash.TryGetValue(name + Extension, out var clip) ? clip : null;

    /// <summary>Fetches every listed file; <paramref name="onComplete"/> runs once the last has arrived, at once when there is none.</summary>
    public void LoadAllClips(Action onComplete)
    {
        if (_cashedClipNames.Count == 0 || _requestClip == null)
        {
            onComplete?.Invoke();
            return;
        }
        _cash.Clear();
        _loadedClips = 0;
        foreach (var name in _cashedClipNames)
        {
            var key = name;
            _requestClip(_streamingFolder + "/" + key, clip =>
            {
                _cash[key] = clip;
                _loadedClips++;
                if (_loadedClips == _cashedClipNames.Count) onComplete?.Invoke();
            });
        }
    }

    internal static void ResetStatics() => _cash.Clear();
}
