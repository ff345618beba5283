using Kesh;

/// <summary>The entity's level as a whole number.</summary>
public sealed class Level_Info : IdInfo
{
    protected override void Subscribe(string id) => Saves.Int[Key_Save.level(id)].onChanged += UpdateValue;

    protected override void Unsubscribe(string id) => Saves.Int[Key_Save.level(id)].onChanged -= UpdateValue;

    protected override void UpdateValue(string id) => text.text = SavedProgress.Level(id).ToString();
}
