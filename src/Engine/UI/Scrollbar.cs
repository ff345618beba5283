namespace Engine.UI;

/// <summary>
/// A bar whose handle covers <see cref="size"/> of its track and sits at <see cref="value"/> (0 start, 1 end).
/// Dragging moves the handle with the pointer; pressing the track outside the handle jumps the handle's centre
/// there. The track is the handle's parent.
/// </summary>
public sealed class Scrollbar : SlideSelectable, IBeginDragHandler, IDragHandler
{
    private float _size = 0.2f;
    private float _dragStartValue;

    public RectTransform? handleRect;
    /// <summary>0 or 1 for a free value; otherwise the value snaps to this many evenly spaced steps.</summary>
    public int numberOfSteps;

    /// <summary>Share of the track the handle covers, 0..1.</summary>
    public float size
    {
        get => _size;
        set
        {
            _size = Math.Clamp(value, 0f, 1f);
            UpdateVisuals();
        }
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (e == null || !IsInteractable() || handleRect == null) return;
        if (handleRect.screenRect.Contains(e.position)) return;
        var track = Track();
        if (track == null) return;
        var free = 1f - _size;
        if (free <= 0f) return;
        var at = SlideAxis.Fraction(direction, track.screenRect, e.position);
        value = (at - _size / 2f) / free;
    }

    public void OnBeginDrag(PointerEventData e) => _dragStartValue = value;

    public void OnDrag(PointerEventData e)
    {
        var track = Track();
        if (!IsInteractable() || track == null) return;
        var free = 1f - _size;
        if (free <= 0f) return;
        var moved = SlideAxis.Delta(direction, track.screenRect, e.position - e.pressPosition);
        value = _dragStartValue + moved / free;
    }

    public override void UpdateVisuals()
    {
        if (handleRect == null) return;
        var start = value * (1f - _size);
        SlideAxis.Span(handleRect, direction, start, start + _size);
    }

    private RectTransform Track() =>
        handleRect?.transform.parent?.gameObject.GetComponent<RectTransform>() ?? GetComponent<RectTransform>()!;

    protected override float Clean(float v)
    {
        v = Math.Clamp(v, 0f, 1f);
        if (numberOfSteps <= 1) return v;
        return MathF.Round(v * (numberOfSteps - 1)) / (numberOfSteps - 1);
    }
}
