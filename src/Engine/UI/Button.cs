namespace Engine.UI;

/// <summary>A clickable control: raises <see cref="onClick"/> when pressed and released over it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public readonly UiEvent onClick = new();

    public void OnPointerClick(PointerEventData? e)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        EventSystem.Clicked(this);
        onClick.Invoke();
    }

    /// <summary>Clicks as the pointer would (scripts and tests).</summary>
    public void Press() => OnPointerClick(null);
}
