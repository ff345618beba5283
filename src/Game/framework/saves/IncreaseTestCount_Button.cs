using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>Test builds: adds one to the diagnostic counter and commits, so the change is on disk at once.</summary>
public sealed class IncreaseTestCount_Button : Component
{
    internal Button _button;

    protected override void OnEnable() => _button.onClick.AddListener(Increase);

    protected override void OnDisable() => _button.onClick.RemoveListener(Increase);

    public void Increase()
    {
        Saves.Int[Key_Save.test_count].Value++;
        Saves.Commit();
    }
}
