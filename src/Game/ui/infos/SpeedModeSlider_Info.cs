using Engine;
using Engine.UI;
using Kesh;

/// <summary>The double-speed time left as a share of the last time granted; hidden with the unlimited speed.</summary>
public sealed class SpeedModeSlider_Info : Info
{
    internal Image _fill;
    internal GameObject _slider;

    protected override void Subscribe()
    {
        Saves.Float[Key_Save.speed_mode.seconds_left].onChanged += onChanged;
        Saves.Float[Key_Save.speed_mode.max_seconds].onChanged += onChanged;
        Saves.Bool[Key_Save.speed_mode.unlimited].onChanged += onChanged;
    }

    protected override void Unsubscribe()
    {
        if (!onChangedTaken) return;
        Saves.Float[Key_Save.speed_mode.seconds_left].onChanged -= onChanged;
        Saves.Float[Key_Save.speed_mode.max_seconds].onChanged -= onChanged;
        Saves.Bool[Key_Save.speed_mode.unlimited].onChanged -= onChanged;
    }

    public override void UpdateValue()
    {
        var unlimited = Saves.Bool[Key_Save.speed_mode.unlimited].Value;
        _slider.SetActive(!unlimited);
        if (unlimited) return;
        _fill.fillAmount = Share(Saves.Float[Key_Save.speed_mode.seconds_left].Value, Saves.Float[Key_Save.speed_mode.max_seconds].Value);
    }

    /// <summary>Left over granted, in [0, 1]; with nothing ever granted the bar is empty rather than undefined.</summary>
    public static float Share(float left, float max) => max > 0f ? Math.Clamp(left / max, 0f, 1f) : 0f;
}
