using Engine;

namespace Kesh;

/// <summary>Tells its listeners when its object is shown or hidden.</summary>
public sealed class EnableEvent : Component
{
    public delegate void OnChangeActive(bool active);

    public event OnChangeActive onChangeActive;

    protected override void OnEnable() => onChangeActive?.Invoke(true);

    protected override void OnDisable() => onChangeActive?.Invoke(false);
}
