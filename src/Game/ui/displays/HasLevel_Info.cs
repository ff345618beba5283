using Engine;
using Kesh;

/// <summary>Shows its objects only for an entity the player owns (level above 0).</summary>
public sealed class HasLevel_Info : IdInfo
{
    internal GameObject _showIfHasLevel;

    protected override void Subscribe(string id) => Saves.Int[Key_Save.level(id)].onChanged += UpdateValue;

    protected override void Unsubscribe(string id) => Saves.Int[Key_Save.level(id)].onChanged -= UpdateValue;

    protected override void UpdateValue(string id) => _showIfHasLevel.SetActive(SavedProgress.Level(id) > 0);
}
