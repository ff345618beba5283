using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The frames of about the last second of real time, refreshed once a second.</summary>
public sealed class FPS : Component
{
    internal Text _text;

    private int _frameCount;
    private float _tickTimeLeft = 1f;

    protected override void Update()
    {
        _frameCount++;
        _tickTimeLeft -= Time.unscaledDeltaTime;
        if (_tickTimeLeft >= 0f) return;
        _tickTimeLeft = 1f;
        _text.text = _frameCount.ToString(CultureInfo.InvariantCulture);
        _frameCount = 0;
    }
}
