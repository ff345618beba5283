using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>Forwards the switch of the toggle on the same object; at start the toggle takes <see cref="startValue"/>.</summary>
public abstract class ToggleHandler : Component
{
    public Toggle toggle;

    /// <summary>The state the toggle shows when the object starts (a saved setting, for example).</summary>
    protected abstract bool startValue { get; }

    protected override void Start()
    {
        toggle = GetComponent<Toggle>()
            ?? throw new InvalidOperationException(gameObject.path + ": " + GetType().Name + " needs a toggle on the same object");
        toggle.onValueChanged.AddListener(OnSwitch);
        // Raises OnSwitch only when the authored state differs.
        toggle.isOn = startValue;
    }

    protected abstract void OnSwitch(bool value);
}
