namespace Game.Tests.Framework.Tables;

/// <summary>The tests that swap the table log hook must not run beside each other.</summary>
[CollectionDefinition(name, DisableParallelization = true)]
public class TableLogCollection
{
    public const string name = "Table log";
}
