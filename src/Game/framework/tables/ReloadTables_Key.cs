using Engine;

namespace Kesh;

/// <summary>
/// In test builds, F5 reloads every table from the designer's folder (or the online document), so a
/// table edited on disk shows in the running game without a rebuild.
/// </summary>
public sealed class ReloadTables_Key : Component
{
    public const KeyCode key = KeyCode.F5;

    protected override void Update()
    {
        if (!Environment.test || !Input.GetKeyDown(key)) return;
        Debug.Log("Tables: reloading (" + key + ").");
        GoogleTables.LoadData(ok => Debug.Log(ok ? "Tables: reloaded." : "Tables: not reloaded; nothing was changed."));
    }
}
