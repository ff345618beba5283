using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>Where a tutorial step points: the screen centre and canvas-unit size of an interface object.</summary>
public static class TutorialTarget
{
    public static Vector2 ScreenCentre(GameObject target) => target.GetComponent<RectTransform>().screenRect.center;

    /// <summary>The object's size in the units of its canvas (the size it was authored with).</summary>
    public static Vector2 Size(GameObject target) => target.GetComponent<RectTransform>().canvasRect.size;
}
