using Engine;

/// <summary>Which of the five daily resource bonuses the components on this object stand for.</summary>
public sealed class ResourceBonusNumber : Component
{
    internal int _number = 1;

    public int number => _number;
}
