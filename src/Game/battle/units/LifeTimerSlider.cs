using Engine;
using Kesh;

/// <summary>The bar of a summoned ally's remaining lifetime; it goes when the time is up.</summary>
public sealed class LifeTimerSlider : Component
{
    internal LifeTimer _lifeTimer;
    internal SpriteSlider _slider;

    protected override void Awake() => _lifeTimer.onLifeTimeChanged += OnLifeTimeChanged;

    protected override void OnEnable() => _slider.gameObject.SetActive(true);

    private void OnLifeTimeChanged(float leftTime, float maxTime)
    {
        if (leftTime < 0f)
        {
            if (_slider.gameObject.activeSelf) _slider.gameObject.SetActive(false);
            return;
        }
        _slider.value = leftTime / maxTime;
    }
}
