/*
 * Builds the sound effects from synthesised tones and filtered noise. Each public clip calls Clip
 * with a name, a length in seconds and a callback; the callback adds its layers to the buffer it
 * is handed, and Clip then levels the sum and fades its edges. Crack, Tail, Hit, Bell and Swoosh
 * are layers shared between clips, placed by a start in seconds. GameSounds gives the clips their
 * playing volume, so the balance between effects is set there, not by the amplitudes here.
 */
using Engine.Audio;
using static Engine.Audio.Synth;

/// <summary>
/// Every effect of the game, made in code: each clip has a fixed length and renders its samples the first
/// time they are needed. The clips never change, so one set serves the whole run.
/// </summary>
public static class GameClips
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so a plain array in this place would be
    /// filled with nulls. Lazy puts the list off until effects is first read, when the clips below
    /// are set. A new clip has to be added here by hand to show up in effects.
    /// </summary>
    private static readonly Lazy<AudioClip[]> _effects = new(() =>
    [
        pistol, rifle, shotgun, sniper, minigun, cannon, launcher, explosion, freeze, bulletHit, bulletHit2, enemyDeath,
        vehicleHit, vehicleSecondLife, buttonClick, coins, victory, defeat, windowOpen, windowClose, abilityReady, abilityUse, boosterTaken,
    ]);

    /// <summary>
    /// The pattern of the guns: a noise snap at time 0, a sine dropping in pitch under it for the
    /// thump, and a quieter tail that starts 0.05 s in, so it does not blur the attack. The tail
    /// ends at 0.17 s, inside the 0.22 s clip.
    /// </summary>
    public static readonly AudioClip pistol = Clip("shot_pistol", 0.22f, b =>
    {
        Crack(b, 0f, 0.045f, 2600f, 0.9f, 11);
        Tone(b, 0f, 0.06f, 210f, 70f, Waveform.Sine, 0.7f, Envelope.Hit(0.035f));
        Tail(b, 0.05f, 0.12f, 1400f, 0.12f, 12);
    });

    public static readonly AudioClip rifle = Clip("shot_rifle", 0.3f, b =>
    {
        Crack(b, 0f, 0.06f, 3200f, 1f, 21);
        Tone(b, 0f, 0.08f, 160f, 55f, Waveform.Sine, 0.85f, Envelope.Hit(0.05f));
        Tone(b, 0f, 0.03f, 900f, 300f, Waveform.Saw, 0.15f, Envelope.Hit(0.015f));
        Tail(b, 0.05f, 0.2f, 1100f, 0.18f, 22);
    });

    public static readonly AudioClip shotgun = Clip("shot_shotgun", 0.45f, b =>
    {
        // The noise gets a buffer of its own because Filter works on a whole buffer: run on b, it
        // would also dull the layers already there. The order is therefore fill, filter, then mix,
        // here and in the other clips with a scratch buffer.
        var blast = Buffer(0.4f);
        NoiseBurst(blast, 0f, 0.02f, 1f, new Envelope(0.001f, 0.09f), 31);
        Filter(blast, FilterKind.LowPass, 5000f, 500f, 0.8f);
        Mix(b, blast, 0);
        Tone(b, 0f, 0.12f, 120f, 45f, Waveform.Sine, 1f, Envelope.Hit(0.08f));
        Tail(b, 0.08f, 0.3f, 800f, 0.2f, 32);
    });

    public static readonly AudioClip sniper = Clip("shot_sniper", 0.8f, b =>
    {
        Crack(b, 0f, 0.05f, 4200f, 1f, 41);
        Tone(b, 0f, 0.1f, 140f, 40f, Waveform.Sine, 1f, Envelope.Hit(0.07f));
        Tone(b, 0.002f, 0.25f, 2400f, 600f, Waveform.Sine, 0.05f, Envelope.Hit(0.12f));
        Tail(b, 0.06f, 0.55f, 700f, 0.25f, 42);
        // Echo comes last so that it repeats the layers above it; a layer added below would stay
        // dry. The tail ends at 0.61 s, which leaves 0.19 s of the clip for the repeats.
        Echo(b, 0.11f, 0.35f, 0.3f);
    });

    public static readonly AudioClip minigun = Clip("shot_minigun", 0.09f, b =>
    {
        Crack(b, 0f, 0.018f, 3600f, 0.8f, 51);
        Tone(b, 0f, 0.03f, 260f, 120f, Waveform.Square, 0.25f, Envelope.Hit(0.015f));
        Tone(b, 0f, 0.03f, 190f, 90f, Waveform.Sine, 0.5f, Envelope.Hit(0.02f));
    });

    public static readonly AudioClip cannon = Clip("shot_cannon", 0.9f, b =>
    {
        Tone(b, 0f, 0.25f, 110f, 32f, Waveform.Sine, 1f, new Envelope(0.002f, 0.2f, 0f, 0.15f));
        Tone(b, 0f, 0.1f, 220f, 60f, Waveform.Triangle, 0.35f, Envelope.Hit(0.06f));
        var blast = Buffer(0.8f);
        NoiseBurst(blast, 0f, 0.03f, 1f, new Envelope(0.001f, 0.22f), 61);
        Filter(blast, FilterKind.LowPass, 3500f, 120f, 0.9f);
        Mix(b, blast, 0, 0.9f);
    });

    /// <summary>A grenade or rocket leaving its tube: a hollow thump and a hiss.</summary>
    public static readonly AudioClip launcher = Clip("shot_launcher", 0.5f, b =>
    {
        Tone(b, 0f, 0.08f, 170f, 70f, Waveform.Sine, 0.9f, Envelope.Hit(0.06f));
        var hiss = Buffer(0.45f);
        NoiseBurst(hiss, 0.01f, 0.15f, 0.5f, new Envelope(0.02f, 0.12f, 0.3f, 0.1f), 71);
        // The band climbs from 900 to 3500 Hz, the opposite way to the guns' falling filters,
        // which makes this a hiss and not a blast.
        Filter(hiss, FilterKind.BandPass, 900f, 3500f, 1.5f);
        Mix(b, hiss, 0);
    });

    /// <summary>
    /// The crackle loop at the end runs from 0.08 s to about 0.67 s, and its i % 3 term shifts the
    /// bursts off an even beat. Its amplitude falls from 0.22 to 0.06 and would reach zero at i =
    /// 11, so a longer loop needs a smaller step. Its seeds, 82 to 90, lie between the roar's 81
    /// and the 91 used by freeze.
    /// </summary>
    public static readonly AudioClip explosion = Clip("explosion", 1.3f, b =>
    {
        Tone(b, 0f, 0.35f, 80f, 28f, Waveform.Sine, 1f, new Envelope(0.004f, 0.3f, 0f, 0.2f));
        var roar = Buffer(1.25f);
        NoiseBurst(roar, 0f, 0.08f, 1f, new Envelope(0.003f, 0.35f, 0f, 0.3f), 81);
        Filter(roar, FilterKind.LowPass, 4000f, 90f, 1.1f);
        Mix(b, roar, 0, 1.1f);
        // Debris crackle falling off after the blast.
        for (var i = 0; i < 9; i++) Crack(b, 0.08f + i * 0.07f + (i % 3) * 0.013f, 0.008f, 2500f + i * 180f, 0.22f - i * 0.02f, (uint)(82 + i));
    });

    public static readonly AudioClip freeze = Clip("freeze", 0.9f, b =>
    {
        // MIDI note numbers, which Note turns into hertz. They enter 0.045 s apart, the last at
        // 0.135 s, and ring over one another as a chord.
        var notes = new[] { 88f, 95f, 100f, 107f };
        for (var i = 0; i < notes.Length; i++)
            Tone(b, i * 0.045f, 0.05f, Note(notes[i]), Note(notes[i]), Waveform.Sine, 0.28f, new Envelope(0.003f, 0.25f, 0f, 0.2f), detuneCents: 14f);
        var air = Buffer(0.85f);
        NoiseBurst(air, 0f, 0.3f, 0.4f, new Envelope(0.05f, 0.2f, 0.4f, 0.15f), 91);
        Filter(air, FilterKind.HighPass, 3000f, 7000f, 0.9f);
        Mix(b, air, 0);
        Tone(b, 0f, 0.25f, 600f, 1500f, Waveform.Triangle, 0.12f, new Envelope(0.02f, 0.2f, 0.3f, 0.1f));
    });

    /// <summary>
    /// Two takes of one impact, differing in band, thud and seed; GameSounds.bulletHit picks
    /// between them at random, so rapid hits do not repeat one sample.
    /// </summary>
    public static readonly AudioClip bulletHit = Clip("bullet_hit", 0.12f, b => Hit(b, 1900f, 300f, 101));
    public static readonly AudioClip bulletHit2 = Clip("bullet_hit_2", 0.12f, b => Hit(b, 2500f, 360f, 102));

    public static readonly AudioClip enemyDeath = Clip("enemy_death", 0.45f, b =>
    {
        var body = Buffer(0.42f);
        // Drawn into body and not into b, so that the closing low-pass softens the square wave's
        // edge without touching the puff.
        Tone(body, 0f, 0.22f, 420f, 110f, Waveform.Square, 0.6f, new Envelope(0.004f, 0.12f, 0.2f, 0.08f), detuneCents: 18f);
        Filter(body, FilterKind.LowPass, 2500f, 400f, 1.6f);
        Mix(b, body, 0);
        var puff = Buffer(0.3f);
        NoiseBurst(puff, 0f, 0.04f, 0.6f, new Envelope(0.002f, 0.08f), 111);
        Filter(puff, FilterKind.LowPass, 1800f, 300f);
        Mix(b, puff, 0);
    });

    /// <summary>A metal clank: inharmonic partials ringing off the armour.</summary>
    public static readonly AudioClip vehicleHit = Clip("vehicle_hit", 0.55f, b =>
    {
        // Ratio to the 190 Hz base, amplitude and decay. The second partial, for example, sounds
        // at 190 * 2.76 = 524 Hz. Higher partials are weaker and die sooner; whole-number ratios
        // would fuse into a musical note and lose the clank.
        var partials = new[] { (1f, 0.5f, 0.18f), (2.76f, 0.3f, 0.1f), (5.4f, 0.18f, 0.06f), (8.93f, 0.1f, 0.035f) };
        foreach (var (ratio, amp, decay) in partials)
            Tone(b, 0f, 0f, 190f * ratio, 190f * ratio, Waveform.Sine, amp, Envelope.Hit(decay));
        Tone(b, 0f, 0.05f, 120f, 50f, Waveform.Sine, 0.7f, Envelope.Hit(0.05f));
        Crack(b, 0f, 0.015f, 3000f, 0.5f, 121);
    });

    /// <summary>The vehicle shrugging off a lethal hit: an alarm swell and a rising shimmer.</summary>
    public static readonly AudioClip vehicleSecondLife = Clip("vehicle_second_life", 1.2f, b =>
    {
        var horn = Buffer(1.1f);
        // Slides up an octave, from note 57 to 69, while the filter below opens from 600 to 3000
        // Hz. The chord that follows starts on the same 69, so the two should be transposed
        // together.
        Tone(horn, 0f, 0.5f, Note(57), Note(69), Waveform.Saw, 0.5f, new Envelope(0.03f, 0.4f, 0.6f, 0.2f), detuneCents: 12f);
        Filter(horn, FilterKind.LowPass, 600f, 3000f, 1.2f);
        Mix(b, horn, 0);
        var chord = new[] { 69f, 73f, 76f, 81f };
        for (var i = 0; i < chord.Length; i++)
            Tone(b, 0.35f + i * 0.06f, 0.2f, Note(chord[i]), Note(chord[i]), Waveform.Triangle, 0.25f, new Envelope(0.005f, 0.3f, 0.2f, 0.25f));
        Echo(b, 0.09f, 0.3f, 0.25f);
    });

    public static readonly AudioClip buttonClick = Clip("button_click", 0.07f, b =>
    {
        Tone(b, 0f, 0.02f, 1400f, 850f, Waveform.Sine, 0.6f, Envelope.Hit(0.012f));
        Tone(b, 0f, 0.01f, 3000f, 3000f, Waveform.Triangle, 0.12f, Envelope.Hit(0.004f));
    });

    public static readonly AudioClip coins = Clip("coins", 0.75f, b =>
    {
        // The three strikes overlap, as each bell rings on well past the next one's start.
        Bell(b, 0f, Note(83), 0.45f);
        Bell(b, 0.09f, Note(88), 0.5f);
        Bell(b, 0.2f, Note(95), 0.3f);
        var jingle = Buffer(0.5f);
        NoiseBurst(jingle, 0f, 0.05f, 0.25f, new Envelope(0.002f, 0.12f), 131);
        Filter(jingle, FilterKind.HighPass, 6000f, 6000f);
        Mix(b, jingle, 0);
    });

    public static readonly AudioClip victory = Clip("victory", 2.2f, b =>
    {
        (float note, float at, float held)[] fanfare = [(60, 0f, 0.12f), (64, 0.14f, 0.12f), (67, 0.28f, 0.12f), (72, 0.42f, 0.6f)];
        // Fanfare and closing chord share this buffer so that one filter shapes them as a single
        // section. The chord, the first bell and the low thump all start at 0.42 s, the moment of
        // the fanfare's last note; if that note moves, they have to move with it.
        var brass = Buffer(2.15f);
        foreach (var (note, at, held) in fanfare)
            Tone(brass, at, held, Note(note), Note(note), Waveform.Saw, 0.4f, new Envelope(0.015f, 0.2f, 0.6f, 0.15f), detuneCents: 10f, vibratoHz: 5.5f, vibratoCents: 12f);
        foreach (var note in new[] { 48f, 55f, 64f, 67f, 72f })
            Tone(brass, 0.42f, 0.9f, Note(note), Note(note), Waveform.Saw, 0.16f, new Envelope(0.03f, 0.5f, 0.5f, 0.4f), detuneCents: 14f);
        Filter(brass, FilterKind.LowPass, 2600f, 1400f, 0.9f);
        Mix(b, brass, 0);
        Bell(b, 0.42f, Note(84), 0.25f);
        Bell(b, 0.56f, Note(91), 0.2f);
        Tone(b, 0.42f, 0.1f, 110f, 40f, Waveform.Sine, 0.5f, Envelope.Hit(0.2f));
        Echo(b, 0.16f, 0.3f, 0.25f);
    });

    public static readonly AudioClip defeat = Clip("defeat", 2.4f, b =>
    {
        (float note, float at, float held)[] fall = [(67, 0f, 0.3f), (66, 0.34f, 0.3f), (65, 0.68f, 0.3f), (64, 1.02f, 0.8f)];
        // The lead steps down by semitones, 67 to 64, every 0.34 s. Its last note falls at 1.02 s,
        // where the minor chord and the low thud below also enter, so these times belong together.
        var lead = Buffer(2.35f);
        foreach (var (note, at, held) in fall)
            Tone(lead, at, held, Note(note), Note(note), Waveform.Triangle, 0.45f, new Envelope(0.02f, 0.3f, 0.6f, 0.2f), vibratoHz: 4.5f, vibratoCents: 18f);
        foreach (var note in new[] { 40f, 47f, 52f, 55f })
            Tone(lead, 1.02f, 0.9f, Note(note), Note(note), Waveform.Saw, 0.12f, new Envelope(0.05f, 0.6f, 0.4f, 0.4f), detuneCents: 16f);
        Filter(lead, FilterKind.LowPass, 1800f, 600f, 0.8f);
        Mix(b, lead, 0);
        Tone(b, 1.02f, 0.3f, 70f, 35f, Waveform.Sine, 0.5f, Envelope.Hit(0.3f));
        Echo(b, 0.2f, 0.3f, 0.2f);
    });

    /// <summary>
    /// Opening sweeps the noise upwards and plucks a higher note; closing sweeps down to a lower
    /// one, so the two can be told apart by direction.
    /// </summary>
    public static readonly AudioClip windowOpen = Clip("window_open", 0.22f, b => Swoosh(b, 500f, 3500f, 141, Note(79)));
    public static readonly AudioClip windowClose = Clip("window_close", 0.2f, b => Swoosh(b, 3000f, 450f, 151, Note(72)));

    public static readonly AudioClip abilityReady = Clip("ability_ready", 0.8f, b =>
    {
        var notes = new[] { 76f, 79f, 84f, 88f };
        for (var i = 0; i < notes.Length; i++) Bell(b, i * 0.06f, Note(notes[i]), 0.28f);
        Echo(b, 0.08f, 0.3f, 0.25f);
    });

    public static readonly AudioClip abilityUse = Clip("ability_use", 0.7f, b =>
    {
        var whoosh = Buffer(0.65f);
        NoiseBurst(whoosh, 0f, 0.18f, 0.7f, new Envelope(0.06f, 0.15f, 0.5f, 0.12f), 161);
        Filter(whoosh, FilterKind.BandPass, 400f, 4000f, 2f);
        Mix(b, whoosh, 0);
        // The thump and the octave slide wait until 0.15 s, so the whoosh is heard leading into
        // them.
        Tone(b, 0.15f, 0.12f, 160f, 50f, Waveform.Sine, 0.9f, Envelope.Hit(0.12f));
        Tone(b, 0.15f, 0.2f, Note(64), Note(76), Waveform.Square, 0.12f, new Envelope(0.01f, 0.15f, 0.3f, 0.1f));
    });

    public static readonly AudioClip boosterTaken = Clip("booster_taken", 0.8f, b =>
    {
        var rise = Buffer(0.75f);
        Tone(rise, 0f, 0.35f, 300f, 1200f, Waveform.Square, 0.35f, new Envelope(0.01f, 0.3f, 0.6f, 0.15f), detuneCents: 15f, vibratoHz: 14f, vibratoCents: 40f);
        Filter(rise, FilterKind.LowPass, 1500f, 5000f, 1f);
        Mix(b, rise, 0);
        var notes = new[] { 72f, 76f, 79f, 84f };
        // The bells start at 0.3 s, before the rising tone's 0.35 s hold is over, so the rise runs
        // into them without a gap.
        for (var i = 0; i < notes.Length; i++) Bell(b, 0.3f + i * 0.05f, Note(notes[i]), 0.22f);
    });

    /// <summary>Every effect clip, once each.</summary>
    public static IReadOnlyList<AudioClip> effects => _effects.Value;

    /// <summary>
    /// The same seconds value sizes both the declared clip and its buffer. The callback returns
    /// nothing: it must add to the array it is given.
    /// </summary>
    private static AudioClip Clip(string name, float seconds, Action<float[]> compose) => new(name, Rate, Samples(seconds), () =>
    {
        var buffer = Buffer(seconds);
        compose(buffer);
        // Peaks round off before the ceiling, so no effect ever clips.
        Synth.Normalize(buffer, 1.15f);
        // Levelling first gives the saturation the same drive however loud the layers add up;
        // levelling again sets the final peak. Only the ratios between a clip's amplitudes
        // therefore count: doubling them all changes nothing.
        Saturate(buffer, 1.2f);
        Synth.Normalize(buffer, 0.89f);
        // Layers may be cut off by the end of the clip, and without the fade that cut would click.
        FadeEdges(buffer);
        return buffer;
    });

    /// <summary>The bright snap of a shot: a burst of noise through a band around <paramref name="band"/>.</summary>
    private static void Crack(float[] b, float at, float decay, float band, float amp, uint seed)
    {
        // Eight decays leave the burst room to die out. This can outlast the clip: a decay of
        // 0.045 gives 0.36 s against the pistol's 0.22 s, so Mix has to accept a layer longer than
        // its target.
        var crack = Buffer(decay * 8f);
        NoiseBurst(crack, 0f, 0f, amp, Envelope.Hit(decay, 0.0008f), seed);
        Filter(crack, FilterKind.BandPass, band, band * 0.6f, 0.9f);
        Mix(b, crack, Samples(at));
    }

    /// <summary>The shot's report fading away, darker as it goes.</summary>
    private static void Tail(float[] b, float at, float length, float cutoff, float amp, uint seed)
    {
        var tail = Buffer(length);
        // The decay is tied to the length, so a longer tail also fades more slowly: 0.12 s gives a
        // decay of 0.03 s.
        NoiseBurst(tail, 0f, 0f, amp, new Envelope(0.01f, length / 4f), seed);
        Filter(tail, FilterKind.LowPass, cutoff, cutoff * 0.3f);
        Mix(b, tail, Samples(at));
    }

    private static void Hit(float[] b, float band, float thud, uint seed)
    {
        Crack(b, 0f, 0.012f, band, 0.8f, seed);
        // The thud drops an octave as it sounds, for example from 300 to 150 Hz.
        Tone(b, 0f, 0.02f, thud, thud * 0.5f, Waveform.Sine, 0.6f, Envelope.Hit(0.025f));
    }

    /// <summary>A struck bell: a fundamental with a few quickly fading overtones.</summary>
    private static void Bell(float[] b, float at, float freq, float amp)
    {
        Tone(b, at, 0f, freq, freq, Waveform.Sine, amp, Envelope.Hit(0.35f));
        Tone(b, at, 0f, freq * 2f, freq * 2f, Waveform.Sine, amp * 0.4f, Envelope.Hit(0.15f));
        // Slightly off three times the fundamental, which adds a faint metallic shimmer. The
        // overtones are the first to fade, leaving the pure tone.
        Tone(b, at, 0f, freq * 3.01f, freq * 3.01f, Waveform.Sine, amp * 0.2f, Envelope.Hit(0.07f));
    }

    private static void Swoosh(float[] b, float from, float to, uint seed, float pluck)
    {
        // A fixed 0.2 s, the full length of windowClose; a shorter clip would cut the air off.
        var air = Buffer(0.2f);
        NoiseBurst(air, 0f, 0.08f, 0.8f, new Envelope(0.03f, 0.05f, 0.3f, 0.03f), seed);
        Filter(air, FilterKind.BandPass, from, to, 2.2f);
        Mix(b, air, 0);
        Tone(b, 0.01f, 0f, pluck, pluck, Waveform.Triangle, 0.25f, Envelope.Hit(0.05f));
    }
}
