/*
 * Subscribes to five state-wide events on construction and turns each notification into one line
 * of text, so a test can compare a whole sequence at once.
 */
using Engine.Skeletal;

namespace Engine.Tests.Skeletal;

/// <summary>Writes down every notification of an animation state, in order.</summary>
internal sealed class Recorder
{
    public readonly List<string> log = [];

    public Recorder(AnimationState state)
    {
        state.onStart += e => log.Add("start " + e.animation.name);
        state.onInterrupt += e => log.Add("interrupt " + e.animation.name);
        state.onEnd += e => log.Add("end " + e.animation.name);
        state.onComplete += e => log.Add("complete " + e.animation.name);
        state.onEvent += (e, data) => log.Add("event " + data.name);
    }

    /// <summary>
    /// Returns a copy before clearing, so an array already taken stays as it was.
    /// </summary>
    public string[] Take()
    {
        var taken = log.ToArray();
        log.Clear();
        return taken;
    }
}
