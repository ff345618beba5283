using Engine;
using Engine.Tweening;
using Kesh;

/// <summary>
/// Keeps the spawner just beyond the right edge of the view, once the camera has reached the battlefield
/// and whenever the screen changes, but never farther than the farthest allowed place.
/// </summary>
public sealed class SetSpawnerPosition_Event : EventHandler
{
    internal float _offset;
    internal Transform _maxFarPosition;

    private Sequence _delay;
    private Action _place;

    protected override void Subscribe()
    {
        Battle.onStart += OnBattleStart;
        ScreenStatus.onResolutionChanged += Place;
    }

    protected override void Unsubscribe()
    {
        Battle.onStart -= OnBattleStart;
        ScreenStatus.onResolutionChanged -= Place;
        _delay?.Kill();
    }

    // Waits out the camera's glide to the battlefield.
    private void OnBattleStart()
    {
        _delay = Tweens.Rerun(_delay).AppendInterval(GameCamera.moveDuration).AppendCallback(_place ??= Place).SetUpdate(true);
    }

    public void Place()
    {
        var camera = GameCamera.Camera;
        var rightX = camera.transform.position.X + camera.GetWorldSize().X / 2f;
        var x = MathF.Min(rightX + _offset, _maxFarPosition.position.X);
        transform.position = new System.Numerics.Vector2(x, transform.position.Y);
    }
}
