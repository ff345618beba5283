using Engine.Skeletal;

namespace Engine.Tests.Skeletal;

/// <summary>Writes down every notification of an animation state, in order.</summary>
internal sealed class Recorder
{
    public readonly List<string> log = [];

    public Recorder(AnimationState state)
    {
        state.Start += e => log.Add("start " + e.Animation.Name);
        state.Interrupt += e => log.Add("interrupt " + e.Animation.Name);
        state.End += e => log.Add("end " + e.Animation.Name);
        state.Complete += e => log.Add("complete " + e.Animation.Name);
        state.Event += (e, data) => log.Add("event " + data.name);
    }

    public string[] Take()
    {
        var taken = log.ToArray();
        log.Clear();
        return taken;
    }
}
