using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The root of an interface tree. It lays its children out in canvas units of a reference resolution and
/// scales them to the screen, matching width and height by <see cref="matchWidthOrHeight"/>.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> _active = new();

    public Vector2 referenceResolution = new(1920, 1080);
    /// <summary>0 matches width, 1 matches height; between them a logarithmic blend.</summary>
    public float matchWidthOrHeight = 0.5f;
    public int sortingOrder;

    public static IReadOnlyList<Canvas> active => _active;

    public float scaleFactor
    {
        get
        {
            var lw = MathF.Log2(Screen.width / referenceResolution.X);
            var lh = MathF.Log2(Screen.height / referenceResolution.Y);
            return MathF.Pow(2f, lw + (lh - lw) * matchWidthOrHeight);
        }
    }

    /// <summary>The canvas's own size in canvas units.</summary>
    public Vector2 size
    {
        get
        {
            var k = scaleFactor;
            return new Vector2(Screen.width / k, Screen.height / k);
        }
    }

    protected internal override void OnEnable()
    {
        _active.Add(this);
        _active.Sort(static (a, b) => a.sortingOrder.CompareTo(b.sortingOrder));
    }

    protected internal override void OnDisable() => _active.Remove(this);

    internal static void ResetAll() => _active.Clear();
}
