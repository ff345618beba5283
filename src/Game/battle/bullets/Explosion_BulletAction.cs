using Engine;

/// <summary>A blast at the impact: every unit of the target side whose body the area touches takes the bullet's damage.</summary>
public sealed class Explosion_BulletAction : Component
{
    internal BulletDetector _detector;
    internal Bullet _bullet;
    internal Area _damageArea;
    internal bool _shakeCamera;

    // One list reused by every blast: the blast damages from a copy, so deaths cannot disturb the scan.
    private static readonly List<Unit> _targets = new(32);

    // A battle cut short can leave units in the shared list.
    internal static void ResetStatics() => _targets.Clear();

    protected override void Awake() => _detector.spineFSM.onEnter += OnEnter;

    private void OnEnter(string stateName)
    {
        if (stateName != Key_Animation.State.Attack) return;
        Util_Battle.GetUnitsStruckByArea(_damageArea, _bullet.damagableTeam, _targets);
        for (var i = 0; i < _targets.Count; i++) _targets[i].ApplyDamage(_bullet.damage, DamageType.Explosion);
        _targets.Clear();
        // The blast is drawn upright whatever the flight's angle.
        _bullet.transform.rotation = 0f;
        if (_shakeCamera) GameCamera.Shake();
    }
}
