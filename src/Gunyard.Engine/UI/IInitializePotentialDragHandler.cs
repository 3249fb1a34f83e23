namespace Gunyard.Engine.UI;

/// <summary>
/// Called on press for the object that would be dragged; it may clear
/// <see cref="PointerEventData.useDragThreshold"/> to start dragging at once (sliders do).
/// </summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
