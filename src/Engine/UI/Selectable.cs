namespace Engine.UI;

/// <summary>
/// Base of pointer-driven controls: tracks hover and press, and tints its target graphic with the
/// look of its state (normal, hover, pressed, disabled).
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private bool _hover, _down;
    private Color _baseColor = Color.white;
    private bool _baseColorSet;

    public Graphic? targetGraphic;
    public Color normalColor = Color.white;
    public Color highlightedColor = new(1.08f, 1.08f, 1.08f);
    public Color pressedColor = new(0.82f, 0.82f, 0.82f);
    public Color disabledColor = new(0.62f, 0.62f, 0.62f, 0.8f);

    /// <summary>The graphic's own colour (taken from it on Awake unless set before); the state's colour multiplies it. Setting it shows at once.</summary>
    public Color baseColor
    {
        get => _baseColor;
        set
        {
            _baseColor = value;
            _baseColorSet = true;
            ApplyLook();
        }
    }

    public bool interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ApplyLook();
        }
    }

    /// <summary>Pressed while the pointer that went down on it is held over it; leaving and coming back while held presses it again.</summary>
    public SelectionState state =>
        !IsInteractable() ? SelectionState.Disabled
        : _down && _hover ? SelectionState.Pressed
        : _hover ? SelectionState.Highlighted
        : SelectionState.Normal;

    protected internal override void Awake()
    {
        targetGraphic ??= GetComponent<Graphic>();
        if (targetGraphic != null && !_baseColorSet) _baseColor = targetGraphic.color;
    }

    protected internal override void OnEnable() => ApplyLook();

    protected internal override void OnDisable()
    {
        _hover = _down = false;
        ApplyLook();
    }

    /// <summary>Interactable and not inside a group that turns interaction off.</summary>
    public bool IsInteractable()
    {
        if (!_interactable) return false;
        for (var t = transform; t != null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g != null && g.enabled && !g.interactable) return false;
        }
        return true;
    }

    public virtual void OnPointerEnter(PointerEventData e) { _hover = true; ApplyLook(); }
    public virtual void OnPointerExit(PointerEventData e) { _hover = false; ApplyLook(); }
    public virtual void OnPointerDown(PointerEventData e) { _down = true; ApplyLook(); }
    public virtual void OnPointerUp(PointerEventData e) { _down = false; ApplyLook(); }

    protected void ApplyLook()
    {
        // Content sets these in initialisers, before the control is on an object.
        if (targetGraphic == null || _gameObject == null) return;
        var tint = state switch
        {
            SelectionState.Highlighted => highlightedColor,
            SelectionState.Pressed => pressedColor,
            SelectionState.Disabled => disabledColor,
            _ => normalColor,
        };
        var b = _baseColor;
        targetGraphic.color = new Color(MathF.Min(1f, b.r * tint.r), MathF.Min(1f, b.g * tint.g), MathF.Min(1f, b.b * tint.b), b.a * tint.a);
    }
}
