namespace Engine.UI;

/// <summary>Clips everything below it to its rectangle (scroll views).</summary>
public sealed class RectMask : Component { }
