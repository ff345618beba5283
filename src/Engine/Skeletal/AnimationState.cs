using System.Runtime.CompilerServices;

namespace Engine.Skeletal;

/// <summary>
/// Plays animations of one skeleton on a single track: one current entry and a queue behind it.
/// Notifications are collected while the state changes and delivered once it is consistent, so a
/// handler may set or queue animations itself.
/// </summary>
public sealed class AnimationState
{
    // Bounds the entries a single update may run through (zero-length entries queued back to back).
    private const int MaxSwitchesPerUpdate = 64;

    public SkeletonData data { get; }
    /// <summary>Speed of everything on this state, multiplied into each entry's own.</summary>
    public float timeScale { get; set; } = 1f;
    public TrackEntry? current { get; private set; }

    public event Action<TrackEntry>? onStart;
    public event Action<TrackEntry>? onInterrupt;
    public event Action<TrackEntry>? onEnd;
    public event Action<TrackEntry>? onComplete;
    public event Action<TrackEntry, EventData>? onEvent;

    private Notice[] _notices = new Notice[16];
    // Entries whose end has been told and that nobody listens to, kept for reuse: states change all the time.
    private readonly Stack<TrackEntry> _free = new();
    private int _head, _count;
    private bool _draining;

    public AnimationState(SkeletonData data)
    {
        this.data = data ?? throw new ArgumentNullException(nameof(data));
    }

    /// <summary>Plays the named animation at once, in place of the current entry and its queue.</summary>
    public TrackEntry SetAnimation(string name, bool loop) => Set(data.GetAnimation(name), loop);

    public TrackEntry SetAnimation(Animation animation, bool loop)
    {
        CheckOwn(animation);
        return Set(animation, loop);
    }

    // The animation is this skeleton's own (found by name in its data, or checked).
    private TrackEntry Set(Animation animation, bool loop)
    {
        var entry = NewEntry(animation, loop);
        var from = current;
        if (from != null)
        {
            DropQueue(from);
            Post(NoticeKind.Interrupt, from, null);
        }
        current = entry;
        Post(NoticeKind.Start, entry, null);
        if (from != null) Finish(from);
        Drain();
        return entry;
    }

    /// <summary>
    /// Queues the named animation after the last entry. With <paramref name="delay"/> ≤ 0 it starts when
    /// that entry ends (a looping one: when its running loop ends) plus the delay; with a positive delay,
    /// that many seconds of the previous entry's track time after it started. On an empty track it
    /// becomes current at once and waits <paramref name="delay"/> seconds before advancing.
    /// </summary>
    public TrackEntry AddAnimation(string name, bool loop, float delay = 0f) => Add(data.GetAnimation(name), loop, delay);

    public TrackEntry AddAnimation(Animation animation, bool loop, float delay = 0f)
    {
        CheckOwn(animation);
        return Add(animation, loop, delay);
    }

    private TrackEntry Add(Animation animation, bool loop, float delay)
    {
        var entry = NewEntry(animation, loop);
        var last = current;
        if (last == null)
        {
            entry.delay = MathF.Max(0f, delay);
            current = entry;
            Post(NoticeKind.Start, entry, null);
            Drain();
            return entry;
        }
        while (last.next != null) last = last.next;
        if (delay <= 0f)
        {
            float d = last._duration;
            if (d > 0f)
                delay += last.loop ? d * (1f + MathF.Floor(last.trackTime / d)) : MathF.Max(d, last.trackTime);
            else
                delay += last.trackTime;
        }
        entry.delay = delay;
        last.next = entry;
        return entry;
    }

    /// <summary>Shows the setup pose at once, in place of the current entry.</summary>
    public TrackEntry SetEmptyAnimation() => Set(Animation.empty, false);

    /// <summary>Stops the current entry (its end is notified) and drops the queue.</summary>
    public void ClearTrack()
    {
        var from = current;
        if (from == null) return;
        DropQueue(from);
        current = null;
        Finish(from);
        Drain();
    }

    /// <summary>Advances the track by <paramref name="delta"/> seconds, switching to queued entries as they come due.</summary>
    public void Update(float delta)
    {
        delta = MathF.Max(0f, delta * timeScale);
        for (int guard = 0; guard < MaxSwitchesPerUpdate; guard++)
        {
            var e = current;
            if (e == null) break;
            if (e.delay > 0f)
            {
                e.delay -= delta;
                if (e.delay > 0f) break;
                delta = -e.delay;
                e.delay = 0f;
            }
            float scale = MathF.Max(0f, e.timeScale);
            float step = delta * scale;
            var next = e.next;
            if (next != null && (e.trackTime >= next.delay || (scale > 0f && e.trackTime + step >= next.delay)))
            {
                float used = MathF.Max(0f, next.delay - e.trackTime);
                Advance(e, used);
                delta = scale > 0f ? MathF.Max(0f, delta - used / scale) : delta;
                e.next = null;
                next.delay = 0f;
                current = next;
                Post(NoticeKind.Start, next, null);
                Finish(e);
                continue;
            }
            Advance(e, step);
            break;
        }
        Drain();
    }

    /// <summary>Puts the skeleton in its setup pose, then poses it by the current entry.</summary>
    public void Apply(Skeleton skeleton)
    {
        if (skeleton.data != data)
            throw new InvalidOperationException($"Animations of skeleton \"{data.name}\" cannot pose skeleton \"{skeleton.data.name}\".");
        skeleton.SetToSetupPose();
        var e = current;
        e?.animation.Apply(skeleton, e.animationTime);
    }

