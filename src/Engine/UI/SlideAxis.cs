using System.Numerics;

namespace Engine.UI;

/// <summary>Shared geometry of sliders and scroll bars: where a pointer falls along the direction of travel.</summary>
internal static class SlideAxis
{
    public static int Axis(SlideDirection d) => d is SlideDirection.LeftToRight or SlideDirection.RightToLeft ? 0 : 1;

    public static bool Reversed(SlideDirection d) => d is SlideDirection.RightToLeft or SlideDirection.TopToBottom;

    /// <summary>0..1 of the way along <paramref name="area"/> (screen pixels) in the direction's sense.</summary>
    public static float Fraction(SlideDirection d, UiRect area, Vector2 screen)
    {
        var axis = Axis(d);
        var length = axis == 0 ? area.size.X : area.size.Y;
        if (length <= 0f) return 0f;
        var t = Math.Clamp(((axis == 0 ? screen.X - area.min.X : screen.Y - area.min.Y)) / length, 0f, 1f);
        return Reversed(d) ? 1f - t : t;
    }

    /// <summary>Places a rectangle's anchors to span [from, to] of its parent along the direction, full across.</summary>
    public static void Span(RectTransform rt, SlideDirection d, float from, float to)
    {
        if (Reversed(d)) (from, to) = (1f - to, 1f - from);
        if (Axis(d) == 0)
        {
            rt.anchorMin = new Vector2(from, 0f);
            rt.anchorMax = new Vector2(to, 1f);
        }
        else
        {
            rt.anchorMin = new Vector2(0f, from);
            rt.anchorMax = new Vector2(1f, to);
        }
    }

    /// <summary>Pointer movement in screen pixels as a fraction of <paramref name="area"/> along the direction.</summary>
    public static float Delta(SlideDirection d, UiRect area, Vector2 screenDelta)
    {
        var axis = Axis(d);
        var length = axis == 0 ? area.size.X : area.size.Y;
        if (length <= 0f) return 0f;
        var t = (axis == 0 ? screenDelta.X : screenDelta.Y) / length;
        return Reversed(d) ? -t : t;
    }
}
