/*
 * Plays a short scale animation and a chime when the saved level of one entity changes. Subscribe
 * records the id it listens to, OnLevelChanged restarts the animation, and Unsubscribe detaches
 * and puts the scale back to one.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Kesh;

/// <summary>Punches the object's scale up and back each time the entity's level rises, with the coin chime.</summary>
public sealed class UpgradeEffect_Event : Kesh.EventHandler
{
    public const float punchTime = 0.15f;

    internal IdHandler _id;
    internal Transform _animTransform;
    internal float _scale = 1.2f;

    /// <summary>
    /// Kept apart from _id.value so that Unsubscribe detaches from the same key even if the
    /// handler's id has changed since; empty means nothing is subscribed.
    /// </summary>
    private string _subscribedId = string.Empty;
    private Sequence _punch;

    protected override void Subscribe()
    {
        _subscribedId = _id.value;
        if (_subscribedId.Length > 0) Saves.Int[Key_Save.level(_subscribedId)].onChanged += OnLevelChanged;
    }

    protected override void Unsubscribe()
    {
        if (_subscribedId.Length > 0) Saves.Int[Key_Save.level(_subscribedId)].onChanged -= OnLevelChanged;
        _subscribedId = string.Empty;
        StopPunch();
    }

    private void OnLevelChanged()
    {
        if (_animTransform == null) return;
        // Quick successive upgrades each start from scale 1, and no two punches drive the
        // transform together.
        StopPunch();
        _punch = Tweens.Sequence()
            .Append(_animTransform.ScaleTo(_scale, punchTime))
            .Append(_animTransform.ScaleTo(1f, punchTime));
        GameSounds.coins.Play();
    }

    private void StopPunch()
    {
        if (_punch is { isActive: true }) _punch.Kill();
        _punch = null;
        if (_animTransform != null) _animTransform.localScale = Vector2.One;
    }
}
