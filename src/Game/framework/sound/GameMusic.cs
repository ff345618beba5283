/*
 * Composes the lobby and battle themes as loops of eight four-beat bars. Theme turns the tempo
 * into a beat length, hands Lobby or Battle an empty buffer of exactly the loop's length, and
 * levels the result. Each composer draws its parts into separate buffers of that same length,
 * filters them and mixes them into the song, while Drums writes straight into it. Anything placed
 * on the loop passes wrap: true, since a part without it would lose its tail at the seam.
 */
using Engine.Audio;
using static Engine.Audio.Synth;

/// <summary>
/// The two themes, composed here and rendered to seamless loops: every note's tail and every echo that
/// runs past the end comes back in at the start.
/// </summary>
public static class GameMusic
{
    /// <summary>
    /// Battle reads its roots and chords by bar number and has eight of each, so a larger value
    /// would run past their ends. The melodies are also written out for 8 * 4 = 32 beats.
    /// </summary>
    private const int Bars = 8;

    /// <summary>Easy-going, major, for the camp and the menus.</summary>
    public static readonly AudioClip lobby = Theme("music_lobby", 96f, Lobby);

    /// <summary>Driving, minor, for the fight.</summary>
    public static readonly AudioClip battle = Theme("music_battle", 138f, Battle);

    /// <summary>
    /// Must stay below the two clips: static initialisers run from top to bottom, and above them it
    /// would hold nulls.
    /// </summary>
    public static IReadOnlyList<AudioClip> themes { get; } = [lobby, battle];

    private static AudioClip Theme(string name, float bpm, Action<float[], float> compose)
    {
        // Seconds per beat. At 96 bpm this is 0.625, so the loop lasts 32 * 0.625 = 20 s; at 138
        // bpm it lasts about 13.9 s.
        var beat = 60f / bpm;
        var seconds = Bars * 4 * beat;
        return new AudioClip(name, Rate, Samples(seconds), () =>
        {
            var buffer = new float[Samples(seconds)];
            compose(buffer, beat);
            Synth.Normalize(buffer, 1.1f);
            Saturate(buffer, 1.1f);
            Synth.Normalize(buffer, 0.8f);
            // The edges are not faded as they are for effects, because a fade would be heard as a
            // dip each time the loop comes round.
            return buffer;
        });
    }

    private static void Lobby(float[] song, float beat)
    {
        // C - Am - F - G, twice; chords as MIDI notes, the root first.
        int[][] chords = [[48, 60, 64, 67], [45, 60, 64, 69], [41, 60, 65, 69], [43, 59, 62, 67]];
        // As long as the song, so that a wrapped tail lands at the same place in both.
        var pad = new float[song.Length];
        var bass = new float[song.Length];
        for (var bar = 0; bar < Bars; bar++)
        {
            var chord = chords[bar % 4];
            var at = bar * 4 * beat;
            // Starts at 1 because entry 0 is the root, which is left to the bass.
            for (var i = 1; i < chord.Length; i++)
                Tone(pad, at, 4 * beat - 0.05f, Note(chord[i]), Note(chord[i]), Waveform.Saw, 0.09f, new Envelope(0.35f, 1.2f, 0.7f, 0.5f), detuneCents: 14f, wrap: true);
            float[] pattern = [0f, 1.5f, 2f, 3f, 3.5f];
            foreach (var step in pattern)
            {
                // The last step plays the fifth, seven semitones up, to lead into the next bar:
                // over C, 48 becomes 55, and 43 once dropped an octave below. Comparing floats
                // with == works as 3.5 comes unchanged from the pattern.
                var note = step == 3.5f ? chord[0] + 7 : chord[0];
                Tone(bass, at + step * beat, beat * 0.45f, Note(note - 12), Note(note - 12), Waveform.Saw, 0.5f, new Envelope(0.005f, 0.25f, 0.4f, 0.08f), wrap: true);
            }
            Drums(song, at, beat, kicks: [0f, 2f, 2.5f], snares: [1f, 3f], hats: 8, hatLevel: 0.05f, snareLevel: 0.18f);
        }
        // Start and end cutoffs are equal on purpose: a sweep would jump back at the seam.
        Filter(pad, FilterKind.LowPass, 1400f, 1400f, 0.8f, wrap: true);
        Filter(bass, FilterKind.LowPass, 700f, 700f, 1.1f, wrap: true);
        Mix(song, pad, 0);
        Mix(song, bass, 0, 0.8f);

        // The tune: (note, beat, length in beats); rests are gaps.
        (int n, float b, float l)[] tune =
        [
            (72, 0, 1), (76, 1, 0.5f), (79, 1.5f, 1.5f), (76, 3, 1),
            (72, 4, 1), (74, 5, 0.5f), (76, 5.5f, 1), (72, 6.5f, 1.5f),
            (69, 8, 1), (72, 9, 0.5f), (77, 9.5f, 1.5f), (76, 11, 0.5f), (74, 11.5f, 0.5f),
            (74, 12, 1.5f), (71, 13.5f, 0.5f), (74, 14, 1), (79, 15, 1),
            (79, 16, 1), (81, 17, 0.5f), (79, 17.5f, 1), (76, 18.5f, 1.5f),
            (72, 20, 1), (76, 21, 1), (81, 22, 2),
            (77, 24, 1), (76, 25, 0.5f), (74, 25.5f, 1), (72, 26.5f, 1.5f),
            (74, 28, 1), (71, 29, 1), (67, 30, 0.5f), (71, 30.5f, 0.5f), (72, 31, 1),
        ];
        var lead = new float[song.Length];
        foreach (var (n, b, l) in tune)
            Tone(lead, b * beat, l * beat * 0.9f, Note(n), Note(n), Waveform.Triangle, 0.32f, new Envelope(0.01f, 0.4f, 0.55f, 0.15f),
                detuneCents: 6f, vibratoHz: 5f, vibratoCents: 10f, wrap: true);
        // Applied before the mix, so only the tune echoes. The delay of three quarters of a beat,
        // 0.47 s here, keeps the repeats in time with the drums at any tempo.
        Echo(lead, beat * 0.75f, 0.35f, 0.3f, wrap: true);
        Mix(song, lead, 0);
    }

