using Kesh;

/// <summary>An id display that refreshes whenever the entity's level changes.</summary>
public abstract class LevelBound_Info : IdInfo
{
    protected override void Subscribe(string id) => Saves.Int[Key_Save.level(id)].onChanged += UpdateValue;

    protected override void Unsubscribe(string id) => Saves.Int[Key_Save.level(id)].onChanged -= UpdateValue;
}
