using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.UI;

/// <summary>Press and hold: the free look of the view above lasts while the button is held.</summary>
public sealed class BtnPressed : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public void OnPointerDown(PointerEventData eventData)
    {
        gameObject.GetComponentInParent<ILookControl>()?.TakeLook();
        Log.Info("进入...");
    }

    public void OnPointerUp(PointerEventData eventData) => gameObject.GetComponentInParent<ILookControl>()?.CloseLook();

    public void OnPointerExit(PointerEventData eventData) { }
}
