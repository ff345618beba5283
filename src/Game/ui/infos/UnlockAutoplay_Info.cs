using Engine;
using Kesh;

/// <summary>Shows the autoplay button from its wave on.</summary>
public sealed class UnlockAutoplay_Info : Info
{
    internal GameObject _autoplay;
    internal int _unlockFromWave;

    private Action _onChanged;

    protected override void Subscribe()
    {
        _onChanged ??= UpdateValue;
        Saves.Int[Key_Save.current_wave].onChanged += _onChanged;
    }

    protected override void Unsubscribe()
    {
        if (_onChanged != null) Saves.Int[Key_Save.current_wave].onChanged -= _onChanged;
    }

    public override void UpdateValue() => _autoplay.SetActive(Saves.Int[Key_Save.current_wave].Value >= _unlockFromWave);
}
