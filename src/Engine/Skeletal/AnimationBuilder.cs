/*
 * Collects keyed tracks and timed events through chainable calls, then turns them into an
 * Animation whose timelines refer to bones and parts by index. Each track method goes through Add,
 * which refuses a missing name, an empty key list or a repeated track, and then copies the keys
 * into the track's parallel arrays. Names and key times stay unchecked against the skeleton and
 * the duration until Build, while an event's time is checked as soon as it is given. Build reads
 * the recorded tracks in the order they were written, so that order carries over into the
 * timelines of each kind.
 */
using System.Globalization;

namespace Engine.Skeletal;

/// <summary>
/// Authors one animation in code. Bone keys are relative to the setup pose: rotations and offsets are
/// added to it, scales multiply it. The animation is checked and bound when its skeleton is built.
/// </summary>
public sealed class AnimationBuilder
{
    /// <summary>
    /// Color and Alpha are separate targets, so one part may have a track of each. Both end up as
    /// colour timelines, in the order they were written.
    /// </summary>
    private enum Target { Rotate, Translate, Scale, Color, Alpha, Visible }

    private sealed class Track
    {
        public Target target;
        // Each kind of track fills the arrays it keys; Build reads only those.
        public string name = "";
        /// <summary>
        /// One curve for the whole track; Build repeats it for each key.
        /// </summary>
        public Curve curve;
        public float[] times = [];
        public float[] xs = [], ys = [];
        public Color[] colors = [];
        public bool[] flags = [];
    }

    public string name { get; }
    public float duration { get; }
    private readonly List<Track> _tracks = [];
    private readonly List<EventKey> _events = [];

