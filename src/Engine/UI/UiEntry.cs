namespace Engine.UI;

/// <summary>One graphic of the interface as drawn this frame: its screen rectangle, clip and opacity.</summary>
public struct UiEntry
{
    public Graphic graphic;
    public UiRect rect;
    public UiRect clip;
    public bool clipped;
    public float alpha;
    public bool blocksRaycasts;
    public bool interactable;
}
