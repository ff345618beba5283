using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The battle's row of ability buttons: one per hero on the vehicle, in slot order, each with the number key
/// of its slot (1 to 9), which presses it.
/// </summary>
public sealed class AbilityButtons : Component
{
    /// <summary>One per vehicle slot, slot 0 first.</summary>
    internal List<UseAbility_Button> _buttons = new();
    internal List<Image> _icons = new();
    internal Vector2 _first;
    internal float _spacing = 120f;

    protected override void Update()
    {
        var changed = false;
        for (var slot = 0; slot < _buttons.Count; slot++)
        {
            var button = _buttons[slot];
            var ability = ShooterAbility.OnSlot(slot);
            if (button.ability != ability)
            {
                button.Bind(ability);
                changed = true;
            }
            var visible = ability != null;
            if (button.gameObject.activeSelf != visible) button.gameObject.SetActive(visible);
            if (visible && Input.GetKeyDown(KeyCode.Alpha1 + slot)) button.Use();
        }
        if (changed) Layout();
    }

    // Icons and places follow the heroes on the vehicle, so they change only when a slot's ability does.
    private void Layout()
    {
        var shown = 0;
        for (var slot = 0; slot < _buttons.Count; slot++)
        {
            var button = _buttons[slot];
            var ability = button.ability;
            if (ability == null) continue;
            if (slot < _icons.Count) _icons[slot].sprite = AbilityIcons.For(AbilityIcons.KindOf(ability));
            button.gameObject.Rect().anchoredPosition = _first + new Vector2(_spacing * shown, 0f);
            shown++;
        }
    }
}
