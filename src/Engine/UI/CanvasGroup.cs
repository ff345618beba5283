namespace Engine.UI;

/// <summary>Fades and gates a whole subtree: alpha multiplies every graphic below it.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
}
