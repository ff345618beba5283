using Engine;

/// <summary>Shakes the camera at an authored moment (a heavy blow).</summary>
public sealed class ShakeCamera_BattleAction : Component
{
    internal ActionTrigger _actionTrigger;

    protected override void Awake() => _actionTrigger.SetAction(GameCamera.Shake);
}
