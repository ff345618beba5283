using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The root of an interface tree. It lays its children out in canvas units of a reference resolution and
/// scales them to the screen, matching width and height by <see cref="matchWidthOrHeight"/>.
/// A canvas inside another canvas's tree lays out as a plain rectangle of its parent; while its
/// <see cref="sortingOrder"/> is above its root's it draws, and takes clicks, over its root and over every
/// canvas of a lower order (a bar raised over a pop-up); otherwise it stays in its place in the tree.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> _active = new();

    public Vector2 referenceResolution = new(1920, 1080);
    /// <summary>0 matches width, 1 matches height; between them a logarithmic blend.</summary>
    public float matchWidthOrHeight = 0.5f;
    public int sortingOrder;

    public static IReadOnlyList<Canvas> active => _active;

    /// <summary>Whether the canvas lies inside another canvas's tree.</summary>
    public bool nested
    {
        get
        {
            for (var t = transform.parent; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() != null) return true;
            return false;
        }
    }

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
