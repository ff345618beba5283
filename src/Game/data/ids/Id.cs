/// <summary>
/// An id taken from the name of the object it sits on, "Id." removed (an object named Id.warrior gives
/// warrior). Data objects, which sit on no scene object, give the name they stand for instead.
/// </summary>
public sealed class Id : IdHandler
{
    public const string namePrefix = "Id.";

    /// <summary>The object name used when the id sits on no scene object.</summary>
    internal string _objectName;

    public static Id For(string id) => new() { _objectName = namePrefix + id };

    protected override string sourceId => objectName.Replace(namePrefix, string.Empty);

    private string objectName => gameObject?.name ?? _objectName ?? string.Empty;

    public override string ToString() => gameObject != null ? base.ToString() : objectName + " (Id)";
}
