namespace Gunyard.Engine.UI;

/// <summary>The pointer was released at the end of a drag (after the drop went out).</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
