using Kesh;

/// <summary>An id display that refreshes whenever the money or the entity's level changes (prices and their colour).</summary>
public abstract class MoneyBound_Info : IdInfo
{
    protected override void Subscribe(string id)
    {
        Saves.Float[Key_Save.money].onChanged += UpdateValue;
        Saves.Int[Key_Save.level(id)].onChanged += UpdateValue;
    }

    protected override void Unsubscribe(string id)
    {
        Saves.Float[Key_Save.money].onChanged -= UpdateValue;
        Saves.Int[Key_Save.level(id)].onChanged -= UpdateValue;
    }
}
