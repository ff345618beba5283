namespace Engine.Skeletal;

/// <summary>Keys of a part's colour, or of its alpha alone, which then keeps the colour the skin gave it.</summary>
public sealed class PartColorTimeline
{
    public readonly int partIndex;
    public readonly bool alphaOnly;
    private readonly float[] _times;
    private readonly Curve[] _curves;
    private readonly Color[] _colors;

    internal PartColorTimeline(int partIndex, bool alphaOnly, float[] times, Curve[] curves, Color[] colors)
    {
        this.partIndex = partIndex;
        this.alphaOnly = alphaOnly;
        _times = times;
        _curves = curves;
        _colors = colors;
    }

    public Color Evaluate(float time)
    {
        Keyframes.Sample(_times, _curves, time, out int a, out int b, out float t);
        return Color.Lerp(_colors[a], _colors[b], t);
    }

    internal void Apply(Skeleton skeleton, float time)
    {
        var part = skeleton._parts[partIndex];
        var c = Evaluate(time);
        part.color = alphaOnly ? part.color.WithAlpha(c.a) : c;
    }
}
