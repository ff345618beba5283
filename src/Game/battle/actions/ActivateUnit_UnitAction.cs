using System.Numerics;
using Engine;

/// <summary>
/// Keeps a unit out of reach while it appears: its footing point is lifted far above every area until the
/// authored moment (the end of its spawn animation) puts it back.
/// </summary>
public sealed class ActivateUnit_UnitAction : Component
{
    public const float hiddenY = 10000f;

    internal Transform _support;
    internal ActionTrigger _actionTrigger;

    protected override void Awake() => _actionTrigger.SetAction(Activate);

    protected override void OnEnable() => _support.position = new Vector2(_support.position.X, hiddenY);

    private void Activate() => _support.localPosition = Vector2.Zero;
}
