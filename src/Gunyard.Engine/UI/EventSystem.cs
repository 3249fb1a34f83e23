using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>
/// Routes the pointer to the top-most ray target of the interface. Once per frame, before Start hooks and
/// Update, it sends down, up, click (up on the object that took the down, with no drag in between), enter and
/// exit, potential drag, begin drag (past <see cref="dragThreshold"/>), drag, drop and end drag to the nearest
/// handler on the hit object or its parents. A drag that begins on something other than the pressed object (a
/// scroll view behind a button) takes the press away from it, so that button is not clicked.
/// </summary>
public sealed class EventSystem
{
    const float DoubleClickSeconds = 0.3f;

    readonly List<Canvas> canvases = new();
    readonly PointerEventData pointer = new();
    CanvasViewport viewportValue;
    bool hasViewport;
    SceneObject? lastPress;

    public EventSystem() => drawList = new UIDrawList(canvases);

    /// <summary>The event system of the running game.</summary>
    public static EventSystem current => GameHost.Current.Events;

    /// <summary>What the interface draws; the backend builds and walks it each frame.</summary>
    public UIDrawList drawList { get; }

    /// <summary>The pointer as of this frame.</summary>
    public PointerEventData pointerData => pointer;

    /// <summary>Canvas units the held pointer must move before a drag begins.</summary>
    public float dragThreshold { get; set; } = 10f;

    /// <summary>How the canvas sits in the window; the backend sets it when the window changes size.</summary>
    public CanvasViewport viewport
    {
        get
        {
            if (hasViewport) return viewportValue;
            var options = GameHost.Current.Options;
            var size = new Vector2(options.CanvasWidth, options.CanvasHeight);
            return CanvasViewport.Fit(size, size);
        }
        set
        {
            viewportValue = value;
            hasViewport = true;
        }
    }

    public SceneObject? currentSelectedGameObject { get; private set; }

    public void SetSelectedGameObject(SceneObject? selected) => currentSelectedGameObject = selected;

    /// <summary>Whether the pointer was over an interface ray target at the start of this frame.</summary>
    public bool IsPointerOverGameObject() => pointer.pointerCurrentRaycast.isValid;

    /// <summary>Every ray target under <paramref name="canvasPoint"/> as things stand now, top-most first.</summary>
    public void RaycastAll(Vector2 canvasPoint, List<RaycastResult> results)
    {
        drawList.Build();
        drawList.Raycast(canvasPoint, results);
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal void Process(InputState input)
    {
        var position = input.pointerPosition;
        pointer.delta = position - pointer.position;
        pointer.position = position;
        drawList.Build();
        var hit = drawList.RaycastTop(position);
        pointer.pointerCurrentRaycast = hit;

        UpdateHover(hit.gameObject);
        if (input.GetPointerDown()) Press(hit);
        Drag(input.pointerDown);
        if (input.GetPointerUp()) Release(hit.gameObject);
    }

    void Press(RaycastResult hit)
    {
        var target = hit.gameObject;
        pointer.eligibleForClick = true;
        pointer.delta = Vector2.Zero;
        pointer.dragging = false;
        pointer.useDragThreshold = true;
        pointer.pressPosition = pointer.position;
        pointer.pointerPressRaycast = hit;

        var pressed = PointerDispatch.ExecuteHierarchy(target, pointer, PointerDispatch.Down)
                      ?? PointerDispatch.FindHandler<IPointerClickHandler>(target);
        float now = Time.unscaledTime;
        pointer.clickCount = pressed != null && pressed == lastPress && now - pointer.clickTime < DoubleClickSeconds
            ? pointer.clickCount + 1 : 1;
        pointer.clickTime = now;
        lastPress = pressed;
        pointer.pointerPress = pressed;
        pointer.rawPointerPress = target;
        currentSelectedGameObject = PointerDispatch.FindHandler<Selectable>(target);

        pointer.pointerDrag = PointerDispatch.FindHandler<IDragHandler>(target);
        PointerDispatch.Execute(pointer.pointerDrag, pointer, PointerDispatch.InitializeDrag);
    }

    void Drag(bool held)
    {
        var dragged = pointer.pointerDrag;
        if (dragged == null) return;
        if (!pointer.dragging)
        {
            if (!held || !PastThreshold()) return;
            PointerDispatch.Execute(dragged, pointer, PointerDispatch.BeginDrag);
            pointer.dragging = true;
            pointer.eligibleForClick = false;
            if (pointer.pointerPress != dragged)
            {
                // The drag belongs to something else now (a scroll view): the pressed button lets go.
                PointerDispatch.Execute(pointer.pointerPress, pointer, PointerDispatch.Up);
                pointer.pointerPress = null;
                pointer.rawPointerPress = null;
            }
        }
        else if (!pointer.IsPointerMoving()) return;
        PointerDispatch.Execute(dragged, pointer, PointerDispatch.Drag);
    }

    bool PastThreshold() =>
        !pointer.useDragThreshold || (pointer.position - pointer.pressPosition).LengthSquared() >= dragThreshold * dragThreshold;

    void Release(SceneObject? over)
    {
        var pressed = pointer.pointerPress;
        PointerDispatch.Execute(pressed, pointer, PointerDispatch.Up);
        if (pressed != null && pointer.eligibleForClick && PointerDispatch.FindHandler<IPointerClickHandler>(over) == pressed)
            PointerDispatch.Execute(pressed, pointer, PointerDispatch.Click);
        bool wasDragging = pointer.dragging;
        if (wasDragging) PointerDispatch.ExecuteHierarchy(over, pointer, PointerDispatch.Drop);
        pointer.eligibleForClick = false;
        pointer.pointerPress = null;
        pointer.rawPointerPress = null;
        if (wasDragging) PointerDispatch.Execute(pointer.pointerDrag, pointer, PointerDispatch.EndDrag);
        pointer.dragging = false;
        pointer.pointerDrag = null;
    }

    /// <summary>Exit for the objects the pointer left and enter for those it came into, below their common parent.</summary>
    void UpdateHover(SceneObject? over)
    {
        var hovered = pointer.hoveredList;
        if (over == null || pointer.pointerEnter == null)
        {
            for (int i = 0; i < hovered.Count; i++) PointerDispatch.Execute(hovered[i], pointer, PointerDispatch.Exit);
            hovered.Clear();
            if (over == null)
            {
                pointer.pointerEnter = null;
                return;
            }
        }
        if (pointer.pointerEnter == over) return;

        var common = CommonParent(pointer.pointerEnter, over);
        for (var t = pointer.pointerEnter?.transform; t != null && t != common; t = t.parent)
        {
            PointerDispatch.Execute(t.gameObject, pointer, PointerDispatch.Exit);
            hovered.Remove(t.gameObject);
        }
        pointer.pointerEnter = over;
        for (var t = over.transform; t != null && t != common; t = t.parent)
        {
            PointerDispatch.Execute(t.gameObject, pointer, PointerDispatch.Enter);
            hovered.Add(t.gameObject);
        }
    }

    static Transform? CommonParent(SceneObject? a, SceneObject? b)
    {
        if (a == null || b == null) return null;
        for (var t = a.transform; t != null; t = t.parent)
            if (b.transform.IsChildOf(t)) return t;
        return null;
    }
}
