/*
 * When the detector's machine enters Attack, launches fragments through Bullet.Create with their
 * own damage stat but the shell's target team.
 */
using System.Numerics;
using Engine;

/// <summary>A cluster shell: at the impact it bursts upwards into a fan of fragments that land about it.</summary>
public sealed class CreateFragments_BulletAction : Component
{
    public const float spawnPositionOffsetY = 0.5f;
    public const float offsetXMultiple = 5f;

    internal StatData _statData;
    internal Template _fragment;
    internal Bullet _bullet;
    internal BulletDetector _detector;

    protected override void Awake() => _detector.spineFSM.onEnter += OnEnter;

    private void OnEnter(string stateName)
    {
        if (stateName != Key_Animation.State.Attack || _statData == null || _fragment == null) return;
        // The cast drops the fraction, so 3.9 gives three fragments.
        var n = (int)_statData.GetCurrent(Key_Stat.fragments_quantity);
        var damage = _statData.GetCurrent(Key_Stat.fragments_damage);
        var pivot = _bullet.pivot;
        for (var i = 0; i < n; i++)
        {
            var a = SetBallisticVelocity_BulletAction.ToRadian(Rng.Range(-45f, 45f));
            // Zero degrees points straight up and positive angles lean left: 45 gives about
            // (-0.71, 0.71), so the target lies about 3.5 units left at the pivot's height.
            var v = new Vector2(-MathF.Sin(a), MathF.Cos(a));
            var shot = pivot + new Vector2(0f, spawnPositionOffsetY);
            var target = new Vector2(pivot.X + v.X * offsetXMultiple, pivot.Y);
            Bullet.Create(_fragment, shot, target, v, damage, _bullet.damagableTeam);
        }
    }
}
