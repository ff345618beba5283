namespace Engine.UI;

/// <summary>
/// A control holding one value set along a <see cref="direction"/>: the value is kept clean by the control's
/// own rule, every change redraws it, and only changes made through <see cref="value"/> are announced.
/// </summary>
public abstract class SlideSelectable : Selectable
{
    private float _value;

    public SlideDirection direction = SlideDirection.LeftToRight;
    public readonly UiEvent<float> onValueChanged = new();

    public float value
    {
        get => Clean(_value);
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    /// <summary>Redraws the control at the current value.</summary>
    public abstract void UpdateVisuals();

    /// <summary>The value as the control holds it: clamped to its range and snapped to its steps.</summary>
    protected abstract float Clean(float v);

    private void Set(float v, bool notify)
    {
        v = Clean(v);
        if (v == _value)
        {
            UpdateVisuals();
            return;
        }
        _value = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }
}
