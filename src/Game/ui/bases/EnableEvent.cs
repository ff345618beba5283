using Engine;

namespace Kesh;

/// <summary>Tells its listeners when its object is shown or hidden.</summary>
public sealed class EnableEvent : Component
{
    public delegate void OnChangeActive(bool active);

    public event OnChangeActive onChangeActive;

    protected override void OnEnable() => Engine.Events.Raise(onChangeActive, true, static (l, v) => l(v));

    protected override void OnDisable() => Engine.Events.Raise(onChangeActive, false, static (l, v) => l(v));
}
