using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>A message that shows for a few seconds of real time and fades out, over a stopped game too.</summary>
public sealed class TimedNotice : Component
{
    internal float _duration = 2.5f;
    internal float _fade = 0.4f;
    internal CanvasGroup _group;

    private float _left;

    public void Show()
    {
        _left = _duration;
        _group.alpha = 1f;
        gameObject.SetActive(true);
    }

    protected override void Update()
    {
        _left -= Time.unscaledDeltaTime;
        _group.alpha = Math.Clamp(_left / _fade, 0f, 1f);
        if (_left <= 0f) gameObject.SetActive(false);
    }
}
