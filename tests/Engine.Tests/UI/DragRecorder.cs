using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Writes down the drag and click events that reach its object.</summary>
public sealed class DragRecorder : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public readonly List<string> log = new();

    public void OnBeginDrag(PointerEventData e) => log.Add("begin");
    public void OnDrag(PointerEventData e) => log.Add($"drag {e.delta.X}");
    public void OnEndDrag(PointerEventData e) => log.Add("end");
    public void OnPointerClick(PointerEventData e) => log.Add("click");
}