    private static void Battle(float[] song, float beat)
    {
        // Am - F - C - G, then Am - F - G - E for the turn back to the top.
        int[] roots = [45, 41, 48, 43, 45, 41, 43, 40];
        // Upper voices only, one chord per bar, matched by index with roots. The 56 in the last
        // chord is the raised seventh of A minor, which pulls back to the opening chord.
        int[][] chords = [[57, 60, 64], [57, 60, 65], [55, 60, 64], [55, 59, 62], [57, 60, 64], [57, 60, 65], [55, 59, 62], [56, 59, 64]];
        var bass = new float[song.Length];
        var stabs = new float[song.Length];
        for (var bar = 0; bar < Bars; bar++)
        {
            var at = bar * 4 * beat;
            var root = roots[bar];
            // Eighth notes with an octave jump on the offbeats.
            for (var step = 0; step < 8; step++)
            {
                // True for steps 3 and 7 only, the last eighth of each half bar. With root 45 the
                // bass plays 33 and jumps to 45 there, after the octave taken off below.
                var note = step % 2 == 1 && step % 4 == 3 ? root + 12 : root;
                Tone(bass, at + step * beat / 2f, beat * 0.38f, Note(note - 12), Note(note - 12), Waveform.Saw, 0.5f, new Envelope(0.003f, 0.12f, 0.35f, 0.05f), detuneCents: 8f, wrap: true);
            }
            foreach (var stab in new[] { 0f, 1.5f, 3f })
                foreach (var note in chords[bar])
                    Tone(stabs, at + stab * beat, beat * 0.3f, Note(note), Note(note), Waveform.Saw, 0.1f, new Envelope(0.004f, 0.15f, 0.3f, 0.08f), detuneCents: 12f, wrap: true);
            Drums(song, at, beat, kicks: [0f, 1f, 2f, 3f, 3.5f], snares: [1f, 3f], hats: 16, hatLevel: 0.045f, snareLevel: 0.3f);
        }
        Filter(bass, FilterKind.LowPass, 900f, 900f, 1.3f, wrap: true);
        Filter(stabs, FilterKind.LowPass, 2200f, 2200f, 0.9f, wrap: true);
        Mix(song, bass, 0, 0.85f);
        Mix(song, stabs, 0);

        (int n, float b, float l)[] riff =
        [
            (69, 0, 0.5f), (72, 0.5f, 0.5f), (76, 1, 1), (74, 2, 0.5f), (72, 2.5f, 0.5f), (71, 3, 1),
            (69, 4, 0.5f), (72, 4.5f, 0.5f), (77, 5, 1), (76, 6, 0.5f), (74, 6.5f, 0.5f), (72, 7, 1),
            (76, 8, 0.5f), (79, 8.5f, 0.5f), (84, 9, 1), (83, 10, 0.5f), (79, 10.5f, 0.5f), (76, 11, 1),
            (74, 12, 0.75f), (76, 12.75f, 0.75f), (79, 13.5f, 0.5f), (74, 14, 2),
            (69, 16, 0.5f), (72, 16.5f, 0.5f), (76, 17, 1), (74, 18, 0.5f), (72, 18.5f, 0.5f), (71, 19, 1),
            (69, 20, 0.5f), (72, 20.5f, 0.5f), (77, 21, 1), (81, 22, 1), (77, 23, 1),
            (79, 24, 0.5f), (77, 24.5f, 0.5f), (76, 25, 0.5f), (74, 25.5f, 0.5f), (76, 26, 2),
            (71, 28, 1), (68, 29, 1), (71, 30, 0.5f), (74, 30.5f, 0.5f), (76, 31, 1),
        ];
        var lead = new float[song.Length];
        foreach (var (n, b, l) in riff)
            Tone(lead, b * beat, l * beat * 0.85f, Note(n), Note(n), Waveform.Square, 0.17f, new Envelope(0.005f, 0.2f, 0.6f, 0.07f),
                detuneCents: 10f, vibratoHz: 6f, vibratoCents: 8f, wrap: true);
        Filter(lead, FilterKind.LowPass, 3200f, 3200f, 0.8f, wrap: true);
        // After the filter, so the repeats carry the softened tone; half a beat puts them on the
        // eighth notes.
        Echo(lead, beat * 0.5f, 0.3f, 0.25f, wrap: true);
        Mix(song, lead, 0);
    }

