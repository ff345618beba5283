/*
 * Keeps one colour and alpha per overlay type, and on every SetFill blends the stored entries into
 * a single fill for the renderer. A zero alpha ends an overlay.
 */
using Engine;
using Engine.Drawing;
using Engine.Skeletal;

/// <summary>Blends the colour overlays of a unit's skeleton (hit flash, freeze tint) into its fill properties.</summary>
public sealed class SkinColor : Component
{
    public enum ColorType { SaveFrozen = 0, Damaged = 1 }

    public struct ColorStruct
    {
        public Color color;
        public float alpha;
    }

    internal SkeletonAnimation _skeleton;
    private Renderer _meshRenderer;
    private readonly Dictionary<ColorType, ColorStruct> _currentColors = new();

    public float fillPhase => (_meshRenderer ?? _skeleton)?.fillPhase ?? 0f;
    public Color fillColor => (_meshRenderer ?? _skeleton)?.fillColor ?? Color.white;

    protected override void Awake() => _meshRenderer = _skeleton;

    public void SetFill(ColorType colorType, Color color, float alpha)
    {
        _currentColors[colorType] = new ColorStruct { color = color, alpha = alpha };
        var phase = 0f;
        float r = 0, g = 0, b = 0;
        foreach (var entry in _currentColors.Values)
        {
            // The strongest overlay sets the phase while colours are averaged: red at 0.3 with
            // blue at 0.8 gives phase 0.8 and colour (0.5, 0, 0.5).
            phase = MathF.Max(phase, entry.alpha);
            r += entry.color.r; g += entry.color.g; b += entry.color.b;
        }
        // At least 1, because the entry was stored above and removal waits until after the
        // division.
        var n = _currentColors.Count;
        var renderer = _meshRenderer ?? _skeleton;
        if (renderer != null)
        {
            renderer.fillPhase = phase;
            renderer.fillColor = new Color(r / n, g / n, b / n, 1f);
        }
        // For alpha 0 the relative part is 0 too, so the tiny absolute part is what lets the test
        // pass.
        if (MathF.Abs(alpha) < MathF.Max(1e-6f * MathF.Abs(alpha), float.Epsilon * 8f)) _currentColors.Remove(colorType);
    }
}
