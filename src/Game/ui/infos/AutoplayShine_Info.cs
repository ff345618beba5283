using Engine;
using Kesh;

/// <summary>The shining look while autoplay runs, the plain one otherwise.</summary>
public sealed class AutoplayShine_Info : Info
{
    internal GameObject _shined;
    internal GameObject _nonShined;

    protected override void Subscribe() => Autoplay.onActiveChanged += onChanged;

    protected override void Unsubscribe() => Autoplay.onActiveChanged -= onChanged;

    public override void UpdateValue()
    {
        _shined?.SetActive(Autoplay.active);
        _nonShined?.SetActive(!Autoplay.active);
    }
}
