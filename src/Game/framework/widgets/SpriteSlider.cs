using System.Numerics;
using Engine;
using Engine.Drawing;

namespace Kesh;

/// <summary>
/// A bar in the world (health, charge) drawn by a sprite whose width follows <see cref="value"/>, its left
/// end staying put. It can make its sprites transparent while the interface is hidden.
/// </summary>
public sealed class SpriteSlider : Info
{
    public sealed class HiddenSprite
    {
        public SpriteRenderer spriteRenderer;
        public Color originColor;
    }

    internal SpriteRenderer _fill;
    internal List<HiddenSprite> _sprites = new();
    internal float _fillWidth;
    private float _fillLeft;
    private float _value = 1f;
    private bool _measured;

    public float value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, 0f, 1f);
            UpdateValue();
        }
    }

    public bool hidden { get; private set; }

    protected override void Awake()
    {
        Measure();
        InterfaceHideMode.onShowChanged += FollowInterface;
        if (InterfaceHideMode.hidden) SetHidden(true);
    }

    protected override void OnDestroy()
    {
        InterfaceHideMode.onShowChanged -= FollowInterface;
        base.OnDestroy();
    }

    private void FollowInterface() => SetHidden(InterfaceHideMode.hidden);

    // The owner pushes the value; the bar has no event of its own to follow.
    protected override void Subscribe() { }

    protected override void Unsubscribe() { }

    public override void UpdateValue()
    {
        if (_fill == null) return;
        Measure();
        var width = _fillWidth * _value;
        _fill.size = new Vector2(width, _fill.size.Y);
        var p = _fill.transform.localPosition;
        _fill.transform.localPosition = new Vector2(_fillLeft + width / 2f, p.Y);
    }

    /// <summary>Hides every sprite under the bar (fully transparent) or brings back the colours they had.</summary>
    public void SetHidden(bool hide)
    {
        if (hide == hidden) return;
        hidden = hide;
        if (hide)
        {
            _sprites.Clear();
            var renderers = new List<SpriteRenderer>();
            gameObject.GetComponentsInChildren(renderers, includeInactive: true);
            foreach (var r in renderers)
            {
                _sprites.Add(new HiddenSprite { spriteRenderer = r, originColor = r.color });
                r.color = Color.clear;
            }
            return;
        }
        foreach (var s in _sprites) s.spriteRenderer.color = s.originColor;
        _sprites.Clear();
    }

    private void Measure()
    {
        if (_measured || _fill == null) return;
        _measured = true;
        _fillWidth = _fill.size.X;
        _fillLeft = _fill.transform.localPosition.X - _fillWidth / 2f;
    }
}
