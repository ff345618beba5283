namespace Engine.Tweening;

// Color.Lerp clamps its factor, which would flatten overshooting eases, so the channels are mixed here.
internal sealed class ColorTweenMath : ITweenMath<Color>
{
    public static readonly ColorTweenMath instance = new();

    public Color Lerp(Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);

    public Color Add(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
}