    private void CheckOwn(Animation animation)
    {
        if (animation == null) throw new ArgumentNullException(nameof(animation));
        if (animation != Animation.empty && data.FindAnimation(animation.name) != animation)
            throw new ArgumentException($"Animation \"{animation.name}\" is not one of skeleton \"{data.name}\".", nameof(animation));
    }

    // Moves an entry's track time on, noting every event key and every play-through end crossed, in time order.
    private void Advance(TrackEntry e, float step)
    {
        float prev = e.trackTime;
        float now = prev + step;
        e.trackTime = now;
        bool first = !e._advanced;
        e._advanced = true;
        float d = e._duration;
        if (d <= 0f)
        {
            if (first || (e.loop && step > 0f))
            {
                PostEvents(e, 0f, 0f, true);
                Post(NoticeKind.Complete, e, null);
            }
            return;
        }
        if (!e.loop)
        {
            if (prev >= d && !first) return;
            PostEvents(e, prev, MathF.Min(now, d), first);
            if (prev < d && now >= d) Post(NoticeKind.Complete, e, null);
            return;
        }
        // Within the first play-through the quotient is below 1 however it rounds: no division.
        float k = prev > 0f && prev < d ? 0f : MathF.Floor(prev / d);
        bool inclusive = first;
        // Most looping animations have no event keys to look through.
        bool keyed = e._keyed;
        while (true)
        {
            float start = k * d;
            if (keyed) PostEvents(e, prev - start, MathF.Min(now - start, d), inclusive);
            inclusive = false;
            float end = start + d;
            if (end > now) break;
            Post(NoticeKind.Complete, e, null);
            k++;
        }
    }

    // Event keys in (from, to], or [from, to] on an entry's first advance.
    private void PostEvents(TrackEntry e, float from, float to, bool inclusive)
    {
        var events = e.animation.events;
        for (int i = 0; i < events.Length; i++)
        {
            float t = events[i].time;
            if (t > to) break;
            if (t > from || (inclusive && t >= from)) Post(NoticeKind.Event, e, events[i].data);
        }
    }

    // Queued entries dropped before they started were never announced: nobody is owed a word from them, so
    // those nobody listens to serve the next animations.
    private void DropQueue(TrackEntry from)
    {
        var q = from.next;
        from.next = null;
        while (q != null)
        {
            var following = q.next;
            q.next = null;
            if (!q.hasListeners) _free.Push(q);
            q = following;
        }
    }

    private TrackEntry NewEntry(Animation animation, bool loop)
    {
        if (_free.Count == 0) return new TrackEntry(animation, loop);
        var entry = _free.Pop();
        entry.Reuse(animation, loop);
        return entry;
    }

    private void Finish(TrackEntry e)
    {
        // Replaced from inside a handler: what it had still to say is no longer true.
        if (_draining)
        {
            for (int i = _head; i < _count; i++)
            {
                ref var n = ref _notices[i];
                if (n.entry == e && (n.kind == NoticeKind.Event || n.kind == NoticeKind.Complete)) n.kind = NoticeKind.None;
            }
        }
        Post(NoticeKind.End, e, null);
    }

    private void Post(NoticeKind kind, TrackEntry entry, EventData? data)
    {
        if (_count == _notices.Length)
        {
            if (_head > 0)
            {
                Array.Copy(_notices, _head, _notices, 0, _count - _head);
                Array.Clear(_notices, _count - _head, _head);
                _count -= _head;
                _head = 0;
            }
            if (_count == _notices.Length) Array.Resize(ref _notices, _notices.Length * 2);
        }
        _notices[_count++] = new Notice { kind = kind, entry = entry, data = data };
    }

    private bool Queued(TrackEntry e)
    {
        for (var q = current; q != null; q = q.next)
            if (q == e) return true;
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Drain()
    {
        if (_draining) return;
        // Most updates have nothing to tell.
        if (_head == _count)
        {
            _head = _count = 0;
            return;
        }
        Deliver();
    }

    private void Deliver()
    {
        _draining = true;
        try
        {
            while (_head < _count)
            {
                var n = _notices[_head];
                _notices[_head++] = default;
                if (n.kind == NoticeKind.None) continue;
                n.entry.Raise(n.kind, n.data);
                switch (n.kind)
                {
                    case NoticeKind.Start: Events.Raise(onStart, n.entry, static (l, v) => l(v)); break;
                    case NoticeKind.Interrupt: Events.Raise(onInterrupt, n.entry, static (l, v) => l(v)); break;
                    case NoticeKind.End: Events.Raise(onEnd, n.entry, static (l, v) => l(v)); break;
                    case NoticeKind.Complete: Events.Raise(onComplete, n.entry, static (l, v) => l(v)); break;
                    case NoticeKind.Event: Events.Raise(onEvent, (n.entry, n.data!), static (l, a) => l(a.Item1, a.Item2)); break;
                }
                // Its end is its last word; unless it came back (set again) it can serve the next animation.
                if (n.kind == NoticeKind.End && n.entry != current && !n.entry.hasListeners && !Queued(n.entry)) _free.Push(n.entry);
            }
            _head = _count = 0;
        }
        finally
        {
            // A throwing handler leaves the rest queued for the next delivery.
            _draining = false;
        }
    }
}
