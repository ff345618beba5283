namespace Engine.UI;

/// <summary>What a component is to the interface walk, worked out from its type once.</summary>
internal enum UiRole : byte { Unknown, None, Graphic, RectTransform, CanvasGroup, RectMask, Canvas }
