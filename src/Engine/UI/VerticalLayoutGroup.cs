/*
 * Rewrites the anchors, pivot, size and position of each active child on every LateUpdate, keeping
 * only its height, so other values set on those children do not last.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Stacks the active children top to bottom with a spacing, stretching them to its width.</summary>
public sealed class VerticalLayoutGroup : Component
{
    public float spacing = 8f;
    public float padding;

    protected internal override void LateUpdate() => Arrange();

    public void Arrange()
    {
        var y = -padding;
        var children = transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            if (!child.activeSelf) continue;
            var rt = child.GetComponent<RectTransform>();
            if (rt == null) continue;
            var height = rt.sizeDelta.Y;
            rt.anchorMin = new Vector2(0, 1);
            rt.anchorMax = new Vector2(1, 1);
            rt.pivot = new Vector2(0.5f, 1f);
            // With anchors at both sides the width is relative to the parent, so -2 * padding
            // insets each side.
            rt.sizeDelta = new Vector2(-2 * padding, height);
            rt.anchoredPosition = new Vector2(0, y);
            // With padding 10 and spacing 8, a first child 40 high sits at -10 and the next at
            // -58.
            y -= height + spacing;
        }
    }
}
