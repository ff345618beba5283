namespace Engine.Tests.Core;

/// <summary>
/// Checks, inside its own enable and disable callbacks, that every watched object reads as active in the
/// hierarchy exactly when it and all above it are switched on (all born, none destroyed).
/// </summary>
public sealed class ActivityWitness : Component
{
    public GameObject[] watched = [];
    public readonly List<string> wrong = new();

    public static bool Walked(GameObject o)
    {
        for (var t = o.transform; t != null; t = t.parent)
            if (!t.gameObject.activeSelf) return false;
        return true;
    }

    protected internal override void OnEnable() => Check("enable");
    protected internal override void OnDisable() => Check("disable");

    private void Check(string when)
    {
        foreach (var o in watched)
            if (o.activeInHierarchy != Walked(o)) wrong.Add($"{o.name} in {gameObject.name}'s {when}");
    }
}
