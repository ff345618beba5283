using System.Numerics;
using Engine;
using Engine.Drawing;
using Kesh;

/// <summary>Bars drawn in the world over battle figures: health over enemies and the vehicle, heat over shooters.</summary>
public static class WorldBars
{
    public const int sortingOrder = 60;
    /// <summary>How far the dark frame reaches past the fill on each side.</summary>
    public const float frame = 0.04f;

    private static Sprite _white;

    /// <summary>One white pixel, tinted per bar.</summary>
    public static Sprite white
    {
        get
        {
            if (_white != null) return _white;
            _white = new Sprite("bar", 1, 1);
            _white.SetPixel(0, 0, Color.white);
            return _white;
        }
    }

    /// <summary>A bar under <paramref name="parent"/>: a dark frame and a coloured fill whose width the slider sets.</summary>
    public static SpriteSlider Add(GameObject parent, string name, Vector2 position, Vector2 size, Color fill)
    {
        var root = parent.Child(name).At(position.X, position.Y);
        root.Child("Back", new SpriteRenderer
        {
            sprite = white, size = size + new Vector2(2f * frame, 2f * frame), color = new Color(0.08f, 0.09f, 0.16f, 0.85f), sortingOrder = sortingOrder,
        });
        var fillObject = root.Child("Fill", new SpriteRenderer { sprite = white, size = size, color = fill, sortingOrder = sortingOrder + 1 });
        return root.Add(new SpriteSlider { _fill = fillObject.GetComponent<SpriteRenderer>() });
    }

    internal static void ResetStatics() => _white = null;
}
