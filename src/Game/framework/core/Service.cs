namespace Kesh.Internal;

/// <summary>A platform adapter of a manager.</summary>
public abstract class Service : Initializable
{
    /// <summary>Whether this adapter serves the running build.</summary>
    public abstract bool supported { get; }
}
