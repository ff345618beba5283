using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using Kesh;

/// <summary>
/// A pooled effect that plays once where it is placed (a muzzle flash, a spark, a blast): its figure's
/// animation from the start and its particle bursts, then it returns to the pool.
/// </summary>
public sealed class OneShotEffect : Component
{
    internal SkeletonAnimation _skeleton;
    internal string _animation;
    internal List<ParticleBurst> _bursts = new();
    internal float _lifetime = 0.5f;
    internal PoolObject _poolObject;
    /// <summary>Heard each time the effect plays; may be null.</summary>
    internal SoundCue _sound;
    private float _timeLeft;

    public static OneShotEffect Spawn(Template effect, Vector2 position)
    {
        var go = Pool.Get(effect, position);
        var e = go.GetComponent<OneShotEffect>();
        e.Restart();
        return e;
    }

    private void Restart()
    {
        _timeLeft = _lifetime;
        if (_skeleton != null && _animation != null) _skeleton.state?.SetAnimation(_animation, false);
        for (var i = 0; i < _bursts.Count; i++) _bursts[i].Play();
        _sound?.Play();
    }

    protected override void Update()
    {
        _timeLeft -= Time.deltaTime;
        if (_timeLeft <= 0f) _poolObject.Disable();
    }
}
