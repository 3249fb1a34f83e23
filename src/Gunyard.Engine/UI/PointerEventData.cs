using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>
/// The pointer as the interface sees it. One instance is kept and updated every frame; handlers read it
/// during their call and should not keep it. Positions are canvas units (origin bottom-left, y up).
/// </summary>
public sealed class PointerEventData
{
    internal readonly List<SceneObject> hoveredList = new();

    public Vector2 position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    /// <summary>The object that took the press (its down or click handler), until release or a drag begins.</summary>
    public SceneObject? pointerPress { get; internal set; }

    /// <summary>The object actually hit when the press began.</summary>
    public SceneObject? rawPointerPress { get; internal set; }

    /// <summary>The object that would be or is being dragged.</summary>
    public SceneObject? pointerDrag { get; internal set; }

    /// <summary>The object the pointer is over (the last one that got an enter).</summary>
    public SceneObject? pointerEnter { get; internal set; }

    /// <summary>The top-most graphic under the pointer this frame.</summary>
    public RaycastResult pointerCurrentRaycast { get; internal set; }

    public RaycastResult pointerPressRaycast { get; internal set; }

    /// <summary>Objects the pointer is inside of, from the hit object up to its topmost entered parent.</summary>
    public IReadOnlyList<SceneObject> hovered => hoveredList;

    public PointerButton button { get; internal set; } = PointerButton.Left;
    public int clickCount { get; internal set; }
    public float clickTime { get; internal set; }
    public bool eligibleForClick { get; internal set; }
    public bool dragging { get; internal set; }

    /// <summary>Wait for the drag threshold before dragging; a handler may clear it on potential-drag.</summary>
    public bool useDragThreshold { get; set; } = true;

    /// <summary>Set by a handler that consumed the event.</summary>
    public bool used { get; internal set; }

    public void Use() => used = true;

    public bool IsPointerMoving() => delta.LengthSquared() > 0f;

    public override string ToString() =>
        $"Pointer({position}, press {pointerPress?.name}, drag {pointerDrag?.name}, over {pointerEnter?.name})";
}
