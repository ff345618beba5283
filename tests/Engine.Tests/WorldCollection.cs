namespace Engine.Tests;

/// <summary>Tests that touch the world, the clock or other engine statics run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WorldCollection
{
    public const string Name = "World";
}
