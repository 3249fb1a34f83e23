using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>
/// Base of the controls: interactable or not (a non-interactable canvas group above also disables it),
/// a state tint on its target graphic, and an optional press scale (0.9 makes a button shrink while held).
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    bool interactableValue = true;
    Graphic? targetGraphicValue;
    bool pointerInside;
    bool pointerDown;
    Vector3 restScale;
    bool scaled;

    public bool interactable
    {
        get => interactableValue;
        set
        {
            interactableValue = value;
            if (!value) EndPress();
        }
    }

    /// <summary>The graphic tinted by state; the graphic on the same object unless set.</summary>
    public Graphic? targetGraphic
    {
        get => targetGraphicValue;
        set
        {
            if (targetGraphicValue?.tintSource == this) targetGraphicValue.tintSource = null;
            targetGraphicValue = value;
            if (value != null && isActiveAndEnabled) value.tintSource = this;
        }
    }

    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;
    public SelectionTransition transition { get; set; } = SelectionTransition.ColorTint;

    /// <summary>Scale applied to the control's object while it is held; 1 leaves it alone.</summary>
    public float pressScale { get; set; } = 1f;

    /// <summary>Held down by the pointer right now.</summary>
    public bool isPressed => pointerDown;

    public bool IsActive() => isActiveAndEnabled;

    /// <summary>Interactable itself and under no group that forbids interaction.</summary>
    public bool IsInteractable() => interactableValue && GroupState.At(transform).interactable;

    protected override void Awake() => targetGraphicValue ??= gameObject.GetComponent<Graphic>();

    protected override void OnEnable()
    {
        if (targetGraphicValue != null) targetGraphicValue.tintSource = this;
    }

    protected override void OnDisable()
    {
        pointerInside = false;
        EndPress();
        if (targetGraphicValue?.tintSource == this) targetGraphicValue.tintSource = null;
    }

    /// <summary>The tint for the current state; the draw list asks, knowing whether the groups above allow interaction.</summary>
    internal Color StateTint(bool groupsInteractable)
    {
        if (transition != SelectionTransition.ColorTint) return Color.white;
        var c = colors;
        return !interactableValue || !groupsInteractable ? c.disabledColor
            : pointerDown ? c.pressedColor
            : pointerInside ? c.highlightedColor
            : c.normalColor;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsInteractable()) return;
        pointerDown = true;
        if (pressScale == 1f || scaled) return;
        restScale = transform.localScale;
        transform.localScale = restScale * pressScale;
        scaled = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button == PointerButton.Left) EndPress();
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => pointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => pointerInside = false;

    void EndPress()
    {
        pointerDown = false;
        if (!scaled) return;
        transform.localScale = restScale;
        scaled = false;
    }
}
