/*
 * Toggles add themselves when enabled and leave when disabled, so a disabled toggle is neither
 * listed nor switched off here. A toggle turning on calls NotifyToggleOn after storing its own
 * state, and the group turns the others off through their setters.
 */
namespace Engine.UI;

/// <summary>Keeps at most one of its enabled toggles on; with <see cref="allowSwitchOff"/> off, a click cannot
/// turn the last one off.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = new();

    /// <summary>
    /// Checked in Toggle's click handler, not here: setting isOn to false or calling
    /// SetAllTogglesOff can still leave none on.
    /// </summary>
    public bool allowSwitchOff;

    public IReadOnlyList<Toggle> toggles => _toggles;

    public bool AnyTogglesOn()
    {
        foreach (var t in _toggles)
            if (t.isOn) return true;
        return false;
    }

    public IEnumerable<Toggle> ActiveToggles()
    {
        foreach (var t in _toggles.ToArray())
            if (t.isOn) yield return t;
    }

    public void SetAllTogglesOff(bool notify = true)
    {
        foreach (var t in _toggles.ToArray())
        {
            if (notify) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
    }

    internal void Register(Toggle t)
    {
        if (!_toggles.Contains(t)) _toggles.Add(t);
    }

    internal void Unregister(Toggle t) => _toggles.Remove(t);

    internal void NotifyToggleOn(Toggle on, bool notify = true)
    {
        // Iterates over a copy, because switching a toggle off runs its listeners, and these may
        // enable or disable toggles and so change the list.
        foreach (var t in _toggles.ToArray())
        {
            if (t == on || !t.isOn) continue;
            if (notify) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
    }
}
