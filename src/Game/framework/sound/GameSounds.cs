using System.Numerics;
using Engine.Audio;
using Kesh;

/// <summary>
/// The game's sounds as the events trigger them: which clip, how loud and how varied. Volumes are balanced
/// against each other here; the player's switches and sliders act on top.
/// </summary>
public static class GameSounds
{
    /// <summary>Headroom for the effects: a heavy moment of the fight stacks many of them on the music.</summary>
    private const float EffectsLevel = 0.8f;

    public static readonly SoundUnit lobbyTheme = Music(GameMusic.lobby, 0.55f);
    public static readonly SoundUnit battleTheme = Music(GameMusic.battle, 0.5f);

    public static readonly SoundCue pistol = Cue(GameClips.pistol, 0.32f, 0.06f, 0.04f);
    public static readonly SoundCue rifle = Cue(GameClips.rifle, 0.32f, 0.05f, 0.04f);
    public static readonly SoundCue shotgun = Cue(GameClips.shotgun, 0.4f, 0.05f, 0.06f);
    public static readonly SoundCue sniper = Cue(GameClips.sniper, 0.45f, 0.03f, 0.05f);
    public static readonly SoundCue minigun = Cue(GameClips.minigun, 0.24f, 0.08f, 0.05f);
    public static readonly SoundCue cannon = Cue(GameClips.cannon, 0.6f, 0.04f, 0.1f);
    public static readonly SoundCue launcher = Cue(GameClips.launcher, 0.4f, 0.06f, 0.06f);
    /// <summary>The enemy gunner's rifle, lower and duller than the heroes' guns.</summary>
    public static readonly SoundCue enemyRifle = Cue(GameClips.rifle, 0.22f, 0.05f, 0.06f, pitch: 0.8f);
    public static readonly SoundCue enemyThrow = Cue(GameClips.launcher, 0.25f, 0.05f, 0.1f, pitch: 0.75f);

    public static readonly SoundCue explosion = Cue(GameClips.explosion, 0.55f, 0.1f, 0.06f);
    public static readonly SoundCue bigExplosion = Cue(GameClips.explosion, 0.75f, 0.05f, 0.08f, pitch: 0.78f);
    public static readonly SoundCue freeze = Cue(GameClips.freeze, 0.45f, 0.05f, 0.2f);
    public static readonly SoundCue bulletHit = new(new SoundUnit
    {
        _channel = Sound.Channel.SFX, _playType = SoundUnit.PlayType.OneShot, _useRandomAudioClip = true,
        _randomAudioClips = { GameClips.bulletHit, GameClips.bulletHit2 },
        _useRandomVolume = true, _randomVolume = new Vector2(0.14f * EffectsLevel, 0.2f * EffectsLevel), _useRandomPitch = true, _randomPitch = new Vector2(0.9f, 1.15f),
    }, 0.05f);
    public static readonly SoundCue enemyDeath = Cue(GameClips.enemyDeath, 0.35f, 0.15f, 0.05f);
    public static readonly SoundCue vehicleHit = Cue(GameClips.vehicleHit, 0.4f, 0.08f, 0.12f);
    public static readonly SoundCue vehicleSecondLife = Cue(GameClips.vehicleSecondLife, 0.7f, 0f, 1f);

    public static readonly SoundCue buttonClick = Cue(GameClips.buttonClick, 0.45f, 0.03f, 0.03f);
    public static readonly SoundCue coins = Cue(GameClips.coins, 0.55f, 0f, 0.1f);
    public static readonly SoundCue victory = Cue(GameClips.victory, 0.7f, 0f, 0.5f);
    public static readonly SoundCue defeat = Cue(GameClips.defeat, 0.7f, 0f, 0.5f);
    public static readonly SoundCue windowOpen = Cue(GameClips.windowOpen, 0.35f, 0.03f, 0.05f);
    public static readonly SoundCue windowClose = Cue(GameClips.windowClose, 0.35f, 0.03f, 0.05f);
    public static readonly SoundCue abilityReady = Cue(GameClips.abilityReady, 0.45f, 0f, 0.2f);
    public static readonly SoundCue abilityUse = Cue(GameClips.abilityUse, 0.55f, 0.04f, 0.1f);
    public static readonly SoundCue boosterTaken = Cue(GameClips.boosterTaken, 0.55f, 0f, 0.2f);

    /// <summary>The gun class each hero fires; a hero not listed fires a rifle. Read-only, so it never needs resetting.</summary>
    private static readonly System.Collections.ObjectModel.ReadOnlyDictionary<string, SoundCue> _heroShots = new Dictionary<string, SoundCue>()
    {
        [Key_Id.simple_female] = pistol, [Key_Id.simple_male] = pistol, [Key_Id.cop] = pistol, [Key_Id.mechanic] = pistol,
        [Key_Id.uzi_man] = pistol, [Key_Id.sisters] = pistol, [Key_Id.builder] = pistol,
        [Key_Id.war_male] = rifle, [Key_Id.warrior] = rifle, [Key_Id.ussr_girl] = rifle,
        [Key_Id.raider] = shotgun, [Key_Id.lumber] = shotgun,
        [Key_Id.sniper] = sniper,
        [Key_Id.daddy] = launcher, [Key_Id.titan] = launcher,
    }.AsReadOnly();

    public static SoundCue HeroShot(string heroId) => _heroShots.TryGetValue(heroId, out var cue) ? cue : rifle;

    private static SoundUnit Music(AudioClip clip, float volume) => new()
    {
        _channel = Sound.Channel.Music, _playType = SoundUnit.PlayType.Loop, _audioClip = clip, _volume = volume,
    };

    /// <param name="spread">How far volume and pitch wander from play to play (a fraction), so repeats never sound mechanical.</param>
    private static SoundCue Cue(AudioClip clip, float volume, float spread, float minGap, float pitch = 1f)
    {
        var level = volume * EffectsLevel;
        return new SoundCue(new SoundUnit
        {
            _channel = Sound.Channel.SFX, _playType = SoundUnit.PlayType.OneShot, _audioClip = clip, _volume = level, _pitch = pitch,
            _useRandomVolume = spread > 0f, _randomVolume = new Vector2(level * (1f - spread), level),
            _useRandomPitch = spread > 0f, _randomPitch = new Vector2(pitch * (1f - spread), pitch * (1f + spread)),
        }, minGap);
    }
}
