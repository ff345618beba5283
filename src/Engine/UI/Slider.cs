namespace Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging along it. The
/// <see cref="fillRect"/> spans from the start to the value (a filled image shows it by its fill amount instead)
/// and the <see cref="handleRect"/> sits at the value; the pointer is measured along the handle's parent, else
/// the fill's parent, else the slider itself.
/// </summary>
public sealed class Slider : SlideSelectable, IDragHandler
{
    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;

    public float normalizedValue
    {
        get => maxValue == minValue ? 0f : Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        set => this.value = minValue + (maxValue - minValue) * value;
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (e != null && IsInteractable()) SetFromPointer(e);
    }

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable()) SetFromPointer(e);
    }

    /// <summary>Redraws the fill and the handle at the current value (after changing the range in code).</summary>
    public override void UpdateVisuals()
    {
        var n = normalizedValue;
        if (fillRect != null)
        {
            var image = fillRect.GetComponent<Image>();
            if (image != null && image.type == ImageType.Filled) image.fillAmount = n;
            else SlideAxis.Span(fillRect, direction, 0f, n);
        }
        if (handleRect != null) SlideAxis.Span(handleRect, direction, n, n);
    }

    private void SetFromPointer(PointerEventData e)
    {
        var area = (handleRect?.transform.parent ?? fillRect?.transform.parent)?.gameObject.GetComponent<RectTransform>()
            ?? GetComponent<RectTransform>();
        if (area == null) return;
        normalizedValue = SlideAxis.Fraction(direction, area.screenRect, e.position);
    }

    protected override float Clean(float v)
    {
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        v = Math.Clamp(v, lo, hi);
        return wholeNumbers ? MathF.Round(v) : v;
    }
}
