using Engine;
using Kesh;

/// <summary>The "new" label while the entity's new flag is set.</summary>
public sealed class New_Info : IdInfo
{
    internal GameObject _label;

    protected override void Subscribe(string id) => Saves.Bool[Key_Save.new_label(id)].onChanged += UpdateValue;

    protected override void Unsubscribe(string id) => Saves.Bool[Key_Save.new_label(id)].onChanged -= UpdateValue;

    protected override void UpdateValue(string id) => _label.SetActive(Saves.Bool[Key_Save.new_label(id)].Value);
}
