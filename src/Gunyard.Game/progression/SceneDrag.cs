using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Progression;

/// <summary>Hands the drags on the base's picture to its page: floor scrolling, or looking around in free look.</summary>
public sealed class SceneDrag : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public ScenePack page = null!;

    public void OnBeginDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData) => page.Dragged(eventData.delta);

    public void OnEndDrag(PointerEventData eventData) => page.Released();
}
