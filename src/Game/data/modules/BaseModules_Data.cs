using Kesh;

/// <summary>The base curves that every module's coefficients multiply.</summary>
public sealed class BaseModules_Data : BaseCurves_Data
{
    protected override string tableKey => Key_Table.modules_common;
}
