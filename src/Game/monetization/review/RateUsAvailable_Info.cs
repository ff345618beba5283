using Engine;
using Kesh;

/// <summary>Shows its object exactly while the game is not rated.</summary>
public sealed class RateUsAvailable_Info : Info
{
    internal GameObject _rateObject;

    private Saves.ItemBool rated => Saves.Bool[Key_Save.game_rated];

    protected override void Subscribe() => rated.onChanged += UpdateValue;

    protected override void Unsubscribe() => rated.onChanged -= UpdateValue;

    public override void UpdateValue() => _rateObject.SetActive(!rated.Value);
}
