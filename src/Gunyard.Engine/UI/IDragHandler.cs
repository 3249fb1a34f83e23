namespace Gunyard.Engine.UI;

/// <summary>The held pointer moved during a drag. Objects with this handler are the ones that can be dragged.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
