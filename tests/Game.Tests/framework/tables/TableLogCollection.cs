namespace Game.Tests.Framework.Tables;

/// <summary>
/// The tests that swap the table log hook run in the world's collection: starting a game session puts the
/// default hook back, so they must never run beside a test that boots one.
/// </summary>
public static class TableLogCollection
{
    public const string name = "World";
}
