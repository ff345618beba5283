using Engine;
using Kesh;

/// <summary>The shining look while autoplay runs, the plain one otherwise.</summary>
public sealed class AutoplayShine_Info : Info
{
    internal GameObject _shined;
    internal GameObject _nonShined;

    private Action _onChanged;

    protected override void Subscribe()
    {
        _onChanged ??= UpdateValue;
        Autoplay.onActiveChanged += _onChanged;
    }

    protected override void Unsubscribe() => Autoplay.onActiveChanged -= _onChanged;

    public override void UpdateValue()
    {
        _shined?.SetActive(Autoplay.active);
        _nonShined?.SetActive(!Autoplay.active);
    }
}
