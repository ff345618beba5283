using Engine;

/// <summary>The combatant's balance values: the current table value of a key at its level or wave.</summary>
public abstract class Stats : Component
{
    internal StatData _data;

    public StatData data => _data;

    public float Get(Key_Stat key_stat) => _data.GetCurrent(key_stat) * GetCoef(key_stat);

    public virtual float GetCoef(Key_Stat key_stat) => 1f;

    public virtual float SetCoef(Key_Stat key_stat) => throw new NotImplementedException("Stat coefficients cannot be set.");
}
