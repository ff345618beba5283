using Engine.Audio;
using Engine.Storage;

namespace Kesh;

/// <summary>
/// Plays sound units: music on the single music source, effects on a free source of the effect pool. Its
/// settings keep the music and effects switches and levels and apply them to the mixer.
/// </summary>
public sealed class Sound : Initializable
{
    public enum Channel { Music = 0, SFX = 1 }

    public const string MusicGroup = "Music", SfxGroup = "SFX";
    public const string MusicVolume = "musicVolume", SfxVolume = "sfxVolume";
    public const string MusicLevel = "musicLevel", SfxLevel = "sfxLevel";

    internal AudioMixer _audioMixer;
    internal AudioStack _sfxAudioStack;
    internal AudioMixerGroup _sfxGroup;
    internal AudioSource _musicAudioSource;

    public static Sound instance { get; private set; }

    public AudioMixer audioMixer => _audioMixer;
    public AudioSource musicAudioSource => _musicAudioSource;
    public AudioStack sfxAudioStack => _sfxAudioStack;

    public override void Initialize()
    {
        instance = this;
        _sfxGroup = FirstGroup(SfxGroup);
        // The music source stands apart from the effect pool, so an effect can never take it over.
        _musicAudioSource = _sfxAudioStack.gameObject.Add(new AudioSource());
        _musicAudioSource.outputAudioMixerGroup = FirstGroup(MusicGroup);
        Settings.Apply();
        InitCompleted();
    }

    /// <summary>Plays the unit and returns the source it plays on; nothing (null) before the sound is set up.</summary>
    public static AudioSource Play(SoundUnit soundUnit)
    {
        if (soundUnit == null || instance == null || !instance.initialized) return null;
        var sfx = soundUnit.channel == Channel.SFX;
        var source = sfx ? instance._sfxAudioStack.GetAudioSource() : instance._musicAudioSource;
        source.clip = soundUnit.audioClip;
        if (sfx) source.outputAudioMixerGroup = instance._sfxGroup;
        source.volume = soundUnit.volume;
        source.loop = soundUnit.playType == SoundUnit.PlayType.Loop;
        source.pitch = soundUnit.pitch;
        // A one-shot draws its clip again: with random clips it is a draw of its own.
        if (soundUnit.playType == SoundUnit.PlayType.OneShot) source.PlayOneShot(soundUnit.audioClip);
        else source.Play();
        return source;
    }

    private AudioMixerGroup FirstGroup(string path)
    {
        var groups = _audioMixer?.FindMatchingGroups(path);
        if (groups == null || groups.Length == 0)
            throw new InvalidOperationException($"The sound mixer \"{_audioMixer?.name}\" has no group \"{path}\"; it needs the groups \"{MusicGroup}\" and \"{SfxGroup}\".");
        return groups[0];
    }

    internal static void ResetStatics() => instance = null;

    /// <summary>
    /// The music and effects switches (0 dB on, -80 dB off) and levels, kept in the preference store; a
    /// switch or level set before the sound exists is stored and applied when it starts.
    /// </summary>
    public static class Settings
    {
        private const string MusicKey = "Music", SfxKey = "Sound";
        private const string MusicLevelKey = "MusicLevel", SfxLevelKey = "SoundLevel";
        public const float OnDb = 0f, OffDb = AudioMixer.SilenceDb;

        public static bool musicEnabled
        {
            get => PlayerPrefs.GetInt(MusicKey, 1) != 0;
            set => SetSwitch(MusicVolume, MusicKey, value);
        }

        public static bool sfxEnabled
        {
            get => PlayerPrefs.GetInt(SfxKey, 1) != 0;
            set => SetSwitch(SfxVolume, SfxKey, value);
        }

        /// <summary>The music slider, 0..1, on top of the switch.</summary>
        public static float musicLevel
        {
            get => GetLevel(MusicLevelKey);
            set => SetLevel(MusicLevel, MusicLevelKey, value);
        }

        /// <summary>The effects slider, 0..1, on top of the switch.</summary>
        public static float sfxLevel
        {
            get => GetLevel(SfxLevelKey);
            set => SetLevel(SfxLevel, SfxLevelKey, value);
        }

        public static bool Enabled(Channel channel) => channel == Channel.Music ? musicEnabled : sfxEnabled;

        public static void SetEnabled(Channel channel, bool value)
        {
            if (channel == Channel.Music) musicEnabled = value;
            else sfxEnabled = value;
        }

        public static float Level(Channel channel) => channel == Channel.Music ? musicLevel : sfxLevel;

        public static void SetLevel(Channel channel, float value)
        {
            if (channel == Channel.Music) musicLevel = value;
            else sfxLevel = value;
        }

        /// <summary>
        /// Puts the stored switches (effects, then music) and levels on the mixer; the store is only read, so
        /// starting the sound writes no preference file.
        /// </summary>
        public static void Apply()
        {
            Mix(SfxVolume, SwitchDb(sfxEnabled));
            Mix(MusicVolume, SwitchDb(musicEnabled));
            Mix(MusicLevel, AudioMixer.GainToDb(musicLevel));
            Mix(SfxLevel, AudioMixer.GainToDb(sfxLevel));
        }

        private static void SetSwitch(string parameter, string key, bool value)
        {
            Mix(parameter, SwitchDb(value));
            PlayerPrefs.SetInt(key, value ? 1 : 0);
            PlayerPrefs.Save();
        }

        private static float SwitchDb(bool on) => on ? OnDb : OffDb;

        // Kept in whole percent: the preference store holds strings and integers.
        private static float GetLevel(string key) => Math.Clamp(PlayerPrefs.GetInt(key, 100), 0, 100) / 100f;

        private static void SetLevel(string parameter, string key, float value)
        {
            var percent = (int)MathF.Round(Math.Clamp(float.IsNaN(value) ? 1f : value, 0f, 1f) * 100f);
            Mix(parameter, AudioMixer.GainToDb(percent / 100f));
            PlayerPrefs.SetInt(key, percent);
            PlayerPrefs.Save();
        }

        private static void Mix(string parameter, float db) => instance?._audioMixer?.SetFloat(parameter, db);
    }
}