    /// <summary>One bar of drums: kicks and snares on the given beats, a run of closed hats across it.</summary>
    private static void Drums(float[] song, float at, float beat, float[] kicks, float[] snares, int hats, float hatLevel, float snareLevel)
    {
        // Wrapping matters here: the kick on beat 3.5 of the battle theme's last bar starts only
        // 0.22 s before the loop ends.
        foreach (var k in kicks)
            Tone(song, at + k * beat, 0.02f, 150f, 45f, Waveform.Sine, 0.75f, new Envelope(0.001f, 0.16f, 0f, 0.08f), wrap: true);
        foreach (var s in snares)
        {
            var hit = Buffer(0.3f);
            // The seed comes from the position, so snares differ from one another but a render can
            // be repeated: in the lobby's second bar, at 2.5 s, beat 1 gives 1000 + 250 + 10 =
            // 1260.
            NoiseBurst(hit, 0f, 0f, snareLevel, Envelope.Hit(0.09f, 0.001f), (uint)(1000 + (int)(at * 100) + (int)(s * 10)));
            Filter(hit, FilterKind.BandPass, 2200f, 1600f, 0.8f);
            // Added after the band-pass, which would otherwise strip out most of this 190 Hz body.
            Tone(hit, 0f, 0f, 190f, 190f, Waveform.Triangle, snareLevel * 0.8f, Envelope.Hit(0.05f));
            Mix(song, hit, Samples(at + s * beat), 1f, wrap: true);
        }
        // Seconds between hats: 8 to the bar are eighth notes, 16 are sixteenths. With 0 the
        // division gives infinity, but the loop does not run.
        var step = 4f * beat / hats;
        for (var i = 0; i < hats; i++)
        {
            var hat = Buffer(0.06f);
            // Every second hat is played at 0.6 of the level, which gives the run its pulse. Seeds
            // start at 5000, clear of the snares' range.
            NoiseBurst(hat, 0f, 0f, hatLevel * (i % 2 == 0 ? 1f : 0.6f), Envelope.Hit(0.018f, 0.0005f), (uint)(5000 + i + (int)(at * 31)));
            Filter(hat, FilterKind.HighPass, 7000f, 7000f, 0.8f);
            Mix(song, hat, Samples(at) + Samples(i * step), 1f, wrap: true);
        }
    }
}
