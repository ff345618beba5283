using System.Numerics;
using Engine;

/// <summary>Turns its object to face left or right by mirroring its scale.</summary>
public sealed class Flipper : Component
{
    public enum Side { Left = 0, Right = 1 }

    public delegate void OnFlip(Side side);

    public event OnFlip onFlip;

    private Side _currentSide = Side.Right;

    public Side currentSide => _currentSide;

    public void LookToSide(Side side)
    {
        if (side == _currentSide) return;
        transform.localScale = side == Side.Right ? new Vector2(1, 1) : new Vector2(-1, 1);
        _currentSide = side;
        Engine.Events.Raise(onFlip, side, static (l, v) => l(v));
    }
}
