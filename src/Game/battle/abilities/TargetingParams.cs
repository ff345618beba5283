using Engine;

/// <summary>Marks an ability as aimed and says how: its range, its marker and the colour of its range bar.</summary>
public sealed class TargetingParams : Component
{
    internal AbilityTargeting.Params _params;

    public AbilityTargeting.Params Params => _params;
}
