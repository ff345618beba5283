using Engine;
using Engine.UI;
using Kesh;

/// <summary>A volume slider (0..1) for the music or the effects, on the slider of its object.</summary>
public sealed class SetSoundLevel_Slider : Component
{
    internal Sound.Channel _channel;
    private Slider _slider;

    protected override void Start()
    {
        _slider = GetComponent<Slider>()
            ?? throw new InvalidOperationException(gameObject.path + ": " + nameof(SetSoundLevel_Slider) + " needs a slider on the same object");
        _slider.minValue = 0f;
        _slider.maxValue = 1f;
        _slider.SetValueWithoutNotify(Sound.Settings.Level(_channel));
        _slider.onValueChanged.AddListener(v => Sound.Settings.SetLevel(_channel, v));
    }
}
