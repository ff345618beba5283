using Engine;
using Kesh;

/// <summary>Shows the ability hint on the first enabling only, whether or not the player then uses the ability.</summary>
public sealed class ShowAbilityTutorial_Info : Info
{
    internal GameObject _tutorial;

    protected override void Subscribe() { }

    protected override void Unsubscribe() { }

    public override void UpdateValue()
    {
        if (!Saves.Initialized) return;
        var shown = Saves.Bool[Key_Save.ability_tutorial_comleted];
        _tutorial.SetActive(!shown.Value);
        shown.Value = true;
    }
}