    public AnimationBuilder(string name, float duration)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("An animation needs a name.", nameof(name));
        // Written as a negated comparison so that NaN is refused too; `duration <= 0f` would let
        // it through.
        if (!(duration > 0f))
            throw new ArgumentOutOfRangeException(nameof(duration), $"Animation \"{name}\" needs a duration above 0 seconds, not {Text(duration)}.");
        this.name = name;
        this.duration = duration;
    }

    public AnimationBuilder Rotate(string bone, params (float time, float angle)[] keys) => Rotate(bone, Curve.Linear, keys);

    public AnimationBuilder Rotate(string bone, Curve curve, params (float time, float angle)[] keys)
    {
        var t = Add(Target.Rotate, bone, curve, keys.Length);
        t.xs = new float[keys.Length];
        // A rotation has one value per key, held in xs. The ys stay zero and exist because Build
        // hands both arrays to the bone timeline whatever its kind.
        t.ys = new float[keys.Length];
        for (int i = 0; i < keys.Length; i++) (t.times[i], t.xs[i]) = keys[i];
        return this;
    }

    public AnimationBuilder Translate(string bone, params (float time, float x, float y)[] keys) => Translate(bone, Curve.Linear, keys);

    public AnimationBuilder Translate(string bone, Curve curve, params (float time, float x, float y)[] keys) =>
        Vector(Target.Translate, bone, curve, keys);

    public AnimationBuilder Scale(string bone, params (float time, float x, float y)[] keys) => Scale(bone, Curve.Linear, keys);

    public AnimationBuilder Scale(string bone, Curve curve, params (float time, float x, float y)[] keys) =>
        Vector(Target.Scale, bone, curve, keys);

    public AnimationBuilder Color(string part, params (float time, Color color)[] keys) => Color(part, Curve.Linear, keys);

    public AnimationBuilder Color(string part, Curve curve, params (float time, Color color)[] keys)
    {
        var t = Add(Target.Color, part, curve, keys.Length);
        t.colors = new Color[keys.Length];
        for (int i = 0; i < keys.Length; i++) (t.times[i], t.colors[i]) = keys[i];
        return this;
    }

    /// <summary>Keys the part's alpha alone, keeping the colour its skin gives it.</summary>
    public AnimationBuilder Alpha(string part, params (float time, float alpha)[] keys) => Alpha(part, Curve.Linear, keys);

    public AnimationBuilder Alpha(string part, Curve curve, params (float time, float alpha)[] keys)
    {
        var t = Add(Target.Alpha, part, curve, keys.Length);
        t.colors = new Color[keys.Length];
        // Only the alpha carries meaning here: Build marks the timeline as alpha-only, and the
        // white merely fills the other channels.
        for (int i = 0; i < keys.Length; i++) t.colors[i] = new Color(1f, 1f, 1f, keys[i].alpha);
        for (int i = 0; i < keys.Length; i++) t.times[i] = keys[i].time;
        return this;
    }

    /// <summary>Shows or hides the part from each key's time on.</summary>
    public AnimationBuilder Visible(string part, params (float time, bool visible)[] keys)
    {
        // Visibility has no blending between keys, and Build passes no curves to its timeline.
        var t = Add(Target.Visible, part, Curve.Stepped, keys.Length);
        t.flags = new bool[keys.Length];
        for (int i = 0; i < keys.Length; i++) (t.times[i], t.flags[i]) = keys[i];
        return this;
    }

    public AnimationBuilder Event(float time, string name, int intValue = 0, float floatValue = 0f, string? stringValue = null)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException($"Animation \"{this.name}\": an event at {Text(time)} s has no name.", nameof(name));
        // The duration is fixed by the constructor, so the time can be judged here; Build does not
        // check events again.
        CheckTime(time, $"event \"{name}\"");
        _events.Add(new EventKey(time, new EventData(name, intValue, floatValue, stringValue)));
        return this;
    }

    private AnimationBuilder Vector(Target target, string bone, Curve curve, (float time, float x, float y)[] keys)
    {
        var t = Add(target, bone, curve, keys.Length);
        t.xs = new float[keys.Length];
        t.ys = new float[keys.Length];
        for (int i = 0; i < keys.Length; i++) (t.times[i], t.xs[i], t.ys[i]) = keys[i];
        return this;
    }

    /// <summary>
    /// Registers a track with its times array sized but still zero; the caller must fill the times
    /// and the value arrays its target uses.
    /// </summary>
    private Track Add(Target target, string name, Curve curve, int keyCount)
    {
        string what = $"{target.ToString().ToLowerInvariant()} keys of \"{name}\"";
        if (string.IsNullOrEmpty(name)) throw new ArgumentException($"Animation \"{this.name}\": {target.ToString().ToLowerInvariant()} keys name no bone or part.");
        if (keyCount == 0) throw new ArgumentException($"Animation \"{this.name}\": {what} have no key.");
        // A bone may have both Rotate and Translate tracks, but a second Rotate for "arm" throws,
        // so all keys of one track must come in a single call.
        foreach (var existing in _tracks)
            if (existing.target == target && existing.name == name)
                throw new ArgumentException($"Animation \"{this.name}\": {what} are given twice.");
        var t = new Track { target = target, name = name, curve = curve, times = new float[keyCount] };
        _tracks.Add(t);
        return t;
    }

    private void CheckTime(float time, string what)
    {
        // Both ends are allowed, so a key may sit exactly at the duration. The negated test also
        // refuses NaN.
        if (!(time >= 0f && time <= duration))
            throw new ArgumentOutOfRangeException(nameof(time), $"Animation \"{name}\": {what} at {Text(time)} s lies outside 0 to {Text(duration)} s.");
    }

    /// <summary>
    /// Invariant culture keeps the decimal point in messages on every machine: 1.23456 reads
    /// "1.235".
    /// </summary>
    private static string Text(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>
    /// Resolves names through the two lookups, which return null for an unknown name; the first bad
    /// track throws and no animation is made.
    /// </summary>
    internal Animation Build(string skeletonName, Func<string, BoneData?> findBone, Func<string, PartData?> findPart)
    {
        var bones = new List<BoneTimeline>();
        var colors = new List<PartColorTimeline>();
        var visibility = new List<PartVisibilityTimeline>();
        foreach (var t in _tracks)
        {
            string what = $"{t.target.ToString().ToLowerInvariant()} keys of \"{t.name}\"";
            for (int i = 0; i < t.times.Length; i++)
            {
                CheckTime(t.times[i], what);
                // Equal times pass, so 0, 0.5, 0.5 is accepted and allows a jump at one moment,
                // while 0.5, 0.4 throws.
                if (i > 0 && t.times[i] < t.times[i - 1])
                    throw new ArgumentException($"Animation \"{name}\": {what} go back in time at {Text(t.times[i])} s.");
            }
            var curves = new Curve[t.times.Length];
            Array.Fill(curves, t.curve);
            if (t.target is Target.Rotate or Target.Translate or Target.Scale)
            {
                var bone = findBone(t.name)
                    ?? throw new KeyNotFoundException($"Animation \"{name}\" of skeleton \"{skeletonName}\" keys bone \"{t.name}\", which the skeleton has no.");
                // The default arm can only mean Scale, since the enclosing test admits just three
                // targets. A new bone target must be added in both places.
                var kind = t.target switch
                {
                    Target.Rotate => BoneTimelineKind.Rotate,
                    Target.Translate => BoneTimelineKind.Translate,
                    _ => BoneTimelineKind.Scale,
                };
                bones.Add(new BoneTimeline(kind, bone.index, t.times, curves, t.xs, t.ys));
                continue;
            }
            var part = findPart(t.name)
                ?? throw new KeyNotFoundException($"Animation \"{name}\" of skeleton \"{skeletonName}\" keys part \"{t.name}\", which the skeleton has no.");
            if (t.target == Target.Visible) visibility.Add(new PartVisibilityTimeline(part.index, t.times, t.flags));
            else colors.Add(new PartColorTimeline(part.index, t.target == Target.Alpha, t.times, curves, t.colors));
        }
        // AnimationState stops scanning at the first event past its range, so unsorted events
        // would be missed. Events written at 0.6, 0.2 and 0.6 come out as 0.2, then the two at 0.6
        // in written order.
        var events = _events.ToArray();
        // Stable by time, so keys at one moment keep the order they were written in.
        var ordered = events.Select((e, i) => (e, i)).OrderBy(p => p.e.time).ThenBy(p => p.i).Select(p => p.e).ToArray();
        return new Animation(name, duration, bones.ToArray(), colors.ToArray(), visibility.ToArray(), ordered);
    }
}
