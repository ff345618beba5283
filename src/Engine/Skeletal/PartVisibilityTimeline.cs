/*
 * Looks up whether a part shows at a time, using the key search the other timelines share, and
 * writes it through the part's setter, so the next pose knows to reset it.
 */
namespace Engine.Skeletal;

/// <summary>Shows and hides a part at keyed times (each key holds until the next).</summary>
public sealed class PartVisibilityTimeline
{
    public readonly int partIndex;
    private readonly float[] _times;
    private readonly Curve[] _curves;
    private readonly bool[] _visible;

    internal PartVisibilityTimeline(int partIndex, float[] times, bool[] visible)
    {
        this.partIndex = partIndex;
        _times = times;
        _visible = visible;
        _curves = new Curve[times.Length];
        // Sample reads a curve for the key it lands on, so each key needs one.
        Array.Fill(_curves, Curve.Stepped);
    }

    public bool Evaluate(float time)
    {
        // Only the earlier key counts: with keys at 0 and 1, time 0.5 gives key 0.
        Keyframes.Sample(_times, _curves, time, out int a, out _, out _);
        return _visible[a];
    }

    internal void Apply(Skeleton skeleton, float time) => skeleton._parts[partIndex].visible = Evaluate(time);
}
