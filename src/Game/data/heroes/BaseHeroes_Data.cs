using Kesh;

/// <summary>The base curves that every hero's coefficients multiply.</summary>
public sealed class BaseHeroes_Data : BaseCurves_Data
{
    protected override string tableKey => Key_Table.heroes_common;
}
