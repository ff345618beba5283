namespace Engine;

/// <summary>Holds a routine until the condition holds (checked once per frame).</summary>
public sealed class WaitUntil
{
    public readonly Func<bool> predicate;
    public WaitUntil(Func<bool> predicate) => this.predicate = predicate;
}
