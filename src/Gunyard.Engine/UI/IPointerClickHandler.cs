namespace Gunyard.Engine.UI;

/// <summary>Down and up on the same object with no drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
