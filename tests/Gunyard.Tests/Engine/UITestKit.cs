using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Tests.Engine;

/// <summary>Small interface scenes for the UI tests.</summary>
static class UITestKit
{
    /// <summary>An image of size (w, h) centred at (x, y) of its parent's rectangle, measured from the parent's bottom-left corner.</summary>
    public static Image Box(string name, Transform parent, float x, float y, float w, float h)
    {
        var go = SceneObject.CreateUI(name, parent);
        var rt = go.rectTransform;
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return go.AddComponent<Image>();
    }

    public static T With<T>(this Graphic g) where T : Behaviour, new() => g.gameObject.AddComponent<T>();
}

/// <summary>Writes every pointer event it gets as "name:Event" into a shared list.</summary>
sealed class EventLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public List<string> log = new();
    public Vector2 dragged;

    void Write(string what) => log.Add(name + ":" + what);

    public void OnPointerDown(PointerEventData e) => Write("Down");
    public void OnPointerUp(PointerEventData e) => Write("Up");
    public void OnPointerClick(PointerEventData e) => Write("Click");
    public void OnPointerEnter(PointerEventData e) => Write("Enter");
    public void OnPointerExit(PointerEventData e) => Write("Exit");
    public void OnBeginDrag(PointerEventData e) => Write("BeginDrag");
    public void OnDrag(PointerEventData e) => dragged += e.delta;
    public void OnEndDrag(PointerEventData e) => Write("EndDrag");
    public void OnDrop(PointerEventData e) => Write("Drop<" + e.pointerDrag?.name);
}
