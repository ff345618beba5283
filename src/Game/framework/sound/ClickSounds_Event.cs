using Engine.UI;
using Kesh;

/// <summary>The click of every button and switch of the interface.</summary>
public sealed class ClickSounds_Event : EventHandler
{
    protected override void Subscribe() => EventSystem.onClick += OnClick;

    protected override void Unsubscribe() => EventSystem.onClick -= OnClick;

    private static void OnClick(Selectable selectable) => GameSounds.buttonClick.Play();
}
